/*
 * Runs the chase event as an endless run. Load deals the chunks from a seed, loads the level and
 * starts WaitForFirstInput, which spawns the first vehicle and starts two routines: SpawnVehicles
 * adds chasers, and CheckBusted switches the bar between Fill and Empty as contact comes and goes.
 * A full bar goes through GetBusted to Finish, which credits the distance and keeps the results
 * for the end sequence. The routines share the vehicle list, BustedProgress and the routine
 * fields, so Finish and OnDestroy stop them before tearing anything down.
 */
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Motorbike.Drive;
using Game.Runs.Modes.Races;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Game.SpecialEvents;
using Game.Tracks.Building;
using Game.Tracks.Endless;
using Game.Tracks.Progression;
using Nolu.SaveSystem;
using SkarvoAnalytics;

namespace Game.Runs.Modes.Pursuits;

/// <summary>
/// An endless run on the pursuit's own chunks with chase vehicles on the bike's trail: the first comes at the first
/// press, one more every interval up to the most, and each speeds the others up. Touching one fills the busted bar;
/// a full bar, or a crash, ends the run. Only the distance scores.
/// </summary>
public sealed class PursuitMode : BaseSpecialEventMode
{
    public const string FillTag = "fill";
    public const string EmptyTag = "empty";

    private readonly PursuitSpecialEvent pursuit;
    private readonly List<PursuitVehicle> pursuitVehicles = [];
    private readonly PursuitChunkSpawner chunkSpawner = new();
    private EndlessChunkSpawner? spawner;
    /// <summary>
    /// Delay in seconds for the next vehicle. It grows with each later spawn: with 3 at first and 1
    /// added, the vehicles get 3, 4, 5.
    /// </summary>
    private float accumulatedPursuitDelay;
    private Routine? firstInputWait;
    private Routine? pursuitVehicleSpawnCoroutine;
    private Routine? bustedCheckCoroutine;
    private Routine? currentRoutine;
    /// <summary>
    /// Tag of the last bar routine started. It stays after that routine has run to its end, so that
    /// CheckBusted does not start the same one again.
    /// </summary>
    private string? currentRoutineTag;
    /// <summary>
    /// True only while this mode itself holds the input disabled; ReleaseInput goes by it.
    /// </summary>
    private bool inputBlocked;
    /// <summary>
    /// Null until CreditRun, and so after a quit, which credits nothing.
    /// </summary>
    private RaceResults? results;

    public PursuitMode(PursuitSpecialEvent pursuit, ThemeID theme)
        : base(theme) => this.pursuit = pursuit;

    /// <summary>The chase is on; the display lights up.</summary>
    public event Action? OnPursuitStarted;

    /// <summary>Distance points of the run as they come.</summary>
    public event Action<int>? OnScoreAdded;

    /// <summary>True as the bar starts to fill; false once it has emptied.</summary>
    public event Action<bool>? OnBustedProgressIncreased;

    public PursuitScheduleEntry PursuitEntry => pursuit.Settings;

    public override ISpecialEvent SpecialEvent => pursuit;

    public float BustedProgress { get; private set; }

    public bool Busted { get; private set; }

    /// <summary>
    /// One vehicle in contact is enough, so the bar goes on filling when one lets go while another
    /// still touches.
    /// </summary>
    public bool HasPursuitCollision => pursuitVehicles.Exists(vehicle => vehicle.PlayerCollision > 0);

    public IReadOnlyList<PursuitVehicle> PursuitVehicles => pursuitVehicles;

    public override GameModeType Type => GameModeType.Pursuit;

    public override EndlessChunkSpawner CurrentLevel => spawner ?? throw new NotInitializedException("The pursuit is not loaded.");

    /// <summary>A pursuit stops for a pause.</summary>
    public override GameplayTimeState PauseState => GameplayTimeState.PausedInBackground;

    public override bool HasMoreRoundsToPlay => false;

    public override bool ShowPlacementUI => false;

    public override bool ShowQualificationUI => false;

    public override bool ShowQualificationBanners => false;

    public override bool HasPerfectLandingSound => false;

    public override bool UsesScoreLimitPerPiece => true;

    public override bool GhostRecord => false;

    public override bool IsRaceLeaderOrQualifying(RaceModePlayer player) => player.CurrentPlacement == 1;

    protected override void LogProgressionStart() => RaceModeAnalytics.LogPursuitStart();

    /// <summary>The chunk after the first, from the run's seed.</summary>
    public TrackTemplate? GetSeededChunk() => chunkSpawner.GetSeededChunk();

    public override void Load()
    {
        accumulatedPursuitDelay = PursuitEntry.InitialSpawnDelay;
        pursuit.AddScore(0, reset: true);
        Busted = false;

        pursuit.SetChunkSpawnSeed(0);
        // GetSeededChunk has nothing to deal before this call, so it comes ahead of loading the
        // level.
        chunkSpawner.StartSeededRun(PursuitEntry.pursuitChunks, pursuit.Data.chunkSpawnSeed);
        // Given 0, the chunk spawner draws a seed of its own, so the one really used is written
        // back to the event.
        pursuit.SetChunkSpawnSeed(chunkSpawner.CurrentSeed);

        spawner = LoadLevelPrefab(EndlessSystem.Instance.Settings.EndlessPrefab);
        firstInputWait = StartPersistentRoutine(WaitForFirstInput());
        base.Load();
    }

    /// <summary>Only the distance counts, without the multiplier.</summary>
    public override void AddScore(int value, ScoreSource source)
    {
        // The finished check keeps late points out of a total that has already been credited.
        if (source != ScoreSource.OriginalDistance || IsGameModeFinished)
            return;

        OnScoreAdded?.Invoke(value);
        pursuit.AddScore(value, reset: false);
    }

    public override ReviveQualification CanRevive() => ReviveQualification.DidNotQualify;

    public override void HandleRevive(ReviveQualification qualification) => Revive();

    public override void Revive()
    {
        ResetChase();
        Tracker.RespawnedPlayer();
    }

    public override void Finish(GameEndReason reason)
    {
        if (IsGameModeFinished)
            return;

        // Both flags go up first: from here AddScore drops points, and another call to Finish
        // returns at once.
        HasPlayerFinished = IsGameModeFinished = true;

        // Nothing of the chase outlives the run, or a quit before the first press would send chasers into the next.
        StopChaseRoutines();
        if (reason.DidQuit())
        {
            RunStats.gaveUp = true;
            // Each kind of quit is passed on as Quit. No end sequence is started here, so the
            // vehicles are destroyed directly below.
            OnFinished(GameEndReason.Quit);
            DestroyVehicles();
        }
        else
        {
            // The bar reads busted with the distance scored: that goes on the track now, not after the pause.
            CreditRun();
            StartEndSequence();
            OnFinished(reason == GameEndReason.Died ? GameEndReason.Died : GameEndReason.Finished);
        }

        // After a quit the list is already empty and this only resets the delay; otherwise the
        // vehicles stop and stay until the end sequence destroys them.
        ResetChase();
        pursuit.SetRaceFinished();
    }

    public override void HandleTransition(GameEndReason reason) => Gameplay.GoToEndlessMode();

    public override void OnDestroy()
    {
        StopChaseRoutines();
        DestroyVehicles();
        ReleaseInput();
        base.OnDestroy();
    }

    protected override IEnumerator<Wait> PlayEndSequenceCoroutine()
    {
        yield return Wait.Seconds(GameSettings.Instance.deathTransitionDelay);
        if (results is not null)
            yield return ShowResultsPopup(pursuit, results);
        DestroyVehicles();
        ReleaseInput();
    }

    /// <summary>Moves the event's track on by the run's distance, which saves, and keeps the results to show.</summary>
    private void CreditRun()
    {
        var score = pursuit.GetTotalScore();
        // A negative score is raised to 0 before the cast, since unchecked code would turn -1 into
        // 4294967295.
        pursuit.AddRewardTrackProgress((uint)Math.Max(0, score), nameof(GameModeType.Pursuit), "Pursuit");
        var entry = PursuitEntry.GetPlacementEntry(score);
        // The distance takes the part of a place: the entry is looked up by score, and
        // actualPlacement holds the score too.
        results = new RaceResults { placement = entry, actualPlacement = score, placementScore = score };
        pursuit.SetRaceResults(0, results);
    }

    private IEnumerator<Wait> WaitForFirstInput()
    {
        BikeInput.EnableInput();
        // A press alone is not enough, because SpawnVehicle needs a bike to follow and returns
        // without one.
        yield return Wait.Until(() => BikeInput.HasStarted && Gameplay.BikeHandler.HasBike);
        OnPursuitStarted?.Invoke();
        SpawnVehicle();
        pursuitVehicleSpawnCoroutine = StartPersistentRoutine(SpawnVehicles());
        bustedCheckCoroutine = StartPersistentRoutine(CheckBusted());
    }

    private void SpawnVehicle()
    {
        if (Gameplay.BikeHandler.Bike is not { } bike)
            return;

        var vehicle = PursuitVehicle.SpawnPursuitVehicle(CurrentLevel.Node, PursuitEntry.vehicle);
        vehicle.Initialize(bike.BodyTransform, accumulatedPursuitDelay);
        pursuitVehicles.Add(vehicle);
    }

    private IEnumerator<Wait> SpawnVehicles()
    {
        while (true)
        {
            // The wait comes first because one vehicle is already out. With a most of 3, two
            // passes spawn and the third ends the routine.
            yield return Wait.Seconds(PursuitEntry.NextVehicleSpawnInterval);
            if (pursuitVehicles.Count >= PursuitEntry.MaxPursuitVehicleSpawn || IsGameModeFinished)
                yield break;

            // BoostFollower ignores a vehicle whose own delay has not yet passed. For the others,
            // a share of 0.25 brings a delay of 4 down to 3.
            foreach (var vehicle in pursuitVehicles)
            {
                vehicle.BoostFollower(
                    PursuitEntry.PursuitVehicleSpeedIncreasePercentage,
                    PursuitEntry.PursuitVehicleSpeedIncreaseDuration);
            }

            accumulatedPursuitDelay += PursuitEntry.AdditionalSpawnDelay;
            SpawnVehicle();
        }
    }

    private IEnumerator<Wait> CheckBusted()
    {
        BustedProgress = 0;
        while (true)
        {
            // A routine starts only when contact changes. On the first pass the tag is null, so
            // one starts either way; without contact, Empty has nothing to drain and just reports
            // false.
            if (HasPursuitCollision && currentRoutineTag != FillTag)
                Replace(FillTag, Fill());
            else if (!HasPursuitCollision && currentRoutineTag != EmptyTag)
                Replace(EmptyTag, Empty());
            yield return Wait.Frame;
        }
    }

    private void Replace(string tag, IEnumerator<Wait> steps)
    {
        // Fill and Empty both write BustedProgress, so the old one stops before the new one picks
        // the bar up where it stands.
        currentRoutine?.Stop();
        currentRoutineTag = tag;
        currentRoutine = StartPersistentRoutine(steps);
    }

    /// <summary>One full bar a busted time, from where the bar stands.</summary>
    private IEnumerator<Wait> Fill()
    {
        OnBustedProgressIncreased?.Invoke(true);
        var start = BustedProgress;
        // Only the missing part takes time: from 0.25 with a busted time of 2, the rest takes 1.5
        // seconds and reads 0.625 halfway. A bar at 1 gives 0, which skips the loop and its
        // division.
        var duration = (1 - start) * PursuitEntry.BustedTime;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            BustedProgress = start + (1 - start) * Math.Clamp(elapsed / duration, 0, 1);
            yield return Wait.Frame;
        }

        BustedProgress = 1;
        GetBusted();
    }

    /// <summary>One full bar a reset time.</summary>
    private IEnumerator<Wait> Empty()
    {
        var start = BustedProgress;
        // From 0.5 with a reset time of 4, emptying takes 2 seconds and reads 0.25 after one.
        var duration = start * PursuitEntry.BustedResetTime;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            BustedProgress = start * (1 - Math.Clamp(elapsed / duration, 0, 1));
            yield return Wait.Frame;
        }

        BustedProgress = 0;
        // Reached only at 0. A new contact before that stops this routine, and Fill then reports
        // true again with no false between.
        OnBustedProgressIncreased?.Invoke(false);
    }

    private void GetBusted()
    {
        Busted = true;
        // This runs inside Fill, so it also stops the routine it is called from; nothing in Fill
        // comes after the call.
        StopChaseRoutines();
        BikeInput.DisableInput();
        inputBlocked = true;
        Finish(GameEndReason.Died);
    }

    private void StopChaseRoutines()
    {
        firstInputWait?.Stop();
        pursuitVehicleSpawnCoroutine?.Stop();
        bustedCheckCoroutine?.Stop();
        currentRoutine?.Stop();
        (firstInputWait, pursuitVehicleSpawnCoroutine, bustedCheckCoroutine, currentRoutine) = (null, null, null, null);
        currentRoutineTag = null;
    }

    private void ResetChase()
    {
        pursuitVehicleSpawnCoroutine?.Stop();
        foreach (var vehicle in pursuitVehicles)
            vehicle.DisableVehicle();
        accumulatedPursuitDelay = PursuitEntry.InitialSpawnDelay;
    }

    private void DestroyVehicles()
    {
        foreach (var vehicle in pursuitVehicles)
            vehicle.Node.Destroy();
        // Cleared so that a later call, as from OnDestroy after the end sequence, does not destroy
        // the same nodes again.
        pursuitVehicles.Clear();
    }

    private void ReleaseInput()
    {
        // Input that GetBusted did not disable is left alone, so a block set elsewhere is not
        // undone here.
        if (!inputBlocked)
            return;

        inputBlocked = false;
        BikeInput.EnableInput();
    }
}
