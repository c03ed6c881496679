/*
 * Keeps the run's time, distance, landing, flip and score figures up to date from the bike's
 * movement and events. Initialize must come first, as it subscribes to the bike handler; until
 * then HandleUpdate does nothing. From then on HandleUpdate adds time and distance while the game
 * mode runs, and each landing starts a routine that credits it some frames later. A death stops
 * those routines, so the landings they held earn nothing. HandleDestroy unsubscribes and drops
 * what is pending.
 */
using Game.Motorbike.Stunts;
using Game.Runs;
using Game.Runs.Statistics;

namespace Game.Motorbike.Scoring;

/// <summary>Turns what the bike does into the run's statistics and score.</summary>
public sealed class BikeStatsTracker(RunStatsTracker runStatsTracker)
{
    /// <summary>A landing is credited only if the bike survives it by this many frames.</summary>
    private const int ValidationDelayInFrames = 5;

    private readonly List<Routine> flipScoreRoutines = [];
    private BikeHandler? bikes;
    private float maxDistanceX;
    /// <summary>
    /// The two marks move separately, because only the first one's step is scaled by the mode's
    /// distance modifier.
    /// </summary>
    private float lastScoreX;
    private float originalScoreX;

    /// <summary>The flips of a landing have been scored.</summary>
    public event Action<LandingEvent>? OnFlipScoreRewarded;

    /// <summary>The flips that have been landed, and count once the bike has survived that.</summary>
    public int PendingFlips { get; private set; }

    private static GameplayController Gameplay => GameplayController.Instance;

    public void Initialize()
    {
        bikes = Gameplay.BikeHandler;
        bikes.OnBikeLand += BikeOnOnLanded;
        bikes.OnBikeDeath += OnDeath;
        ResetStats(resetMaxDistanceX: true);
    }

    /// <summary>
    /// Passing false keeps the furthest point, so road already covered is not added to the distance
    /// again, while distance points start over from 0.
    /// </summary>
    public void ResetStats(bool resetMaxDistanceX)
    {
        (lastScoreX, originalScoreX) = (0, 0);
        if (resetMaxDistanceX)
            maxDistanceX = 0;
    }

    public void HandleDestroy()
    {
        bikes?.OnBikeLand -= BikeOnOnLanded;
        bikes?.OnBikeDeath -= OnDeath;
        // The routines run on the stats tracker rather than here, so they are stopped explicitly.
        OnDeath();
    }

    public void HandleUpdate()
    {
        if (bikes is null || !Gameplay.IsGameModeRunning)
            return;

        var stats = runStatsTracker.RunStats;
        stats.AddTime(Time.Delta);
        stats.frameCount++;
        // Without a bike the pattern fails, and the time counts as air time.
        if (bikes.Bike is { Grounded: true })
            stats.roadTime += Time.Delta;
        else
            stats.airTime += Time.Delta;

        if (bikes.HasBike)
            TrackDistance(bikes.Position.X);
    }

    private void TrackDistance(float x)
    {
        if (x > maxDistanceX)
        {
            runStatsTracker.AddDistance(x - maxDistanceX);
            maxDistanceX = x;
        }

        var mode = Gameplay.CurrentGameMode;
        if (x - lastScoreX > mode.GetDistanceModifier * LegacyProperties.DistanceTravelPerScorePoint)
        {
            // The mark jumps to the bike, not on by one step: a frame that covers three steps
            // still gives one point.
            lastScoreX = x;
            mode.AddScore(1, ScoreSource.Distance);
        }

        if (x - originalScoreX > LegacyProperties.DistanceTravelPerScorePoint)
        {
            originalScoreX = x;
            mode.AddScore(1, ScoreSource.OriginalDistance);
        }
    }

    private void BikeOnOnLanded(LandingEvent landing)
    {
        flipScoreRoutines.RemoveAll(static routine => !routine.IsRunning);
        flipScoreRoutines.Add(runStatsTracker.StartRoutine(CreditIfSurvived(landing)));
    }

    private void OnDeath()
    {
        flipScoreRoutines.ForEach(static routine => routine.Stop());
        flipScoreRoutines.Clear();
        // A stopped routine never reaches its own subtraction, so the count is cleared here.
        PendingFlips = 0;
    }

    private IEnumerator<Wait> CreditIfSurvived(LandingEvent landing)
    {
        var flips = landing.flips ?? 0;
        PendingFlips += flips;
        for (var frame = 0; frame < ValidationDelayInFrames; frame++)
            yield return Wait.Frame;
        PendingFlips -= flips;

        // A crash is announced only after its freeze, which is longer than this wait.
        if (!Gameplay.HasRunStarted || bikes?.Bike is { IsDead: true })
            yield break;

        runStatsTracker.AddLandings(1, landing.perfect ? 1 : 0, flips);
        // Null and 0 both end here, after the landing itself has been counted.
        if (landing.PossiblyModifiedFlips is not > 0)
            yield break;

        var factor = landing.perfect ? LegacyProperties.PerfectLandingFlipScoreMultiplier : 1;
        runStatsTracker.AddFlips(flips, landing.perfect ? flips : 0);
        Gameplay.CurrentGameMode.AddScore((landing.modifiedFlips ?? 0) * factor, ScoreSource.Flips);
        Gameplay.CurrentGameMode.AddScore(flips * factor, ScoreSource.OriginalFlips);
        OnFlipScoreRewarded?.Invoke(landing);
    }
}
