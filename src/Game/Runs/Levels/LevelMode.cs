using Game.Foundation.Settings;
using Game.Menus.Popups;
using Game.Motorbike.Stunts;
using Game.Runs.Ghosts;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Game.Screens.Run.LevelEnd;
using Game.Tracks.Levels;
using Nolu.Analytics;
using Nolu.Currency;
using Nolu.SaveSystem;
using SkarvoAnalytics;

namespace Game.Runs.Levels;

/// <summary>
/// One attempt at a timed level. A crash restarts it; a finish earns stars by the time less a bonus for each flip, and
/// the best run comes back as a ghost.
/// </summary>
public sealed class LevelMode : BaseMode
{
    private LevelBase? level;
    private BikeGhost? ghost;
    private bool hasReportedFailure;

    /// <exception cref="ArgumentException">The catalogue has no such level.</exception>
    public LevelMode(string levelName)
    {
        if (!LevelSettings.Instance.GetCategoryAndLevel(levelName, out var category, out var data))
            throw new ArgumentException($"There is no level '{levelName}'.", nameof(levelName));

        (CategoryData, CurrentLevelData, ThemeID) = (category, data, category.theme);
        GhostRecord = GhostUpload = true;
        LevelModeAnalytics.LogDesignStarted(LevelID);
        LevelModeAnalytics.LogProgressionStarted(LevelID);
    }

    public LevelsCategoryData CategoryData { get; }

    public LevelData CurrentLevelData { get; }

    public string LevelName => CurrentLevelData.PrefabName;

    /// <summary>Whether the level had been completed when this attempt was loaded.</summary>
    public bool DidCompleteBefore { get; private set; }

    /// <summary>The time that the finish counted, which is the one that is rated, saved and shown.</summary>
    public float Result { get; private set; }

    public override GameModeType Type => GameModeType.Level;

    public override LevelBase CurrentLevel => level ?? throw new NotInitializedException("The level is not loaded.");

    public override bool CanPause => !PopupController.IsAnyPopupOpen && !IsPlayingEndSequence;

    public override GameplayTimeState PauseState => GameplayTimeState.PausedInBackground;

    public override float StartDelay => LevelSettings.Instance.startDelay;

    public override bool HasMoreRoundsToPlay => false;

    public override bool HasPerfectLandingSound => false;

    public override bool UsesScoreLimitPerPiece => false;

    public override int FlipScoreMultiplier => 0;

    public override bool GhostPlayback => DidCompleteBefore;

    public override bool ShowPlacementUI => false;

    public override bool ShowQualificationUI => false;

    public override bool ShowQualificationBanners => false;

    private int LevelID => CurrentLevelData.Number;

    public override float GetTimeReduction(int flips) => LevelSettings.Instance.GetTimeReduction(flips);

    public override void Load()
    {
        TrySelectRandomVehicle();
        level = LoadLevelPrefab(CurrentLevelData.track);
        DidCompleteBefore = GameData.GetGameModeLevelState(LevelName) is not null;
        base.Load();
    }

    /// <summary>The controller starts the run.</summary>
    public override IEnumerator<Wait> OnModeFadedInCouroutine(GameplayController gameplay)
    {
        yield break;
    }

    public override void GhostSpawned(BikeGhost spawned) => ghost = spawned;

    public override void AddScore(int value, ScoreSource source)
    {
    }

    public override ReviveQualification CanRevive() => ReviveQualification.DidNotQualify;

    public override void HandleRevive(ReviveQualification qualification)
    {
    }

    public override void Revive()
    {
    }

    public override void Finish(GameEndReason reason)
    {
        if (IsGameModeFinished)
            return;

        IsGameModeFinished = true;
        if (reason == GameEndReason.Finished)
            Succeed();
        else if (!hasReportedFailure)
            ReportFailure();

        OnFinished(reason);
    }

    /// <summary>Between a crash and the restart it calls the restart off. After a finish it does nothing.</summary>
    public override void Quit()
    {
        if (IsPlayingEndSequence)
            return;

        if (IsGameModeFinished)
        {
            Gameplay.HookListeners();
            IsGameModeFinished = false;
        }

        Finish(GameEndReason.QuitLevel);
    }

    public override void HandleTransition(GameEndReason reason)
    {
        if (reason == GameEndReason.Died)
            Gameplay.GoToLevel(LevelName);
        else
            Gameplay.GoToEndlessMode();
    }

    public override void OnDestroy()
    {
        StopEndSequence();
        base.OnDestroy();
    }

    protected override IEnumerator<Wait> PlayEndSequenceCoroutine()
    {
        yield return Wait.Seconds(GameSettings.Instance.deathTransitionDelay);
        yield return Until(done => PopupController.Instance.ShowPopup(
            LevelCompletePopup.TemplateFor(this), closedCallback: _ => done()));
    }

    private void Succeed()
    {
        // Flips count that are still in the air, or were landed a moment before the line.
        Tracker.AddFlips(FlipHandler.ActualFlips + Tracker.BikeStatsTracker.PendingFlips, perfectFlips: 0);
        var flips = RunStats.flips;
        Result = RunStats.time - GetTimeReduction(flips);
        var stars = CurrentLevelData.GetStarCount(Result);

        LevelModeAnalytics.LogDesignCompleted(LevelID);
        LevelModeAnalytics.LogDesignFlips(LevelID, flips);
        LevelModeAnalytics.LogDesignTime(LevelID, MathF.Round(Result));
        LevelModeAnalytics.LogProgressionCompleted(LevelID, flips, MathF.Round(Result), stars);

        var best = GameData.GetGameModeLevelState(LevelName);
        var isNewBest = best is null || Result < best.bestTime;
        GhostExport = isNewBest || ghost is null || Result <= ghost.RunLength;
        if (isNewBest)
            StoreBest(stars, best?.stars ?? 0);

        // Paid in the frame that stores the completion, so that no save holds the one without the other.
        if (best is null)
            CurrencyService.Instance.Medium.Gain(CategoryData.reward, Placements.LevelComplete, Placements.Trials);

        StartEndSequence();
    }

    /// <summary>
    /// A crash and a leaving both fail the attempt, once: a quit after a crash, which calls the restart off, is the
    /// same attempt.
    /// </summary>
    private void ReportFailure()
    {
        hasReportedFailure = true;
        LevelModeAnalytics.LogProgressionFailed(LevelID);
    }

    private void StoreBest(int stars, int starsBefore)
    {
        if (stars > starsBefore)
            LevelModeAnalytics.LogDesignStarsNew(LevelID, stars - starsBefore);

        GameData.SetGameModeLevelState(
            LevelName, new LevelModeState { bestTime = Result, stars = Math.Max(stars, starsBefore) });
    }
}
