/*
 * Takes one endless run through the steps that BaseMode lays down. Load builds the chunk spawner
 * and the score limiter, Start fixes the scoring factors, and AddScore feeds the limiter. A crash
 * is logged and handed to the base, which asks CanRevive and goes on to HandleRevive or Finish.
 * Finish takes effect once and starts the end sequence, a persistent routine that pays the run out
 * while the controller may already be moving on.
 */
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Motorbike.Scoring;
using Game.Runs.Payouts;
using Game.Runs.Revive;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Game.Tracks.Endless;
using Game.Tracks.Progression;
using Nolu.SaveSystem;
using SkarvoAnalytics;

namespace Game.Runs.Modes;

/// <summary>
/// The main mode: track is laid ahead of the bike until it crashes for good, and the run's gems are then paid out. It
/// is also what the game idles in behind the menus, and one that never started leaves no trace.
/// </summary>
public sealed class EndlessMode : BaseMode
{
    /// <summary>Null until the mode is loaded.</summary>
    public EndlessChunkSpawner? CurrentEndlessChunkSpawner { get; private set; }

    public override GameModeType Type => GameModeType.Endless;

    public override EndlessChunkSpawner CurrentLevel =>
        CurrentEndlessChunkSpawner ?? throw new NotInitializedException("The endless mode is not loaded.");

    public override bool CanPause => Gameplay.BikeHandler.HasBike && !PopupController.IsAnyPopupOpen;

    public override GameplayTimeState PauseState => GameplayTimeState.PausedInBackground;

    public override bool HasMoreRoundsToPlay => false;

    public override bool HasPerfectLandingSound => true;

    public override bool UsesScoreLimitPerPiece => true;

    public override int FlipScoreMultiplier => Settings.flipScoreMultiplier;

    public override bool GhostPlayback => false;

    public override bool ShowPlacementUI => false;

    public override bool ShowQualificationUI => false;

    public override bool ShowQualificationBanners => false;

    private static EndlessSettings Settings => EndlessSystem.Instance.Settings;

    /// <summary>
    /// Chooses afresh on each call, where the base keeps a theme once it is settled. Until the
    /// tutorial is finished the default theme is forced.
    /// </summary>
    public override ThemeID SelectTheme() =>
        ThemeID = Gameplay.IsTutorialFinished ? Gameplay.ThemeProgressHandler.GetThemeToUse() : ThemeID.Default;

    public override void Load()
    {
        TrySelectRandomVehicle();
        // Must come before base.Load, because CurrentLevel throws until the spawner is set and
        // onLoaded listeners may read it. The limiter is made afterwards, so those listeners still
        // find ScoreLimiter null.
        CurrentEndlessChunkSpawner = LoadLevelPrefab(Settings.EndlessPrefab);
        base.Load();
        ScoreLimiter = new ScoreLimiter(CurrentLevel, Tracker);
    }

    public override IEnumerator<Wait> OnModeFadedInCouroutine(GameplayController gameplay)
    {
        yield return Wait.Frame;
    }

    public override void Start()
    {
        var scores = ScoreSystem.Instance;
        // The factors are set before base.Start raises onStarted, so its listeners see this run's
        // values and not the default of 1.
        GetDistanceModifier = scores.GetDistanceScoreModifier();
        GetFlipDegreeModifier = scores.GetFlipDegreeModifier();
        GetScorePerFlip = scores.GetScorePerFullFlip();
        base.Start();
        UnpaidRuns.Instance.Add(RunStats);
        EndlessModeAnalytics.LogProgressionStart();

        // However many tries the tutorial takes, it is one run.
        if (Gameplay.IsTutorialFinished || GameData.EndlessPlayed == 0)
            GameData.OnEndlessStarted();
    }

    public override void AddScore(int value, ScoreSource source)
    {
        // Points are dropped until the tutorial is completed, and again after Finish, which clears
        // the limiter.
        if (Gameplay.HasCompletedTutorial)
            ScoreLimiter?.AddScore(value, source);
    }

    public override void OnBikeKilled()
    {
        // Logging precedes the base call, since that call may finish the run. A crash that is then
        // revived is therefore logged too, so one run can log several.
        var (score, gems) = (RunStats.Score, RunStats.mediumCurrencyCollected);
        if (CurrentLevel.GetCurrentChunkData() is { } chunk)
        {
            EndlessModeAnalytics.LogProgressionFail(score, gems, chunk.Difficulty, chunk.LevelName);
            EndlessModeAnalytics.LogDesignDeath(chunk.Difficulty, chunk.LevelName);
        }

        EndlessModeAnalytics.LogDesignGems(gems);
        EndlessModeAnalytics.LogDesignScore(score);
        base.OnBikeKilled();
    }

    public override ReviveQualification CanRevive() => ReviveController.Instance.TryGetQualification();

    public override void HandleRevive(ReviveQualification qualification)
    {
        // An instant revive goes ahead without asking; any other qualification is raised as an
        // offer, which ends in Revive or Finish.
        if (qualification == ReviveQualification.Instant)
            StartPersistentRoutine(ReviveInstantly());
        else
            OnQualifiedForRevive(qualification);
    }

    public override void Revive()
    {
        // The tracker is told first, so that it is up to date when onRevived fires.
        Tracker.RespawnedPlayer();
        base.Revive();
    }

    public override void Finish(GameEndReason reason)
    {
        // Keeps a second call, such as a quit after a death, from paying or counting the run
        // twice.
        if (IsGameModeFinished)
            return;

        IsGameModeFinished = true;
        ScoreLimiter = null;
        // A mode dropped before its run started skips payout and saved statistics, but its
        // listeners still hear that it finished.
        if (Gameplay.HasRunStarted)
        {
            StartEndSequence();
            GameData.OnEndlessEnded(RunStats);
        }

        OnFinished(reason);
    }

    public override void HandleTransition(GameEndReason reason) => Gameplay.GoToEndlessMode();

    protected override IEnumerator<Wait> PlayEndSequenceCoroutine()
    {
        // Kept from the start: a run that is replaced at once has its record reset before the gems are paid.
        var run = RunStats;
        yield return Wait.Seconds(GameSettings.Instance.deathTransitionDelay);
        // Holds the payout back until the screen is free of popups.
        yield return Wait.While(() => PopupController.IsAnyPopupOpen);
        // The sequence stays here until the payout calls done, so each path through it has to do
        // so.
        yield return Until(done => RunPayout.HandleCurrencyMultiplier(run, done));

        if (Settings.runRemoteSettings.showGamifiedRV)
            yield return Until(PopupController.Instance.ShowRunEndRVPopup);
        // The run is closed only after the multiplier and the optional offer are both over.
        RunPayout.Close(run);

        var chestsClosed = false;
        // Waits only if the call returns true. The flag also covers a callback that comes before
        // the wait begins.
        if (Gameplay.BonusWordsHandler.HandleBonusWord(() => chestsClosed = true))
            yield return Wait.Until(() => chestsClosed);
    }

    // It goes past this mode's own Revive, so it does not use up one of the run's revives.
    private IEnumerator<Wait> ReviveInstantly()
    {
        ReviveController.Instance.SignalInstantRevive();
        ScreenFade.Instance.FadeOutAndIn();
        // Real time, so the length of the wait does not depend on the game's time scale.
        yield return Wait.RealSeconds(ScreenFade.Instance.FadeDuration);
        // The run may have been finished during the fade, for instance by quitting, and must not
        // be revived then.
        if (IsGameModeFinished)
            yield break;

        ReviveController.Instance.TriggerInstantRevive();
        base.Revive();
    }
}
