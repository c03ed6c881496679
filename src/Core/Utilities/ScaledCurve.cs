namespace Nolu.Utilities;

/// <summary>An authored curve with a multiplier.</summary>
public sealed class ScaledCurve(Curve keyframes)
{
    public float scale = 1;
    public Curve curve = keyframes;

    /// <summary>A straight fall from 1 to 0.</summary>
    public ScaledCurve()
        : this(Curve.Between(1, 0))
    {
    }

    /// <summary>Eases from one value at time 0 to another.</summary>
    public ScaledCurve(float firstValue, float secondTime, float secondValue)
        : this(Curve.Through((0, firstValue), (secondTime, secondValue)) with { Ease = Ease.InOutSine })
    {
    }

    public float EndTime => curve.Duration;

    public float Evaluate(float time) => curve.Evaluate(time) * scale;
}
