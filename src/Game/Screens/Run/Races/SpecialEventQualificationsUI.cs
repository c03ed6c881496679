/*
 * Counts finished riders against the places that lead to the next round, and colours the banner by
 * whether the player now holds one. Enabling it outside an elimination only hides it; otherwise it
 * reads the number of places, hooks the events and draws the starting state. After each frame it
 * then compares the player's place and the finish count with the last ones seen. Counting stops
 * once the places are full, and the player's own finish plays a separate punch.
 */
using System.Globalization;
using Game.Foundation.Behaviours;
using Game.Foundation.Theming;
using Game.Menus;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Modes.Races;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Races;

/// <summary>
/// In an elimination round with more to come: how many riders have finished out of the places that go through, in the
/// colours of whether the player holds such a place.
/// </summary>
public sealed class SpecialEventQualificationsUI : GameBehaviorUI, IHookEvents
{
    /// <summary>
    /// With 3, 8 and FFFFFF this gives a full-size 3, then /8 at 65% in white. The hash is part of
    /// the format, so the colour must come without one.
    /// </summary>
    private const string Format = "{0}<size=65%><color=#{2}>/{1}</color></size>";
    private const float GlowAlpha = 0.35f;
    private const float Width = 200;
    private const float Height = 72;
    private const float FlagSize = 36;

    private readonly Label placementText;
    private readonly Box glow;
    private readonly Box qualifiedBanner;
    private readonly FeedbackPlayer animateQualified;
    private readonly FeedbackPlayer animateQualificationImpossible;
    private readonly FeedbackPlayer animateReset;
    private int previousCount = -1;
    private int canQualifyCount;
    private bool isInLead = true;
    /// <summary>
    /// When the pending colour change falls due, in real seconds. MaxValue means that none is
    /// pending, as the clock does not reach it.
    /// </summary>
    private double delayedInLeadColorsTime = double.MaxValue;
    private bool isTracking;
    private string secondColorString = "FFFFFF";

    public SpecialEventQualificationsUI()
    {
        glow = new Box(Palette.Gem.WithAlpha(GlowAlpha), Box.Round).Fill(-Space.Tiny);
        qualifiedBanner = new Box(Palette.Gem, Box.Round).Fill().With(Kit.Row(Space.Tiny,
            Kit.Icon(Icons.Finish, Palette.Ink, FlagSize), placementText = Kit.Number(size: 48).Colored(Palette.Ink)));
        this.Size(Width, Height).IgnorePointer().Hidden().With(glow, qualifiedBanner);
        animateQualified = new FeedbackPlayer(this, Motions.Punch(qualifiedBanner, 1.3f));
        animateQualificationImpossible = new FeedbackPlayer(this, Motions.Refuse(qualifiedBanner));
        animateReset = new FeedbackPlayer(this, Motions.PopIn(qualifiedBanner));
    }

    public float swapInLeadColorsDelay { get; set; } = 0.3f;

    public Color spotsAvailableColor { get; set; } = Color.White;

    public string Shown => placementText.Shown;

    public bool IsInLead => isInLead;

    public Color BannerColor => qualifiedBanner.Color;

    private static GameplayController Gameplay => GameplayController.Instance;

    private static EliminationMode? Mode => Gameplay.CurrentGameMode as EliminationMode;

    public void HookListeners()
    {
        // Needs an elimination as the current mode, which OnEnabled checks before it calls this.
        Mode!.onFinished += OnFinished;
        Gameplay.OnModeStarted += OnModeStart;
    }

    public void UnhookListeners() => Gameplay.OnModeStarted -= OnModeStart;

    protected override void HandleInitialize()
    {
    }

    protected override void OnEnabled()
    {
        if (Mode is not { } mode)
        {
            this.Hide();
            return;
        }

        (isTracking, isInLead, previousCount) = (true, true, -1);
        delayedInLeadColorsTime = double.MaxValue;
        // The places that go through are the riders the next round takes.
        canQualifyCount = mode.SpecialEvent.GetParticipantCount(mode.SpecialEvent.CurrentRound + 1);
        animateReset.Play();
        HookListeners();
        // Must come before the text, which uses the colour string that is set here.
        ApplyThemeColor(Gameplay.ActiveTheme);
        UpdateQualificationText(0);
    }

    protected override void OnDisabled() => UnhookListeners();

    // Real time, as the race goes on in a pause.
    protected override void OnAfterFrame()
    {
        // Until someone passes the first checkpoint, the places are not judged: the count stays at
        // 0 and the colours at those of the lead.
        if (!isTracking || Mode?.SpecialEvent.RaceTracker is not { HasAnyonePassedFirstCheckpoint: true } tracker)
            return;

        // Without a local player the comparison with null is false, which counts as not holding a
        // place.
        var inLead = tracker.LocalPlayer?.CurrentPlacement <= canQualifyCount;
        // Each change restarts the wait, so quick swaps do not make the banner flicker. A place
        // lost at 10.0 s is due at 10.3; if it is won back at 10.2, the due time moves to 10.5 and
        // the lead colours are simply applied again.
        if (inLead != isInLead)
            delayedInLeadColorsTime = Time.RealSeconds + swapInLeadColorsDelay;

        isInLead = inLead;
        if (delayedInLeadColorsTime < Time.RealSeconds)
        {
            delayedInLeadColorsTime = double.MaxValue;
            ApplyThemeColor(Gameplay.ActiveTheme);
        }

        var finished = tracker.FinishedCount;
        if (finished == previousCount)
            return;

        previousCount = finished;
        // All places are taken. If the player has not finished by now, none is left and the
        // refusal plays. The figure is capped, so five finishers for four places still read 4/4.
        if (finished >= canQualifyCount)
        {
            isTracking = false;
            if (Mode is { HasPlayerFinished: false })
                animateQualificationImpossible.Play();

            finished = canQualifyCount;
        }

        UpdateQualificationText(finished);
    }

    /// <summary>
    /// Colours follow isInLead as it is at the time of the call, not as it was when the change was
    /// noticed.
    /// </summary>
    private void ApplyThemeColor(Theme theme)
    {
        glow.Color = (isInLead ? theme.pickupGlowColor : theme.enemyGlowColor).WithAlpha(glow.Color.A);
        qualifiedBanner.Color = isInLead ? theme.pickupGlowColor : theme.enemyFillColor;
        secondColorString = spotsAvailableColor.ToHex();
    }

    private void UpdateQualificationText(int finished) =>
        placementText.Text = string.Format(CultureInfo.InvariantCulture, Format, finished, canQualifyCount, secondColorString);

    private void OnModeStart(BaseMode mode) => isTracking = true;

    /// <summary>
    /// Any other reason for the end plays nothing.
    /// </summary>
    private void OnFinished(GameEndReason reason)
    {
        if (reason == GameEndReason.Finished)
            animateQualified.Play();

        Gameplay.CurrentGameMode.onFinished -= OnFinished;
    }
}
