/*
 * Checks the leagues, which a player climbs by gaining trophies, and the table of nicknames given
 * to generated riders. The league tests gain trophies in a returning player's game and then read
 * the league, the board, the progress bar, the celebration popup or the reported event. The
 * nickname tests need no game and read the static table directly.
 */
using System.Text.RegularExpressions;
using Game.Collections.Shards;
using Game.Events.Leagues;
using Game.Goals.DailyLogin;
using Game.Menus.Popups;
using Game.Screens.Meta.Leagues;
using Game.Tests.Outside;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events;

public sealed class LeagueServiceTests
{
    private static LeagueService Leagues => LeagueService.Instance;

    private static LeagueCurrency Trophies => CurrencyService.Instance.League;

    /// <summary>
    /// A league ends just below its requirement: 9 trophies are still league 0 and 10 are league 1.
    /// League 13 is the last, so 899, 900 and a million all stay in it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(24, 1)]
    [InlineData(899, 13)]
    [InlineData(900, 13)]
    [InlineData(1_000_000, 13)]
    public void Trophies_equal_to_a_requirement_belong_to_the_next_league_and_the_highest_holds_all_above(
        int trophies, int league)
    {
        using var game = HeadlessGame.Returning();
        Assert.Equal(league, Leagues.Settings.GetLeague(trophies).index);
    }

    [Fact]
    public void The_board_shows_the_same_riders_after_a_relaunch_and_the_player_between_those_below_and_above()
    {
        using var game = HeadlessGame.Returning();
        Trophies.Gain(137, "Test");
        var before = Board();

        game.RelaunchAndCheckSave();
        var after = Board();

        Assert.Equal(before, after);
        // Rows run from the lowest rider up, so the best of them is at the end.
        var rows = Leagues.GetPlayersAround(LeaguePopupUI.LeaderboardSize);
        Assert.Equal(LeaguePopupUI.LeaderboardSize, rows.Length);
        var player = Array.FindIndex(rows, row => row.isPlayer);
        Assert.Equal(137, rows[player].score);
        // Riders level with the player stand below them, so only those above must have strictly
        // more.
        Assert.All(rows[..player], row => Assert.True(row.score <= 137));
        Assert.All(rows[(player + 1)..], row => Assert.True(row.score > 137));
        // The rank falls by one with each row: a first row at rank 40 is followed by 39, then 38.
        Assert.Equal([.. Enumerable.Range(0, rows.Length).Select(row => rows[0].rank - row)], rows.Select(row => row.rank));

        static string[] Board() => [.. Leagues.GetPlayersAround(LeaguePopupUI.LeaderboardSize).Select(row => row.ToString())];
    }

    [Fact]
    public void With_no_one_above_the_player_heads_the_board_in_first_place()
    {
        using var game = HeadlessGame.Returning();
        Trophies.Gain(9, "Test");
        var rows = Leagues.GetPlayersAround(LeaguePopupUI.LeaderboardSize);

        // The last row is the top of the board, so the player must be there with rank 1.
        Assert.Equal((true, 1), (rows[^1].isPlayer, rows[^1].rank));
    }

    [Fact]
    public void A_new_league_opens_its_shards_and_is_celebrated_once()
    {
        using var game = HeadlessGame.Returning();
        var bronze = Leagues.Settings.leagues[1].cosmeticsUnlockedOnReach[0];
        // The league a player starts in counts as seen, so it is not celebrated.
        Assert.True(Leagues.HaveSeenCurrentLeague());
        Assert.Equal(ShardLockedType.League, bronze.GetShardLockedType());
        Assert.False(bronze.IsShardAvailable());

        Trophies.Gain(10, "Test");
        // Opening the popup is what marks the league as seen.
        game.Host.RunUntil(() => PopupController.Instance.IsPopupOpen(typeof(NewLeagueCelebrationPopupUI)), 5);
        Assert.True(Leagues.HaveSeenCurrentLeague());
        // Only the league lock has to be gone, as the shard may still be locked for another
        // reason.
        Assert.NotEqual(ShardLockedType.League, bronze.GetShardLockedType());

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.RunToHomePage();
        // Gives a second celebration time to open before the test says that there is none.
        game.Host.Run(2);
        Assert.False(PopupController.Instance.IsPopupOpen(typeof(NewLeagueCelebrationPopupUI)));

        // Fewer trophies, as from a save of another device, are no new league to greet.
        Trophies.CurrentValue = 0;
        Assert.True(Leagues.HaveSeenCurrentLeague());
    }

    [Fact]
    public void A_league_reached_is_reported_with_the_days_logged_in()
    {
        using var game = HeadlessGame.Returning();
        // Read before the three claims below, each of which adds one login day.
        var days = DailyLoginSystem.Instance.LoginDays + 3;
        for (var claim = 0; claim < 3; claim++)
            DailyLoginSystem.Instance.GainDailyReward();
        var before = AnalyticsTests.Events().Count;

        Trophies.Gain(10, "Test");
        game.Host.RunUntil(() => PopupController.Instance.IsPopupOpen(typeof(NewLeagueCelebrationPopupUI)), 5);

        // Events from before the gain are skipped. Only the start and the end of the id are
        // checked, which leaves the part between them open.
        Assert.Contains(AnalyticsTests.Events().Skip(before),
            each => each.Id.StartsWith("Leagues:Reached:", StringComparison.Ordinal)
                && each.Id.EndsWith(":LoginDays:" + days, StringComparison.Ordinal));
    }

    /// <summary>
    /// League 1 runs from 10 to 25 trophies, so 16 is 6 of 15, or 0.4. Reaching 10 empties the bar
    /// again, and the highest league shows it full.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(5, 0.5f)]
    [InlineData(10, 0f)]
    [InlineData(16, 0.4f)]
    [InlineData(900, 1f)]
    public void The_bar_shows_the_way_from_the_league_s_start_to_the_next(int trophies, float share)
    {
        using var game = HeadlessGame.Returning();
        Trophies.Gain(trophies, "Test");
        Assert.Equal(share, Leagues.GetPercentageProgressToNextLeague(0), 3);
    }

    [Fact]
    public void The_nickname_table_holds_its_mix_of_invented_handles()
    {
        var names = NameGenerator.NameOptions;

        Assert.Equal(662, names.Count);
        Assert.All(names, name => Assert.InRange(name.Length, 4, 15));
        Assert.All(names, name => Assert.True(name.All(char.IsAscii), name));
        // Of 662 names, 23 are longer than the limit, 47 have a digit and one has a space. The 661
        // distinct names mean that one pair differs only in case.
        Assert.Equal(
            (23, 47, 1, 661),
            (names.Count(name => name.Length > NameGenerator.MAX_CHARACTER_LENGTH), names.Count(name => name.Any(char.IsDigit)),
                names.Count(name => name.Contains(' ')), names.Distinct(StringComparer.OrdinalIgnoreCase).Count()));
    }

    [Fact]
    public void No_two_nicknames_differ_by_an_underscore_alone()
    {
        // The one pair that differs in letter case alone stays; a board that shows "Nyxtail" beside "Nyx_tail" looks
        // like one rider twice.
        var bare = NameGenerator.NameOptions.Select(name => name.Replace("_", "", StringComparison.Ordinal));

        // The same 661 as with the underscores kept, so removing them makes no further pair alike.
        Assert.Equal(661, bare.Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }

    [Fact]
    public void No_nickname_says_a_word_twice_over()
    {
        // Matches three or more letters repeated at once in any case, as in "Novanova". A doubled
        // pair such as "Momo" is allowed.
        var doubled = new Regex("([A-Za-z]{3,})\\1", RegexOptions.IgnoreCase);

        Assert.DoesNotContain(NameGenerator.NameOptions, name => doubled.IsMatch(name));
    }
}
