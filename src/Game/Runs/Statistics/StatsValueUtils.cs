using Game.Collections.Garage;
using Game.Foundation.Save;
using Game.Goals.Achievements;
using Game.Goals.Challenges;
using Game.Runs.Levels;
using Game.Runs.Modes;
using Game.Runs.Scoring;
using Game.SpecialEvents;
using Game.Tracks.Progression;
using Nolu.Currency;
using Nolu.Logging;

namespace Game.Runs.Statistics;

/// <summary>
/// Turns a player statistic into a number, read afresh from the services that own it. Totals and records count the
/// endless run that is being played, so that achievements move during it; completions are fractions.
/// </summary>
public static class StatsValueUtils
{
    private const string LogCategory = nameof(StatsValueUtils);
    private const int CategoriesInOverall = 5;

    /// <summary>
    /// The counters of the endless run that is being played; none between runs and in any other mode. Its end enters
    /// them in the totals and records in the same step that ends it.
    /// </summary>
    public static RunStats? RunningEndless =>
        GameplayController.HasInstance
        && GameplayController.Instance is { IsGameModeRunning: true, CurrentGameModeType: GameModeType.Endless } gameplay
            ? gameplay.RunStatsTracker.RunStats
            : null;

    /// <summary>The value; 0, with an error logged, for a type that stands for no statistic.</summary>
    public static float GetStatsValue(StatsValueType type)
    {
        var save = GameDataHandler.Instance;
        var run = RunningEndless;
        return type switch
        {
            StatsValueType.AllCategories => OverallProgress(),
            StatsValueType.GamesPlayed or StatsValueType.TotalRuns => save.EndlessPlayed,
            StatsValueType.TotalScore => unchecked(ScoreSystem.Instance.TotalScore + (run?.Score ?? 0)),
            StatsValueType.AverageScore => save.AverageScore,
            StatsValueType.TotalMediumCurrency => save.TotalCurrency + (run?.MediumCurrencyCombined ?? 0),
            StatsValueType.TotalFlips => save.TotalFlips + (run?.flips ?? 0),
            StatsValueType.TotalPerfectFlips => save.TotalPerfectFlips + (run?.perfectFlips ?? 0),
            StatsValueType.CategoryBikes or StatsValueType.CollectionVehicles =>
                GetCollectionCompletion(Garage.VehicleCollection),
            StatsValueType.CollectionWheels => GetCollectionCompletion(Garage.WheelCollection),
            StatsValueType.CollectionLandings => GetCollectionCompletion(Garage.LandingEffectCollection),
            StatsValueType.CollectionDeaths => GetCollectionCompletion(Garage.DeathEffectCollection),
            StatsValueType.CollectionTails => GetCollectionCompletion(Garage.TailEffectCollection),
            StatsValueType.CategoryCollections or StatsValueType.CollectionsAll =>
                GetTotalCollectionCompletion(Garage.AllCollections()),
            StatsValueType.CategoryAchievement or StatsValueType.CategoryChallenges or StatsValueType.CategoryLevels
                or StatsValueType.CategoryStars or StatsValueType.CategoryEndless => CountFraction(type),
            StatsValueType.HighestFlipsInOneRun => Math.Max(save.HighestFlipsInOneRun, run?.flips ?? 0),
            StatsValueType.HighestPerfectLandingsInOneRun =>
                Math.Max(save.HighestPerfectLandingsInOneRun, run?.perfectLandings ?? 0),
            StatsValueType.HighestPerfectLandingsInARow =>
                Math.Max(save.HighestPerfectLandingsInARow, run?.perfectLandingsInARowReached ?? 0),
            StatsValueType.HighestMediumCurrencyInOneRun =>
                Math.Max(save.HighestMediumCurrencyInOneRun, run?.MediumCurrencyCredited ?? 0),
            StatsValueType.HighestScoreInOneRun => Math.Max(ScoreSystem.Instance.HighScore, run?.Score ?? 0),
            StatsValueType.TotalAirTime => save.TotalAirTime + (run?.airTime ?? 0),
            StatsValueType.TotalLandings => save.TotalLandings + (run?.landings ?? 0),
            StatsValueType.TotalDistance => ScoreSystem.Instance.TotalDistanceScore + (run?.distanceScore ?? 0),
            StatsValueType.TotalMediumCurrencySpent => CurrencyService.Instance.Medium.TotalSpent,
            StatsValueType.EventsCompleted => SpecialEventService.Instance.EventsCompleted,
            StatsValueType.TotalCupsEarned => (int)Math.Min(SpecialEventService.Instance.TotalProgressEver, int.MaxValue),
            StatsValueType.EventTicketsUsed => CurrencyService.Instance.EventTickets.TotalSpent,
            _ => NotImplemented(type, nameof(GetStatsValue)),
        };
    }

    /// <summary>The counts behind a completion: both 0 for a statistic that is not one.</summary>
    public static void GetStats(StatsValueType type, out int current, out int max)
    {
        (current, max) = (0, 0);
        switch (type)
        {
            case StatsValueType.AllCategories:
                break;
            case StatsValueType.CategoryBikes or StatsValueType.CollectionVehicles:
                GetCollectionCompletionStats(Garage.VehicleCollection, out current, out max);
                break;
            case StatsValueType.CollectionWheels:
                GetCollectionCompletionStats(Garage.WheelCollection, out current, out max);
                break;
            case StatsValueType.CollectionLandings:
                GetCollectionCompletionStats(Garage.LandingEffectCollection, out current, out max);
                break;
            case StatsValueType.CollectionDeaths:
                GetCollectionCompletionStats(Garage.DeathEffectCollection, out current, out max);
                break;
            case StatsValueType.CollectionTails:
                GetCollectionCompletionStats(Garage.TailEffectCollection, out current, out max);
                break;
            case StatsValueType.CategoryCollections or StatsValueType.CollectionsAll:
                GetTotalCollectionCompletionStats(Garage.AllCollections(), out current, out max);
                break;
            case StatsValueType.CategoryAchievement or StatsValueType.CategoryChallenges
                or StatsValueType.CategoryLevels or StatsValueType.CategoryStars or StatsValueType.CategoryEndless:
                (current, max) = Counts(type);
                break;
            default:
                NotImplemented(type, nameof(GetStats));
                break;
        }
    }

    /// <summary>Rounds to the digits after the point, a tie to the even neighbour.</summary>
    public static float Round(float value, int digits)
    {
        if (digits == 0)
            return (int)MathF.Round(value, MidpointRounding.ToEven);

        var power = MathF.Pow(10, digits);
        return (int)MathF.Round(value * power, MidpointRounding.ToEven) / power;
    }

    /// <summary>Above 1 when the player owns more than is freely accessible.</summary>
    public static float GetCollectionCompletion(IVehiclePartCollection collection)
    {
        GetCollectionCompletionStats(collection, out var current, out var max);
        return Completion(current, max);
    }

    /// <inheritdoc cref="GetCollectionCompletion"/>
    public static float GetTotalCollectionCompletion(IEnumerable<IVehiclePartCollection> collections)
    {
        GetTotalCollectionCompletionStats(collections, out var current, out var max);
        return Completion(current, max);
    }

    public static void GetCollectionCompletionStats(IVehiclePartCollection collection, out int current, out int max) =>
        (current, max) = (collection.CollectionCount, collection.FreelyAccessibleCount);

    public static void GetTotalCollectionCompletionStats(
        IEnumerable<IVehiclePartCollection> collections, out int current, out int max)
    {
        (current, max) = (0, 0);
        foreach (var collection in collections)
        {
            current += collection.CollectionCount;
            max += collection.FreelyAccessibleCount;
        }
    }

    private static VehicleService Garage => VehicleService.Instance;

    /// <summary>The mean of five completions; above 1 only when a collection is.</summary>
    private static float OverallProgress()
    {
        ReadOnlySpan<StatsValueType> parts =
        [
            StatsValueType.CollectionsAll, StatsValueType.CategoryAchievement, StatsValueType.CategoryChallenges,
            StatsValueType.CategoryStars, StatsValueType.CategoryEndless,
        ];
        var (sum, anyAboveOne) = (0f, false);
        foreach (var part in parts)
        {
            var value = GetStatsValue(part);
            sum += value;
            anyAboveOne |= value > 1;
        }

        var average = sum / CategoriesInOverall;
        return anyAboveOne ? average : Math.Clamp(average, 0, 1);
    }

    private static float CountFraction(StatsValueType type)
    {
        var (current, max) = Counts(type);
        return Fraction(current, max);
    }

    private static (int Current, int Max) Counts(StatsValueType type)
    {
        var levels = GameplayController.HasInstance ? GameplayController.Instance.LevelProgressionHandler : null;
        var achievements = AchievementsService.HasInstance ? AchievementsService.Instance : null;
        var endless = EndlessSystem.Instance;
        return type switch
        {
            StatsValueType.CategoryAchievement => achievements is null
                ? (0, 0)
                : (achievements.ClaimedStepsCount + achievements.ClaimableStepsCount, achievements.TotalStepsCount),
            StatsValueType.CategoryChallenges => ChallengeSystem.HasInstance
                ? (ChallengeSystem.Instance.ChallengeCompletedCount, ChallengeSystem.Instance.MaxChallengeCount)
                : (0, ChallengeSettings.Instance.maxChallengeCount),
            StatsValueType.CategoryLevels => (levels?.CompletedLevelCount ?? 0, LevelSettings.Instance.AllLevelsCount),
            StatsValueType.CategoryStars =>
                (levels?.CollectedStarCount ?? 0, LevelSettings.Instance.AllLevelsCount * LevelData.MostStars),
            _ => (endless.CountChunksAtOrAboveState(EndlessChunkState.Completed), endless.TotalChunks),
        };
    }

    /// <summary>A share clamped to [0, 1]. Nothing to count reads 0 rather than not a number.</summary>
    private static float Fraction(int count, int total) => total == 0 ? 0 : Math.Clamp(1f / total * count, 0, 1);

    private static float Completion(int current, int max)
    {
        if (max == 0)
            return 0;

        var value = 1f / max * current;
        return current > max ? value : Math.Clamp(value, 0, 1);
    }

    private static float NotImplemented(StatsValueType type, string operation)
    {
        DevLog.LogError(LogCategory, "{0} {1} is not implemented in {2}.", nameof(StatsValueType), type, operation);
        return 0;
    }
}
