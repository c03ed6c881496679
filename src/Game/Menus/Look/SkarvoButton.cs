using Nolu.Audio;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Look;

/// <summary>The game's button: it sounds as it goes down, and only its feedbacks change its look.</summary>
public class SkarvoButton : Button
{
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
