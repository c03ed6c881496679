using Game.Collections.Garage;
using Game.Events.Leagues;
using Game.Foundation.Countries;
using Game.Foundation.Maths;
using Game.Runs.Scoring;
using Nolu.Currency;

namespace Game.Events.Competitions;

/// <summary>
/// Makes one opponent at a time: a nickname, a flag, a bike and wheel the player could own, a multiplier from the
/// league's curve, and a score. A caller that passes a seeded generator gets the same opponents again from the same
/// seed; the draws are taken in a fixed order, which is part of every board that has been shown.
/// </summary>
public sealed class CompetitionOpponentGenerator
{
    private static LeagueSettings Leagues => LeagueService.Instance.Settings;

    /// <summary>An opponent of the player's league with the given score.</summary>
    /// <param name="random">None for a generator of the game's own chance.</param>
    public PlayerInfo GenerateOpponentForCurrentLeagueWithTargetScore(Random? random, int targetScore) =>
        GenerateOpponentInternal(CurrentLeague, targetScore, random ?? Unseeded());

    /// <summary>An opponent of the player's league who plays like the player's recent runs.</summary>
    /// <inheritdoc cref="GenerateOpponentForCurrentLeagueWithTargetScore"/>
    public PlayerInfo GenerateOpponentForCurrentLeagueWithAverageScore(Random? random)
    {
        var scores = ScoreSystem.Instance;
        return GeneratedOpponentWithAverageScoreInternal(
            CurrentLeague, scores.GetAverageScoreFromPreviousRunsStore(), scores.GetHighestScoreMultiplier(),
            random ?? Unseeded());
    }

    /// <inheritdoc cref="GenerateOpponentForCurrentLeagueWithAverageScore"/>
    public PlayerInfo GenerateOpponentForLeagueIndexWithAverageScore(
        int leagueIndex, int averageScore, float playerMultiplier, Random? random) =>
        GeneratedOpponentWithAverageScoreInternal(
            Leagues.leagues[leagueIndex], averageScore, playerMultiplier, random ?? Unseeded());

    /// <summary>
    /// The opponent's strength from the league's curve scales the player's average, brought back to a multiplier of 1.
    /// A multiplier that is not above 0 counts as 1.
    /// </summary>
    public static int TargetScore(int averageScore, float playerMultiplier, float strength) =>
        (int)MathF.Ceiling(averageScore / (playerMultiplier > 0 ? playerMultiplier : 1) * strength);

    private static LeagueData CurrentLeague => Leagues.GetLeague(CurrencyService.Instance.League.CurrentValue).league;

    private static Random Unseeded() => new(Rng.Range(int.MinValue, int.MaxValue));

    private static PlayerInfo GeneratedOpponentWithAverageScoreInternal(
        LeagueData league, int averageScore, float playerMultiplier, Random random)
    {
        var strength = DrawMultiplier(league, random);
        return GenerateOpponentInternal(league, TargetScore(averageScore, playerMultiplier, strength), random);
    }

    // Name, country, multiplier, bike, wheel: the order of the draws is the contract.
    private static PlayerInfo GenerateOpponentInternal(LeagueData league, int targetScore, Random random)
    {
        var roll = random.NextDouble();
        var name = roll < league.chanceOfDefaultName
            ? NameGenerator.DefaultOrOther(roll / league.chanceOfDefaultName)
            : NameGenerator.GetRandomPlayerName(random);
        var flags = FlagDatabase.Instance;
        var country = flags.GetRandomWeightedCountry(random);
        var multiplier = DrawMultiplier(league, random);
        var garage = VehicleService.Instance;
        var vehicles = garage.VehicleCollection.Accessible.ToList();
        var wheels = garage.WheelCollection.Accessible.ToList();
        var vehicle = vehicles[random.Next(vehicles.Count)];
        var wheel = wheels[random.Next(wheels.Count)];
        return new PlayerInfo
        {
            name = name,
            flagData = flags.GetFlagData(country),
            score = targetScore,
            vehicleID = vehicle,
            wheelID = wheel,
            scoreMultiplier = multiplier,
        };
    }

    // One draw places the multiplier along the curve and between its two bounds alike.
    private static float DrawMultiplier(LeagueData league, Random random)
    {
        var at = (float)random.NextDouble();
        return MathTools.RoundToNearestMultiple(league.scoreMultiplierCurve.Evaluate(at, at), Leagues.scoreMultiplierPrecision);
    }
}
