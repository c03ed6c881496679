namespace Skarvo.Platform.Feedbacks;

/// <summary>The smallest piece of a <see cref="Motion"/>: a change over time, or a cue that takes none.</summary>
internal abstract class Step(float duration)
{
    public float Duration { get; } = duration;

    /// <summary>The property this step writes, if any. Only one playing step drives a property at a time.</summary>
    public virtual PropertyKey? Drives => null;

    /// <summary>Takes the value to start from. A backward play keeps the one of the last forward play.</summary>
    public virtual void Capture()
    {
    }

    public virtual void Apply(float progress)
    {
    }

    /// <summary>Does what the step does once, when the playhead reaches it.</summary>
    public virtual void Fire(bool backwards, bool skipping)
    {
    }

    /// <summary>Leaves the property fit for another step to start from, when this one is cut short.</summary>
    public virtual void Interrupt()
    {
    }

    /// <summary>Puts back what the step found the first time it ran.</summary>
    public virtual void Restore()
    {
    }
}

/// <summary>Names one property of one object.</summary>
internal readonly record struct PropertyKey(object Target, string Name);
