using Nolu.Audio;
using Nolu.UI_Kit.Buttons;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Look;

/// <summary>
/// The game's button: it sounds as it goes down, only its feedbacks change its look, and it refuses a click that follows
/// an accepted one within its core's delay, so that a double click acts once. A button that a click brings up refuses
/// clicks for what is left of that delay, so that the second click of a double click does not act on it either.
/// </summary>
public class SkarvoButton : SmartButton
{
    // When any game button last took a click, for the buttons that the click brings up.
    private static double lastAcceptedClick = double.NegativeInfinity;

    private FeedbackPlayer? lastPlayedFeedback;

    public SkarvoButton(Action? onClick = null)
        : base(onClick) => Transition = ControlTransition.None;

    public SkarvoButtonActions ButtonActions { get; set; } = new();

    public bool IgnoreFeedbacks { get; set; }

    public bool UseDisabledFeedbacks { get; set; }

    public FeedbackPlayer? PressFeedback { get; set; }

    public FeedbackPlayer? ReleaseFeedback { get; set; }

    public FeedbackPlayer? DisabledPressFeedback { get; set; }

    public FeedbackPlayer? DisabledReleaseFeedback { get; set; }

    public bool PlayButtonFeedbacks => !IgnoreFeedbacks;

    public bool ShowLockedFeedbacks => PlayButtonFeedbacks && UseDisabledFeedbacks;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            HandleInteraction(ShowLockedFeedbacks ? DisabledPressFeedback : null);
            return;
        }

        if (ButtonActions is { PlayAudioOnDown: true, AudioId: not AudioSampleID.Silent })
            ButtonActions.AudioId.Play();

        base.OnPointerDown(pointer);
        HandleInteraction(PlayButtonFeedbacks ? PressFeedback : null);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // Noted before the click acts, since what it acts on may show buttons at once.
        if (IsInteractable && !Core.IsRefusing)
            lastAcceptedClick = Time.RealSeconds;

        base.OnPointerClick(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);

        // A button that was disabled while it was held must still come back up.
        if (IsInteractable || (PressFeedback is not null && lastPlayedFeedback == PressFeedback))
            HandleInteraction(PlayButtonFeedbacks ? ReleaseFeedback : null);
        else
            HandleInteraction(ShowLockedFeedbacks ? DisabledReleaseFeedback : null);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();

        // The second click of a double click must not land on what the first one brought up: a button shown within
        // the delay of another's click refuses clicks until that delay is over.
        var left = lastAcceptedClick + Core.DelayInteraction - Time.RealSeconds;
        if (left > 0)
            Core.BlockInteraction((float)left);

        // Hidden in mid-press, it never heard of the release: it comes back at rest all the same.
        var last = lastPlayedFeedback == PressFeedback && PressFeedback is not null
            ? ReleaseFeedback ?? PressFeedback
            : lastPlayedFeedback;
        lastPlayedFeedback = null;
        last?.Play();
        last?.SkipToEnd();
    }

    private void HandleInteraction(FeedbackPlayer? feedback)
    {
        feedback?.Play();
        lastPlayedFeedback = feedback ?? lastPlayedFeedback;
    }
}

/// <summary>The sound of a <see cref="SkarvoButton"/>.</summary>
public sealed record SkarvoButtonActions(AudioSampleID AudioId = AudioSampleID.Silent, bool PlayAudioOnDown = true);
