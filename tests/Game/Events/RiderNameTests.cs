/*
 * Checks that generated riders never share the player's current name. The leagues' chance of a
 * default name is forced to 1 or 0, and riders are then made in bulk and their names compared. The
 * player's name and the chances must be set before the riders are made.
 */
using Game.Events.Competitions;
using Game.Events.Leagues;
using Game.Foundation.Profiles;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events;

public sealed class RiderNameTests
{
    // Enough riders that a name of the table would come up many times over.
    private const int Riders = 5000;

    private static LeagueService Leagues => LeagueService.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_generated_rider_bears_the_name_that_the_player_has_now(bool keepsTheDefaultName)
    {
        using var game = HeadlessGame.Returning();
        var profiles = PlayerProfileSystem.Instance;
        var name = keepsTheDefaultName
            ? profiles.GetDefaultPlayerName()
            : NameGenerator.NameOptions.First(option => option.Length <= NameGenerator.MAX_CHARACTER_LENGTH);
        profiles.TryUpdateProfileName(name);

        // Every rider would keep the default name, or none would.
        var chance = keepsTheDefaultName ? 1 : 0;
        // Set in every league, so the result does not hang on which one the player is in.
        Leagues.Settings.leagues.ForEach(league => league.chanceOfDefaultName = chance);
        var league = Leagues.GetPlayerCurrentLeague().league;
        // The fixed seed makes the opponents' random draws repeat from run to run.
        var (random, opponents) = (new Random(7), new CompetitionOpponentGenerator());
        // Three ways of making riders are covered, 5000 names from each.
        string[] names =
        [
            .. Leagues.GetRandomNames(Riders),
            .. Enumerable.Range(0, Riders)
                .Select(_ => opponents.GenerateOpponentForCurrentLeagueWithTargetScore(random, 100).name),
            .. Enumerable.Range(0, Riders).Select(rank =>
                Leagues.CreateOtherPlayerInfo(rank, 10, chance, league.scoreMultiplierCurve, 0.5f).name),
        ];

        Assert.DoesNotContain(names, rider => string.Equals(rider, name, StringComparison.InvariantCultureIgnoreCase));
    }

    [Fact]
    public void Riders_who_would_keep_the_default_name_that_the_player_keeps_bear_names_of_many_kinds()
    {
        using var game = HeadlessGame.Returning();
        Leagues.Settings.leagues.ForEach(league => league.chanceOfDefaultName = 1);
        var random = new Random(7);
        var opponents = new CompetitionOpponentGenerator();

        var names = Enumerable.Range(0, 100)
            .Select(_ => opponents.GenerateOpponentForCurrentLeagueWithTargetScore(random, 100).name).Distinct();

        // If the clash with the player were not resolved, all 100 would bear the default name and
        // only one distinct name would be left.
        Assert.True(names.Count() > 50);
    }
}
