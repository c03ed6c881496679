using Skarvo.Platform.Devices;

namespace Skarvo.Platform.Feedbacks;

/// <summary>
/// Steps on a timeline: <c>scale.To(1.2f, 0.1f).Then(scale.To(1, 0.2f)).With(fade.To(0, 0.3f))</c>. Its steps remember
/// the values they found, so a motion is given to one <see cref="FeedbackPlayer"/> only.
/// </summary>
public sealed class Motion
{
    internal Motion(Step step)
        : this([new Clip(0, step)], step.Duration)
    {
    }

    private Motion(Clip[] clips, float duration)
    {
        Clips = clips;
        Duration = duration;
    }

    public static Motion None { get; } = Pause(0);

    public float Duration { get; }

    /// <summary>In order of their start; those that start together, in the order written.</summary>
    internal Clip[] Clips { get; }

    public static Motion Pause(float seconds) => new([], seconds);

    /// <summary>An action that the game relies on: it also runs when the motion is skipped to its end.</summary>
    public static Motion Call(Action action) => new(new CallCue(action, onlyForTheSenses: false));

    /// <summary>A sound, a burst of particles or the like: skipping the motion leaves it out.</summary>
    public static Motion Effect(Action action) => new(new CallCue(action, onlyForTheSenses: true));

    public static Motion Haptic(HapticPreset preset) => Effect(() => Haptics.Play(preset));

    public static Motion Activate(Node node, bool active = true) => new(new ActivateCue(node, active));

    /// <summary>Starts the motions one after another, <paramref name="interval"/> seconds apart.</summary>
    public static Motion Stagger(float interval, IEnumerable<Motion> motions) =>
        motions.Select((motion, index) => motion.After(index * interval)).Aggregate(None, (all, one) => all.With(one));

    /// <summary>Continues with <paramref name="next"/> once everything so far has ended.</summary>
    public Motion Then(Motion next) => Join(next, Duration);

    public Motion Then(Action action) => Then(Call(action));

    /// <summary>Runs <paramref name="other"/> alongside, from this motion's start.</summary>
    public Motion With(Motion other) => Join(other, 0);

    public Motion After(float seconds) => Pause(seconds).Then(this);

    /// <summary>Plays this motion once, for as long as <paramref name="owner"/> stays active.</summary>
    public FeedbackPlayer PlayOn(Node owner)
    {
        var player = new FeedbackPlayer(owner, this);
        player.Play();
        return player;
    }

    private Motion Join(Motion other, float offset)
    {
        var shifted = other.Clips.Select(clip => clip with { Start = clip.Start + offset });
        return new Motion(
            [.. Clips.Concat(shifted).OrderBy(clip => clip.Start)], MathF.Max(Duration, offset + other.Duration));
    }

    internal readonly record struct Clip(float Start, Step Step);
}
