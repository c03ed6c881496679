/*
 * Checks the opponents made for competitions: that they depend on the seed, how the league's
 * chance picks their names, and which score they aim for. The first test needs a running game for
 * the league and the profile; the second calls the static TargetScore alone.
 */
using Game.Events.Competitions;
using Game.Events.Leagues;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events.Competitions;

public sealed class CompetitionOpponentGeneratorTests
{
    private static CompetitionOpponentGenerator Generator => CompetitionSystem.Instance.OpponentGenerator;

    [Fact]
    public void The_same_seed_gives_the_same_opponents_and_the_league_s_chance_decides_the_default_name()
    {
        using var game = HeadlessGame.Returning();
        Assert.Equal(Rows(7), Rows(7));
        Assert.NotEqual(Rows(7), Rows(8));

        var league = LeagueService.Instance.GetPlayerCurrentLeague().league;
        var profiles = Game.Foundation.Profiles.PlayerProfileSystem.Instance;
        var defaultName = profiles.GetDefaultPlayerName();

        // A player of a name of their own meets the riders who keep the default one.
        profiles.TryUpdateProfileName("Someone");
        // Both name checks use seed 3, so the chance is the only thing that differs between them:
        // 1 gives the default name to all fifty, 0 to none.
        league.chanceOfDefaultName = 1;
        Assert.All(Names(3), name => Assert.Equal(defaultName, name));
        league.chanceOfDefaultName = 0;
        Assert.DoesNotContain(defaultName, Names(3));

        static string[] Rows(int seed)
        {
            // A new Random for each call starts the sequence over, without which two calls with
            // one seed would differ.
            var random = new Random(seed);
            return [.. Enumerable.Range(0, 20).Select(score => Generator.GenerateOpponentForCurrentLeagueWithTargetScore(random, score).ToString())];
        }

        static string[] Names(int seed)
        {
            var random = new Random(seed);
            return [.. Enumerable.Range(0, 50).Select(_ => Generator.GenerateOpponentForCurrentLeagueWithTargetScore(random, 0).name)];
        }
    }

    /// <summary>
    /// The average is divided by the multiplier and then scaled by the strength: 1000 / 2 * 1.5 is
    /// 750. Fractions go up, so 1000 / 3 gives 334.
    /// </summary>
    [Theory]
    [InlineData(1000, 2, 1.5f, 750)]
    [InlineData(1000, 3, 1, 334)]
    [InlineData(1000, 0, 1.2f, 1200)] // before any multiplier is recorded, the average counts as it stands
    public void An_opponent_plays_like_the_player_s_average_brought_back_to_a_multiplier_of_1(
        int average, float multiplier, float strength, int target) =>
        Assert.Equal(target, CompetitionOpponentGenerator.TargetScore(average, multiplier, strength));
}
