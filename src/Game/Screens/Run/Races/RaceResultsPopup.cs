using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Runs.Modes.Races;
using Game.SpecialEvents;
using Nolu.Analytics;
using Nolu.Utilities;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;

namespace Game.Screens.Run.Races;

/// <summary>
/// The end of an event's race: the medal and place, the crowns won and the reward track moving by them. A pursuit
/// shows its distance points in place of the place, on the medal that its table gives for them. A video may multiply
/// the points first, unless there are none; a tap hurries the track, and another closes the popup.
/// </summary>
public sealed partial class RaceResultsPopup : PopupUI
{
    public const string CROWN_SPRITE_STRING = " <sprite=1>";

    /// <summary>What a pursuit's points are: they are no crowns.</summary>
    public const string PURSUIT_SPRITE_STRING = " <sprite=8>";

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

    /// <summary>With no points there is nothing to multiply, and no video is offered.</summary>
    public bool OffersVideo => TotalScore > 0;

    private ISpecialEvent Event => specialEventMode ?? throw new InvalidOperationException("No results are shown.");

    private bool IsPursuit => Event.EventType == SpecialEventType.Pursuit;

    public void ShowResults(ISpecialEvent raceMode, RaceResults raceResults)
    {
        UI.FadeInBackground();
        (specialEventMode, results) = (raceMode, raceResults);
        var points = IsPursuit ? PURSUIT_SPRITE_STRING : CROWN_SPRITE_STRING;
        multiplierSlotUI.Initialize(TotalScore, AdPlacement, OnAdWatched, points, VideoIcon);
        multiplierSlotUI.onClickWatchAd += OnAdClicked;
        eventRewardTrackProgress.Open(raceMode, TotalScore);
        multiplierSlotUI.DisableInteraction();
        if (OffersVideo && GameAdUtility.CanShowAd(AdPlacementUsed, intentToOffer: true))
            AdsAnalytics.LogDesignAdCrownDoubleShown();

        // Nothing is refused where nothing is offered.
        ToggleContinueButton(!OffersVideo);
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

    // Only the continue button and the tap at the end lead on. The back key refuses the offer as the button does: no
    // key takes the video, so without it a player with a gamepad could not leave.
    protected override void OnPressClose()
    {
        if (continueButton.IsActiveAndEnabled && continueButton.Interactable && !endStarted)
            OnPressContinue();
    }

    private void StartShowAnimation()
    {
        var placement = PlacementSettings;
        ShowTitle();
        placeCaption.Text = IsPursuit ? Terms.PursuitResultsDistance : Terms.RaceResultsPlace;
        finalScoreText.Text = TotalScore.ToString(Localizer.Culture) + CROWN_SPRITE_STRING;
        crownsWon.Shown(!IsPursuit);

        // The table's medal, which a pursuit earns by its points: a row without one shows the figure alone.
        medalImage.Show(placement?.medalImage is not null);
        if (placement?.medalImage is { } medal)
            medalImage.Sprite = medal;

        textMedalPlacement.Text = (results?.actualPlacement ?? 0).ToString(IsPursuit ? "N0" : "D", Localizer.Culture);
        if (placement is not null)
        {
            textMedalPlacement.Color = placement.textColor;
            confetti.SetColors(placement.confettiColor1, placement.confettiColor2);
        }

        confetti.Show(placement?.spawnConfetti == true);
        animationShow.StartAnimation();
    }

    /// <summary>
    /// An elimination ends in a round the player lost, or after the final: the title says which, and the line under it
    /// names the round.
    /// </summary>
    private void ShowTitle()
    {
        var isElimination = Event.EventType == SpecialEventType.Elimination;
        roundCaption.Shown(isElimination);
        if (!isElimination)
        {
            title.Text = IsPursuit ? Terms.PursuitResultsTitle : Terms.RaceResultsTitle;
            return;
        }

        title.Text = results?.survived == false ? Terms.EliminationOut : Terms.EliminationOver;
        roundCaption.Text = Event.CurrentRound < Event.NumberOfRounds
            ? Terms.NextRound.With(Event.CurrentRound)
            : Terms.FinalRound;
    }

    private void OnShowEndAnimation(AnimationEntry entry)
    {
        switch (entry.step)
        {
            case AnimationStep.RewardTrack when OffersVideo:
                eventRewardTrackProgress.EnableRVFillbar();
                var addition = (int)MathF.Floor((multiplierSlotUI.MaxMultiplier - 1) * TotalScore);
                eventRewardTrackProgress.AdjustRVTrackerProgress(addition);
                eventRewardTrackProgress.HighlightPotentialRewards(addition);
                break;
            case AnimationStep.MultiplierSlot when !OffersVideo:
                multiplierSlotUI.Hide();
                break;
            case AnimationStep.RewardedVideo when OffersVideo:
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
        StartEndRoutine(TotalScore + overflow, TotalScore + amount);
    }

    private void OnPressContinue()
    {
        multiplierSlotUI.StopArrow();
        multiplierSlotUI.Hide();
        eventRewardTrackProgress.DisableRVFillbar();
        StartEndRoutine(TotalScore, TotalScore);
    }

    /// <param name="amountGained">What the track animates by.</param>
    /// <param name="crownsGained">What the player got in all, the video's bonus too.</param>
    private void StartEndRoutine(int amountGained, int crownsGained)
    {
        if (endStarted)
            return;

        endStarted = true;
        SpecialEventAnalytics.LogDesignCrownGained(Event.EventType, crownsGained);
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
        while (eventRewardTrackProgress.IsAnimating || crowns.System.IsAlive)
        {
            // A tap hands out the rest of the track at once; the next one closes.
            if (eventRewardTrackProgress.IsAnimating && Tapped())
                eventRewardTrackProgress.FinishAnimation();
            yield return Wait.Frame;
        }

        tapPrompt.PlayAppearFeedback();
        IsWaitingForTap = true;
        yield return Wait.Until(Tapped);
        IsWaitingForTap = false;
        yield return Wait.Frame;
        tapPrompt.PlayDisappearFeedback();
        PlayCloseSequence();
    }

    private static bool Tapped() => Input.WasReleased(Key.Mouse) || Input.WasPressed(Key.Space)
        || Input.WasPressed(Key.Enter) || Input.WasPressed(Key.PadSouth);
}
