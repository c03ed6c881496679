namespace Skarvo.Platform.Feedbacks;

/// <summary>Takes a property from the value it finds to a target.</summary>
internal sealed class Tween<T>(Animated<T> property, T target, float seconds, Ease ease) : Step(seconds)
    where T : struct
{
    private T? initial;
    private T from;

    /// <summary>A value to start from in place of the one found.</summary>
    public T? Start { get; init; }

    public override PropertyKey? Drives => property.Key;

    public override void Capture()
    {
        initial ??= property.Value;
        from = Start ?? property.Value;
    }

    public override void Apply(float progress) => property.Value = progress switch
    {
        <= 0 => from,
        >= 1 => target,
        _ => property.Blend(from, target, ease.Apply(progress)),
    };

    public override void Restore() => property.Value = initial ?? property.Value;
}
