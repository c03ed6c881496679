using Game.Foundation.Profiles;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Runs.Ghosts;
using Game.SpecialEvents;
using Game.Tracks.Building;
using Game.Tracks.Levels;
using Nolu.Clock;
using SkarvoAnalytics;

namespace Game.Runs.Modes.Races;

/// <summary>
/// What the modes of the special events share: the event they are played for, the opponents' recordings, placing by
/// recorded time, and the revive of a race, which brings the player back to the last checkpoint after a pause.
/// </summary>
public abstract class BaseSpecialEventMode : BaseMode
{
    /// <summary>The recordings that the opponents of this race or round ride.</summary>
    protected readonly List<Path2DRecording> ghosts = [];

    private Routine? revive;

    /// <param name="themeID">0 or less leaves the theme to the player's progress.</param>
    protected BaseSpecialEventMode(ThemeID themeID)
    {
        ThemeID = (int)themeID > 0 ? themeID : Gameplay.ThemeProgressHandler.GetThemeToUse();
        GhostRecord = GhostUpload = true;
    }

    /// <summary>The level template to race on; none in a pursuit.</summary>
    public TrackTemplate? SelectedLevel { get; protected init; }

    public IReadOnlyList<Path2DRecording> Ghosts => ghosts;

    public abstract ISpecialEvent SpecialEvent { get; }

    public RaceModeTracker? RaceTracker => SpecialEvent.RaceTracker;

    public static SpecialEventServiceSettings SpecialEventSettings => SpecialEventService.Instance.Settings;

    public override bool GhostPlayback => false;

    /// <summary>A race goes on behind the pause.</summary>
    public override GameplayTimeState PauseState => GameplayTimeState.RunningInBackground;

    public override bool CanPause => true;

    public override float PauseButtonDelay => SpecialEventSettings.PauseButtonDelay;

    public override int FlipScoreMultiplier => SpecialEvent.BaseSettings.scoreFlipMultiplier;

    public override float GetCurrentSpawnPosition() => 0;

    /// <summary>Whether the start goes to the races' progression reports; an elimination round reports its end only.</summary>
    protected virtual bool ReportsRaceProgression => true;

    protected virtual void LogProgressionStart() => RaceModeAnalytics.LogProgressionStart(SelectedLevel);

    /// <summary>The opponents that finish within the time, and the player once finished: a tie goes to the ghost.</summary>
    public int GetFinishedCount(float runDuration) =>
        ghosts.Count(ghost => ghost.runDuration <= runDuration) + (HasPlayerFinished ? 1 : 0);

    public int GetCurrentFinishedCount() => GetFinishedCount(RunStats.time);

    /// <summary>The recorded time that a place is reached in; 0 for none.</summary>
    public float GetPlacementTime(int position)
    {
        if (position <= 0)
            return 0;

        var index = Math.Min(position, ghosts.Count) - 1;
        var finishers = ghosts.Where(ghost => ghost.Success).OrderBy(ghost => ghost.runDuration).ToList();
        return index >= 0 && index < finishers.Count ? finishers[index].runDuration : 0;
    }

    public bool CheckForEventExpired() => CurrentTime.Local > SpecialEvent.EndDate;

    /// <summary>A race reports its start as a race's progression, on its level.</summary>
    public override void Start()
    {
        base.Start();
        if (ReportsRaceProgression)
            LogProgressionStart();
    }

    /// <summary>The race screens count down, or the first press starts the chase; the controller starts the run.</summary>
    public override IEnumerator<Wait> OnModeFadedInCouroutine(GameplayController gameplay)
    {
        yield return Wait.Frame;
    }

    public override void OnDestroy()
    {
        revive?.Stop();
        StopEndSequence();
        base.OnDestroy();
    }

    /// <summary>A ghost on the opponent's bike, riding a recording of the level not yet in the field; none if none is left.</summary>
    protected BikeGhost? SpawnGhostOpponent(LevelBase level, IMultiplayerProfile opponent, RecordingDifficultyType difficulty)
    {
        var recording = RaceGhostDatabase.Instance.GetRandomRecording(level.OriginalPrefab.Name, ghosts, difficulty);
        if (recording is null)
            return null;

        var ghost = BikeGhost.Spawn(level, recording, opponent.VehicleID, opponent.WheelID);
        if (ghost is null)
            return null;

        if (RaceTracker?.GetPlayer(opponent.UniqueID) is { } racer)
            ghost.SetRaceModeTracker(racer);
        ghosts.Add(recording);
        return ghost;
    }

    /// <summary>The race waits for nobody: after a pause and a fade the bike is back at the last checkpoint.</summary>
    protected void ReviveAtCheckpoint()
    {
        Tracker.RespawnedPlayer();
        revive?.Stop();
        revive = StartPersistentRoutine(ReviveAfterDelay());
    }

    protected IEnumerator<Wait> WaitDeathTransition()
    {
        yield return Wait.Seconds(GameSettings.Instance.deathTransitionDelay);
    }

    /// <summary>Shows the event's results popup with these results, and waits until it has closed.</summary>
    protected static Wait ShowResultsPopup(ISpecialEvent shown, RaceResults results) =>
        Until(done => shown.BaseSettings.ResultsPopup.ShowPopup(
            popup => popup.ShowResults(shown, results), closedCallback: _ => done()));

    private IEnumerator<Wait> ReviveAfterDelay()
    {
        var fade = ScreenFade.Instance;
        yield return Wait.RealSeconds(Math.Max(0, SpecialEventSettings.ReviveDelay - fade.FadeDuration));
        yield return Until(done => fade.FadeOutAndIn(endOfFadeOut: Hold(SpecialEventSettings.ReviveFadeDelay), endOfFadeIn: Done(done)));
        yield return Wait.RealSeconds(fade.FadeDuration);
        if (!IsGameModeFinished)
            base.Revive();

        static IEnumerator<Wait> Hold(float seconds)
        {
            yield return Wait.RealSeconds(seconds);
        }

        static IEnumerator<Wait> Done(Action done)
        {
            done();
            yield break;
        }
    }
}
