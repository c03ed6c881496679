/*
 * Checks the tournament towers by playing them in a headless game. The launch options fix the UTC
 * time, and the time decides which tower is active. Each test starts a returning player, changes
 * the score directly or through shards, gems or a run, and then reads the board, the pay or the
 * count. A board has to be generated for a score before its rows are read. After a relaunch the
 * game must reach the main scene before the tower is used again.
 */
using Game.Collections.CardPacks;
using Game.Collections.Shards;
using Game.Events.Competitions;
using Game.Events.Competitions.Towers;
using Game.Runs;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events.Competitions;

public sealed class TowerTests
{
    // The first day of each tower: the towers take turns every three days.
    private static readonly HeadlessOptions Cards = new() { UtcNow = new(2026, 3, 12, 12, 0, 0, DateTimeKind.Utc) };
    private static readonly HeadlessOptions Greed = new() { UtcNow = new(2026, 3, 15, 12, 0, 0, DateTimeKind.Utc) };
    private static readonly HeadlessOptions Skill = new() { UtcNow = new(2026, 3, 9, 12, 0, 0, DateTimeKind.Utc) };

    /// <summary>
    /// Looked up at each use, so that after a relaunch the tests read the running game's tower. A
    /// test that follows a tower past its end has to keep it in a variable first.
    /// </summary>
    private static BaseTournamentCompetitionAsset Tower =>
        (BaseTournamentCompetitionAsset)CompetitionSystem.Instance.GetActiveCompetition(CompetitionType.Tournament);

    [Fact]
    public void The_board_is_the_same_after_a_relaunch_and_the_player_stands_above_an_equal_score()
    {
        using var game = HeadlessGame.Returning(Skill);
        Tower.CurrentScore = 5000;
        Tower.GenerateLeaderboard(Tower.CurrentScore);
        var before = Board();
        var opponents = Tower.OpponentScores.ToList();

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        // The score passed in is the one read back from the save, so equal boards prove that both
        // the score and the opponents survived.
        Tower.GenerateLeaderboard(Tower.CurrentScore);
        Assert.Equal(before, Board());

        // Level with an opponent, the player goes just above them; the opponents' column does not move.
        var level = opponents[30];
        // Index 30 is the 31st score from the top. With that same score the player takes rank 31
        // and pushes the opponent to 32.
        Tower.GenerateLeaderboard(level);
        var player = Tower.LeaderboardData.Single(row => row.isPlayer);
        var below = Tower.LeaderboardData.Single(row => row.rank == player.rank + 1);
        Assert.Equal((level, 31), (below.score, player.rank));
        // Old entries of 5000, the score of the first board, are dropped before the 30 scores
        // above the player are compared.
        Assert.Equal(opponents.Where(score => score != 5000).Take(30), Tower.OpponentScores.Take(30));

        static string[] Board() => [.. Tower.LeaderboardData.Select(row => row.ToString())];
    }

    /// <summary>
    /// A hundred opponents and the player make 101 places. The highest score sees ranks 1 to 50 and
    /// the lowest sees 52 to 101, which is 50 rows either way.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, 1, 50)]
    [InlineData(-1, 101, 52, 101)]
    public void At_the_top_or_the_bottom_the_board_shows_the_player_and_up_to_49_riders_on_the_one_side(
        int score, int rank, int firstShown, int lastShown)
    {
        using var game = HeadlessGame.Returning(Skill);
        Tower.CurrentScore = score;
        Tower.GenerateLeaderboard(score);
        var ranks = Tower.LeaderboardData.Select(row => row.rank).ToList();

        Assert.Equal(
            (rank, firstShown, lastShown, ranks.Count),
            (Tower.LeaderboardData.Single(row => row.isPlayer).rank, ranks[0], ranks[^1], lastShown - firstShown + 1));
        // The place counts from zero and the rank from one, so the last rank, 101, is place 100.
        Assert.Equal(rank, Tower.GetPlayerPlace() + 1);
    }

    [Fact]
    public void Each_place_is_paid_and_coloured_by_the_first_bracket_that_reaches_it()
    {
        using var game = HeadlessGame.Returning(Skill);
        Assert.Equal(100, Tower.GetPlayerPlace());
        // Bracket is an index into this list, with -1 for no pay: rank 1 takes bracket 0, ranks 2
        // and 3 take 1, 4 to 10 take 2, 11 to 25 take 3, and 26 gets nothing.
        var brackets = Tower.RewardBracketsList;
        (int Rank, int Bracket)[] places = [(1, 0), (2, 1), (3, 1), (4, 2), (10, 2), (11, 3), (25, 3), (26, -1)];

        Assert.All(places, place =>
        {
            // Starts each place from the board of score 0, so that the opponents are not read from
            // the board of the place before.
            Tower.GenerateLeaderboard(0);
            // One point less than the opponent ranked just above gives the wanted rank: for rank 4
            // that is OpponentScores[2] - 1. This needs the opponents on either side of the place
            // to have different scores. Rank 1 has no one above it, hence the largest int.
            Tower.CurrentScore = place.Rank == 1 ? int.MaxValue : Tower.OpponentScores[place.Rank - 2] - 1;
            Tower.GenerateLeaderboard(Tower.CurrentScore);
            var row = Tower.LeaderboardData.Single(each => each.isPlayer);
            Assert.Equal(place.Rank, row.rank);
            Assert.Equal(place.Bracket < 0 ? [] : brackets[place.Bracket].rewards, Tower.GetRewards());
            Assert.Equal(place.Bracket < 0 ? null : brackets[place.Bracket].playerColor, row.rankColor);
        });
    }

    [Fact]
    public void Shards_wait_while_a_pack_is_unopened_through_a_relaunch_and_then_count_together()
    {
        using var game = HeadlessGame.Returning(Cards);
        var shard = ShardSystem.Instance.GetDroppableShards()[0];
        // One cached card is enough to hold the shards back from the tower's score.
        CardPackService.Instance.State.cachedCards.Add(new Card { shardID = shard, rewardAmount = 1 });
        CardPackService.Instance.State.SetDirty();

        ShardSystem.Instance.AddShard(shard, 4, "Test", "Test");
        Assert.Equal(0, Tower.CurrentScore);
        Core.Running.SaveManager.SaveGame();

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        CardPackService.Instance.State.cachedCards.Clear();
        // The cards are gone, so this gain also brings in the four shards from before the
        // relaunch: 4 + 3 = 7.
        ShardSystem.Instance.AddShard(shard, 3, "Test", "Test");
        Assert.Equal(("TowerOfCards", 7), (Tower.id.id, Tower.CurrentScore));
    }

    [Fact]
    public void Gems_count_at_once_and_nothing_counts_once_the_tower_has_ended()
    {
        using var game = HeadlessGame.Returning(Greed);
        CurrencyService.Instance.Medium.Gain(40, "Test");
        CurrencyService.Instance.Medium.Gain(2, "Test");
        Assert.Equal(("TowerOfGreed", 42), (Tower.id.id, Tower.CurrentScore));

        // Kept because Tower would no longer return this competition once its three days are over.
        var greed = Tower;
        game.Host.Sleep(TimeSpan.FromDays(3));
        game.Host.Run(2);
        CurrencyService.Instance.Medium.Gain(100, "Test");
        // The 100 gems gained after the end leave the score at 40 + 2.
        Assert.Equal((CompetitionState.PendingReward, 42), (greed.State, greed.CurrentScore));
    }

    [Fact]
    public void A_run_s_last_score_waits_through_a_quit_and_counts_once_when_the_home_page_opens()
    {
        using var game = HeadlessGame.Returning(Skill);
        game.StartEndlessRun();
        HeadlessGame.Earn(score: 500);
        HeadlessGame.Earn(score: 700);
        var waiting = ((TowerOfSkillTournamentCompetitionAsset)Tower).ScoreProgression;
        // During the run the points sit in ScoreProgression and the tower's own score stays 0.
        Assert.Equal((0, GameplayController.Instance.RunStatsTracker.RunStats.Score), (Tower.CurrentScore, waiting));

        game.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();
        // The home page moves the waiting points over and empties ScoreProgression, so a later
        // visit has nothing to add twice.
        Assert.Equal((waiting, 0), (Tower.CurrentScore, ((TowerOfSkillTournamentCompetitionAsset)Tower).ScoreProgression));
    }

    [Fact]
    public void A_run_s_score_that_the_home_page_has_counted_stays_through_a_kill()
    {
        using var game = HeadlessGame.Returning(Skill);
        // Puts a save without the run on disk, so a score found after the kill must have been
        // saved since.
        Core.Running.SaveManager.SaveGame();
        game.StartEndlessRun();
        HeadlessGame.Earn(score: 500);
        GameplayController.Instance.QuitCurrentMode();
        game.RunToNextMode();
        game.RunToHomePage();
        var counted = Tower.CurrentScore;
        Assert.True(counted >= 500);

        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();
        Assert.Equal(counted, Tower.CurrentScore);
    }
}
