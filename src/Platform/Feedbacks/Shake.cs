namespace Skarvo.Platform.Feedbacks;

/// <summary>Swings a property about the value it finds, ever less, and leaves it as it was.</summary>
internal sealed class Shake<T>(Animated<T> property, Func<T, T> extreme, float seconds, int swings) : Step(seconds)
    where T : struct
{
    private T rest;

    public override PropertyKey? Drives => property.Key;

    public override void Capture() => rest = property.Value;

    public override void Apply(float progress)
    {
        var swing = MathF.Sin(progress * swings * MathF.PI) * (1 - progress);
        property.Value = progress >= 1 ? rest : property.Blend(rest, extreme(rest), swing);
    }

    public override void Interrupt() => property.Value = rest;
}
