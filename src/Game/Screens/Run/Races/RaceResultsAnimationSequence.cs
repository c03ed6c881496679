using System.Globalization;
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Inputs;

namespace Game.Screens.Run.Races;

/// <summary>What a step of the results shows; the owner reacts by it.</summary>
public enum AnimationStep
{
    Background = 0,
    Medal = 1,
    RewardTrack = 2,
    FinalScore = 3,
    RewardParticles = 4,
    ContinueButton = 5,
    RewardedVideo = 6,
    MultiplierSlot = 7,
}

/// <summary>One step of a results sequence.</summary>
public sealed class AnimationEntry
{
    /// <summary>The delay is still waited, but the step is not played.</summary>
    public bool skip;

    public AnimationStep step;

    /// <summary>Real seconds before the step.</summary>
    public float delay;

    public FeedbackPlayer? animation;

    /// <summary>Hides <see cref="showContainer"/> when the sequence starts and shows it when the step plays.</summary>
    public bool hideAndShow;

    public Component? showContainer;

    public bool waitUntilComplete;

    public AudioSampleID soundStartCue;

    public AudioSampleID soundEndCue;

    public bool HasAnimation => animation is not null;

    public float AnimationLength => animation?.TotalDuration ?? 0;

    public string Name => HasAnimation
        ? string.Format(CultureInfo.InvariantCulture, "{0}->{1} ({2}s) Delay(+{3}s)", step, showContainer?.Node.Name,
            AnimationLength, delay)
        : string.Format(CultureInfo.InvariantCulture, "{0}-> Delay(+{1}s)", step, delay);
}

/// <summary>
/// Plays its steps one after the other, each after its delay. A press ends the wait in progress, a delay or an
/// animation, while the animations themselves play on.
/// </summary>
public sealed class RaceResultsAnimationSequence(Component owner)
{
    private Routine? sequence;
    private int usedPressFrame = -1;

    public event Action? OnBeginSequence;

    public event Action? OnEndSequence;

    public event Action<AnimationEntry>? OnBeginAnimation;

    /// <summary>Raised once a step has played, with or without an animation.</summary>
    public event Action<AnimationEntry>? OnShowEndAnimation;

    public List<AnimationEntry> animations { get; } = [];

    public bool IsPlaying => sequence is { IsRunning: true };

    /// <summary>A press in this frame.</summary>
    public static bool Skip =>
        Input.WasPressed(Key.Mouse) || Input.WasPressed(Key.Space) || Input.WasPressed(Key.Enter) ||
        Input.WasPressed(Key.PadSouth);

    // One press ends one wait: the waits that follow in the same frame do not see it again.
    private bool Hurried
    {
        get
        {
            if (!Skip || usedPressFrame == Time.FrameCount)
                return false;

            usedPressFrame = Time.FrameCount;
            return true;
        }
    }

    /// <summary>Starts from the first step, cutting short a run in progress without its end event.</summary>
    public void StartAnimation()
    {
        sequence?.Stop();
        sequence = owner.StartRoutine(Play());
    }

    public void SkipAnimation(AnimationStep step) => Find(step)?.skip = true;

    /// <summary>Plays the step's animation alone: no container, sound or event.</summary>
    public void PlaySpecificAnimation(AnimationStep step) => Find(step)?.animation?.Play();

    private AnimationEntry? Find(AnimationStep step) => animations.Find(entry => entry.step == step);

    private IEnumerator<Wait> Play()
    {
        OnBeginSequence?.Invoke();
        foreach (var entry in animations)
        {
            if (entry.HasAnimation && entry.hideAndShow)
                entry.showContainer?.Node.SetActive(false);
        }

        foreach (var entry in animations)
        {
            for (var timer = 0f; timer < entry.delay && !Hurried; timer += Time.RealDelta)
                yield return Wait.Frame;

            if (entry.skip)
                continue;

            yield return Wait.For(PlayEntry(entry));
        }

        foreach (var entry in animations)
        {
            if (entry.animation is { } animation)
                yield return Wait.While(() => animation.IsPlaying && !Skip);
        }

        OnEndSequence?.Invoke();
    }

    private IEnumerator<Wait> PlayEntry(AnimationEntry entry)
    {
        if (entry.animation is { } animation)
        {
            if (entry.hideAndShow)
                entry.showContainer?.Node.SetActive(true);

            OnBeginAnimation?.Invoke(entry);
            animation.Play();
            PlayCue(entry.soundStartCue);
            if (entry.waitUntilComplete)
                yield return Wait.While(() => animation.IsPlaying && !Hurried);

            PlayCue(entry.soundEndCue);
        }

        OnShowEndAnimation?.Invoke(entry);
    }

    private static void PlayCue(AudioSampleID cue)
    {
        if (cue != 0)
            cue.Play();
    }
}
