using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Motorbike.Scoring;
using Game.Runs.Payouts;
using Game.Runs.Revive;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Game.Screens.Run.Endings;
using Game.Tracks.Endless;
using Game.Tracks.Progression;
using Nolu.Analytics;
using Nolu.Currency;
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

    private static MediumCurrency Gems => CurrencyService.Instance.Medium;

    /// <summary>
    /// Credits the run's gems, and what a revive's multiplier adds to them, which a popup then shows. A run that has
    /// been paid them already gains nothing more.
    /// </summary>
    public static void HandleCurrencyMultiplier(RunStats runStats, Action rewardsFinished)
    {
        // A run that was replaced at once is paid without a word, as the popup would show its successor's gems.
        if (PayGems(runStats) && runStats.mediumCurrencyMultiplier > 1 && GameplayController.HasInstance
            && runStats == RunStats)
        {
            CurrencyMultiplierPopupUI.Template.ShowPopup(closedCallback: _ => rewardsFinished());
            return;
        }

        rewardsFinished();
    }

    /// <summary>
    /// Pays what the run has shown and not paid yet, as its end would if the player took no offer from now on. No popup
    /// opens.
    /// </summary>
    public static void Settle(RunStats run)
    {
        PayGems(run);
        PayGamifiedRVReward(run);
    }

    public override ThemeID SelectTheme() =>
        ThemeID = Gameplay.IsTutorialFinished ? Gameplay.ThemeProgressHandler.GetThemeToUse() : ThemeID.Default;

    public override void Load()
    {
        TrySelectRandomVehicle();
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
        if (Gameplay.HasCompletedTutorial)
            ScoreLimiter?.AddScore(value, source);
    }

    public override void OnBikeKilled()
    {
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
        if (qualification == ReviveQualification.Instant)
            StartPersistentRoutine(ReviveInstantly());
        else
            OnQualifiedForRevive(qualification);
    }

    public override void Revive()
    {
        Tracker.RespawnedPlayer();
        base.Revive();
    }

    public override void Finish(GameEndReason reason)
    {
        if (IsGameModeFinished)
            return;

        IsGameModeFinished = true;
        ScoreLimiter = null;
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
        yield return Wait.While(() => PopupController.IsAnyPopupOpen);
        yield return Until(done => HandleCurrencyMultiplier(run, done));

        if (Settings.runRemoteSettings.showGamifiedRV)
            yield return Until(PopupController.Instance.ShowRunEndRVPopup);
        PayGamifiedRVReward(run);
        UnpaidRuns.Instance.Remove(run);

        var chestsClosed = false;
        if (Gameplay.BonusWordsHandler.HandleBonusWord(() => chestsClosed = true))
            yield return Wait.Until(() => chestsClosed);
    }

    /// <returns>False when they had been paid before.</returns>
    private static bool PayGems(RunStats run)
    {
        if (run.mediumCurrencyPaid)
            return false;

        run.mediumCurrencyPaid = true;
        var amount = run.MediumCurrencyCredited;
        Gems.Gain(amount, Placements.GameplayId, Placements.EndlessRun);
        if (run.mediumCurrencyMultiplier > 1)
        {
            run.reviveMultiplierReward = amount * (run.mediumCurrencyMultiplier - 1);
            Gems.Gain(run.reviveMultiplierReward, Placements.EndlessReviveMultiplier, Placements.EndlessRunEnd);
        }

        return true;
    }

    /// <summary>
    /// Pays the gems won in the offer at the run's end, once: as the advert ends, so that a kill before the popup closes
    /// keeps them, or else as the end goes on.
    /// </summary>
    public static void PayGamifiedRVReward(RunStats run)
    {
        if (run.gamifiedRVRewardPaid || run.gamifiedRVReward <= 0)
            return;

        run.gamifiedRVRewardPaid = true;
        Gems.Gain(run.gamifiedRVReward, Placements.GamifiedRV, Placements.EndlessRunEnd);
    }

    // It goes past this mode's own Revive, so it does not use up one of the run's revives.
    private IEnumerator<Wait> ReviveInstantly()
    {
        ReviveController.Instance.SignalInstantRevive();
        ScreenFade.Instance.FadeOutAndIn();
        yield return Wait.RealSeconds(ScreenFade.Instance.FadeDuration);
        if (IsGameModeFinished)
            yield break;

        ReviveController.Instance.TriggerInstantRevive();
        base.Revive();
    }
}
