using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Runs.Modes.Races;
using Game.SpecialEvents;
using Nolu.Analytics;
using Nolu.Lifecycle;
using Nolu.Utilities;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;

namespace Game.Screens.Run.Races;

/// <summary>
/// The end of an event's race: the medal and place, the crowns won and the reward track moving by them. A video may
/// multiply the crowns first; then a tap closes it and the mode goes on.
/// </summary>
public sealed partial class RaceResultsPopup : PopupUI
{
    public const string CROWN_SPRITE_STRING = " <sprite=1>";
    public const string AdPlacement = "EventCrownDoubleUsed";
    public const string AdPlacementUsed = "VideoForReward:EventCrownDoubleUsed";
    private const string VideoIcon = """<sprite="icon-video" index=0 tint>""";
    private const string RVSource = "RV";

    private ISpecialEvent? specialEventMode;
    private RaceResults? results;
    private bool endStarted;

    /// <summary>Raised once the popup has closed, after its closing sequence.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>The track has moved; a tap closes the popup.</summary>
    public bool IsWaitingForTap { get; private set; }

    public RaceSettingsPlacementEntry? PlacementSettings => results?.placement;

    public int TotalScore => results?.TotalScore ?? 0;

    private ISpecialEvent Event => specialEventMode ?? throw new InvalidOperationException("No results are shown.");

    public void ShowResults(ISpecialEvent raceMode, RaceResults raceResults)
    {
        UI.FadeInBackground();
        (specialEventMode, results) = (raceMode, raceResults);
        multiplierSlotUI.Initialize(TotalScore, AdPlacement, OnAdWatched, CROWN_SPRITE_STRING, VideoIcon);
        multiplierSlotUI.onClickWatchAd += OnAdClicked;
        eventRewardTrackProgress.Open(raceMode, TotalScore);
        multiplierSlotUI.DisableInteraction();
        SpecialEventAnalytics.LogDesignCrownGained(raceMode.EventType, TotalScore);
        if (GameAdUtility.CanShowAd(AdPlacementUsed, intentToOffer: true))
            AdsAnalytics.LogDesignAdCrownDoubleShown();

        ToggleContinueButton(false);
        StartShowAnimation();
    }

    /// <summary>True gives the button its continue label, false its refusal.</summary>
    public void ToggleContinueButton(bool state)
    {
        continueButton.Label.Text = state ? Terms.Continue : Terms.NoThanks;
        continueButton.Label.Color = state ? Palette.Text : Palette.Quiet;
    }

    public void PlayCloseSequence()
    {
        UI.HideBackground();
        StartCloseAnimation();
        continueButton.Hide();
        multiplierSlotUI.Hide();
    }

    public void StartCloseAnimation() => animationClose.StartAnimation();

    /// <summary>Closes the popup once the closing sequence has played.</summary>
    public void EndSequence()
    {
        HasEnded = true;
        StartClose();
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        eventRewardTrackProgress.Initialize();
        animationShow.OnShowEndAnimation += OnShowEndAnimation;
        animationClose.OnEndSequence += EndSequence;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        animationShow.OnShowEndAnimation -= OnShowEndAnimation;
        animationClose.OnEndSequence -= EndSequence;
        multiplierSlotUI.onClickWatchAd -= OnAdClicked;
    }

    // Only the continue button and the tap at the end lead on.
    protected override void OnPressClose()
    {
    }

    protected override void OnPressBackground()
    {
    }

    private void StartShowAnimation()
    {
        var placement = PlacementSettings;
        finalScoreText.Text = TotalScore.ToString(Localizer.Culture) + CROWN_SPRITE_STRING;
        finalScoreText.Show(Event.EventType != SpecialEventType.Pursuit);
        if (Event.EventType != SpecialEventType.Pursuit)
        {
            // A place past the medal table shows its number alone, not the gold medal the layout starts with.
            medalImage.Show(placement?.medalImage is not null);
            if (placement?.medalImage is { } medal)
                medalImage.Sprite = medal;
        }

        textMedalPlacement.Text = (results?.actualPlacement ?? 0).ToString(Localizer.Culture);
        if (placement is not null)
        {
            textMedalPlacement.Color = placement.textColor;
            confetti.SetColors(placement.confettiColor1, placement.confettiColor2);
        }

        confetti.Show(placement?.spawnConfetti == true);
        animationShow.StartAnimation();
    }

    private void OnShowEndAnimation(AnimationEntry entry)
    {
        switch (entry.step)
        {
            case AnimationStep.RewardTrack:
                eventRewardTrackProgress.EnableRVFillbar();
                var addition = (int)MathF.Floor((multiplierSlotUI.MaxMultiplier - 1) * TotalScore);
                eventRewardTrackProgress.AdjustRVTrackerProgress(addition);
                eventRewardTrackProgress.HighlightPotentialRewards(addition);
                break;
            case AnimationStep.RewardedVideo:
                multiplierSlotUI.StartArrowMovement();
                multiplierSlotUI.EnableInteraction();
                break;
        }
    }

    private void OnAdClicked()
    {
        continueButton.Interactable = false;
        continueButton.Hide();
    }

    private void OnAdWatched(bool result)
    {
        var pointer = multiplierSlotUI.StopArrow();
        eventRewardTrackProgress.AdjustRVTrackerProgress((int)((pointer.slotMultiplier - 1) * pointer.originalReward));
        if (!result)
        {
            continueButton.Show();
            animationShow.PlaySpecificAnimation(AnimationStep.ContinueButton);
            continueButton.Interactable = true;
            return;
        }

        // Only a video that paid counts as used.
        AdsAnalytics.LogDesignAdCrownDoubleUsed((int)MathF.Floor(pointer.slotMultiplier), Event.EventType);
        var amount = (int)((pointer.slotMultiplier - 1) * pointer.originalReward);
        var overflow = Event.RewardTrack.GetOverflow(Math.Max(0, amount));
        Event.RewardTrack.HandleProgress((uint)Math.Max(0, amount - overflow));
        if (overflow > 0)
            SpecialEventService.Instance.AddProgressToLoopingReward((uint)overflow, RVSource, Placements.Trials, Event.EventType);

        // The track is about to show the crowns the video paid: a kill before the next save must not take them back.
        Core.Running.SaveManager.SaveGame();
        StartEndRoutine(TotalScore + overflow);
    }

    private void OnPressContinue()
    {
        multiplierSlotUI.StopArrow();
        multiplierSlotUI.Hide();
        eventRewardTrackProgress.DisableRVFillbar();
        StartEndRoutine(TotalScore);
    }

    private void StartEndRoutine(int amountGained)
    {
        if (endStarted)
            return;

        endStarted = true;
        StartRoutine(End(amountGained));
    }

    private IEnumerator<Wait> End(int amountGained)
    {
        continueButton.Show();
        bumpFeedback.Play();
        ToggleContinueButton(true);
        continueButton.Interactable = false;
        eventRewardTrackProgress.RemovePotentialRewards();
        crowns.System.Play();
        yield return Wait.Frame;

        eventRewardTrackProgress.AnimateProgress(amountGained);
        yield return Wait.While(() => eventRewardTrackProgress.IsAnimating || crowns.System.IsAlive);

        tapPrompt.PlayAppearFeedback();
        IsWaitingForTap = true;
        yield return Wait.Until(static () => Input.WasReleased(Key.Mouse) || Input.WasPressed(Key.Space)
            || Input.WasPressed(Key.Enter) || Input.WasPressed(Key.PadSouth));
        IsWaitingForTap = false;
        yield return Wait.Frame;
        tapPrompt.PlayDisappearFeedback();
        PlayCloseSequence();
    }
}
