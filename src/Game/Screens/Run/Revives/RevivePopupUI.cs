using Game.Foundation.Behaviours;
using Game.Foundation.Settings;
using Game.Menus.Bars;
using Game.Menus.Popups;
using Game.Motorbike.Music;
using Game.Outside.Adverts;
using Game.Runs;
using Game.Runs.Lives;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Nolu.Audio;
using Skarvo.Platform.Hosting;
using SkarvoAnalytics;

namespace Game.Screens.Run.Revives;

/// <summary>
/// Offers a crashed run a new bike, for an advert or a life. Every way out revives the mode or finishes it.
/// </summary>
public sealed partial class RevivePopupUI : PopupUI, IHookEvents
{
    private const float MusicFadeSeconds = 0.25f;

    // A player who is still clicking for the ride must not throw the offer away, unless they plainly mean to.
    private const float SingleTapDelay = 0.5f;
    private const int TapThreshold = 10;

    private Routine? countdownRoutine;
    private Routine? waitInputRoutine;
    private PooledAudioSource? reviveAudioSource;
    private ReviveQualification reviveQualification;
    private bool canClaim;
    private bool alreadyResetTimer;
    private int tapCount;

    public bool IsAnimating => IsOpening;

    /// <summary>Whether there was an advert to offer.</summary>
    public bool IsAdRevive { get; private set; }

    public float TimeRemaining
    {
        get;
        private set
        {
            if (WholeSeconds(value) != WholeSeconds(field))
                tickFeedback.Play();

            field = value;
            timerText.SetNumber(WholeSeconds(value), "0");
            cooldownFill.Value = MathX.Clamp01(value / CountdownTime);
        }
    }

    protected override bool ShouldNotCloseAgain => true;

    private static GameplayController Gameplay => GameplayController.Instance;

    private static ReviveController Revives => ReviveController.Instance;

    private static float CountdownTime => Revives.Settings.countdownTime;

    public void Open(ReviveQualification qualification)
    {
        reviveQualification = qualification;

        // It may have waited behind another popup until the run was over.
        if (Gameplay.IsGameModeRunning)
            StartRoutine(Show());
        else
            Close();
    }

    public void HookListeners()
    {
        LivesManager.Instance.LivesCurrency.OnChangeCallback += UpdateLives;
        Gameplay.OnModeEnded += OnModeEnded;
        Gameplay.OnRunRevived += OnRunRevived;
    }

    public void UnhookListeners()
    {
        LivesManager.Instance.LivesCurrency.OnChangeCallback -= UpdateLives;
        Gameplay.OnModeEnded -= OnModeEnded;
        Gameplay.OnRunRevived -= OnRunRevived;
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        Widget.Alpha = 0;
        TimeRemaining = CountdownTime;
        UpdateLives();
        rvReviveButton.Initialize(OnClickClaim);
        livesButton.Initialize(OnLivesButtonPressed);
        // Offered means shown: the button appears only while there are lives to spend.
        if (LivesManager.Instance.ShouldShowLivesButton())
            LivesAnalytics.LivesOffered();

        HookListeners();
    }

    protected override void OnPressClose()
    {
        if (canClaim && (++tapCount >= TapThreshold || waitInputRoutine is not { IsRunning: true }))
            CloseEarly();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UnhookListeners();
    }

    private static float WholeSeconds(float seconds) => seconds > 0 ? MathF.Ceiling(seconds) : 0;

    /// <summary>Swaps the run's gem counter for the player's balance, or back.</summary>
    private static void ShowBalance(bool show)
    {
        UI.UpdateOverlayTopBar(show, OverlayTopShopState.Hide);
        UI.InGameUI?.TopContainer.ShowMediumCurrencyCounter(!show);
    }

    private IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(GameSettings.Instance.deathTransitionDelay);
        Widget.Alpha = 1;
        PlayOpening();
        MusicManager.Instance.FadeMusic(0, MusicFadeSeconds);
        reviveAudioSource = AudioSampleID.UI_Revive.Play(callbackWhenDone: () => reviveAudioSource = null);

        var offer = Revives.GetNextReviveSettings();
        livesButton.SetUpReviveIncentivesVisuals(offer);
        reviveIncentivesVisuals.HandleReviveIncentive(offer);
        reviveIncentivesVisuals.SetGemMultiplier(offer);

        IsAdRevive = GameAdUtility.CanShowAd(ReviveController.PlacementUsed, intentToOffer: true);
        if (IsAdRevive)
            AdsAnalytics.LogDesignAdReviveShown($"{reviveQualification}");
        else
            ShowBalance(true);

        if (ShowReviveReasons)
            reviveReasonsUI.HandleReviveReason(reviveQualification);

        StartCountdown(HaveTimer ? CountdownTime : float.PositiveInfinity);

        // Once the reason's icon has been laid out, it flashes for a duel at stake.
        yield return Wait.Frame;
        if (reviveQualification is ReviveQualification.CompetitionStreak or ReviveQualification.CloseToOpponent)
            reviveReasonsUI.TriggerCompetitionIconIncentiveFeedbacks();
    }

    private void StartCountdown(float seconds)
    {
        TimeRemaining = seconds;
        if (!HaveTimer)
        {
            canClaim = true;
            noThanksFeedback.Play();
            return;
        }

        countdownRoutine = StartRoutine(CountDown());
        waitInputRoutine?.Stop();
        waitInputRoutine = StartRoutine(GuardAgainstStrayTaps());
    }

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.While(() => IsOpening);
        canClaim = true;
        while (TimeRemaining > 0)
        {
            yield return Wait.Frame;

            // Behind another window the offer waits for the player to come back.
            if (Engine.HasFocus)
                TimeRemaining -= Time.RealDelta;
        }

        HandleClaim(claimed: false);
    }

    private IEnumerator<Wait> GuardAgainstStrayTaps()
    {
        yield return Wait.Seconds(SingleTapDelay);
        noThanksFeedback.Play();
    }

    /// <summary>The offer then stands until it is answered, and can be declined whatever came of the press.</summary>
    private void StopCountdown()
    {
        reviveAudioSource?.Stop();
        countdownRoutine?.Stop();
        canClaim = true;
    }

    private void CloseEarly()
    {
        StopCountdown();
        if (reviveQualification != ReviveQualification.CompetitionStreak
            && !ExtraPromptReviveQualifications.Contains(reviveQualification))
        {
            HandleClaim(claimed: false);
            return;
        }

        // The question reads alone: the offer steps back beneath it until the player chooses to stay.
        canClaim = false;
        ExitComfirmationPopUp.WithRevive.ShowPopupOverlay(question =>
        {
            question.SetUpReviveRV(OnLastAdWatched, reviveQualification);
            question.OnActionSelected += OnExitChosen;
        });
    }

    private void OnLastAdWatched(bool rewarded)
    {
        if (rewarded)
            HandleReviveReward();
    }

    private void OnExitChosen(bool leave)
    {
        if (leave)
        {
            HandleClaim(claimed: false);
            return;
        }

        canClaim = true;
        StartCountdown(HaveTimer && !alreadyResetTimer ? CountdownTime : TimeRemaining);
        alreadyResetTimer = true;
    }

    private void OnClickClaim()
    {
        StopCountdown();
        Gameplay.CurrentGameMode.StartRevive();
        Revives.ReviveWithAds(
            rvReviveButton.Widget.Centre,
            callbackOnReward: HandleReviveReward,
            callbackOnNoReward: () => HandleClaim(claimed: false),
            callbackOnAdError: rvReviveButton.PlayErrorFeedbacks,
            $"{reviveQualification}");
    }

    private void OnLivesButtonPressed(bool livesUsed)
    {
        StopCountdown();
        if (!livesUsed)
            return;

        Gameplay.CurrentGameMode.StartRevive();
        HandleReviveReward();
    }

    private void HandleReviveReward()
    {
        HandleClaim(claimed: true);
        MusicManager.Instance.FadeMusic(1, MusicFadeSeconds);
    }

    private void HandleClaim(bool claimed)
    {
        // An advert may report back after the offer has been settled in another way.
        if (IsClosing || IsClosed)
            return;

        Dismiss();
        if (claimed)
            Gameplay.CurrentGameMode.Revive();
        else
            Gameplay.CurrentGameMode.Finish(GameEndReason.Died);
    }

    private void Dismiss()
    {
        StopAllRoutines();
        StartClose();
    }

    private void UpdateLives() => livesButton.Shown(LivesManager.Instance.ShouldShowLivesButton());

    private void OnModeEnded(GameEndReason reason) => Dismiss();

    private void OnRunRevived()
    {
        Dismiss();
        if (!IsAdRevive)
            ShowBalance(false);
    }
}
