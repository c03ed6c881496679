/*
 * Stretches the clamped input over the sample indices and blends the two neighbours.
 */
namespace Game.Foundation.Maths;

/// <summary>A curve from 0 to 1 through equally spaced samples.</summary>
public sealed class LinearInterpolator(params float[] samples)
{
    public float Evaluate(float t)
    {
        var position = MathX.Clamp01(t) * (samples.Length - 1);
        var index = (int)position;
        // At t = 1 the index is the last one, which has no neighbour.
        return index + 1 < samples.Length
            ? float.Lerp(samples[index], samples[index + 1], position - index)
            : samples[index];
    }
}
