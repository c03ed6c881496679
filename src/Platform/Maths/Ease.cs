/*
 * Maps a progress x to an eased value through one switch, where each curve gives 0 at x = 0 and 1
 * at x = 1. The in-out curves join two halves at 0.5. InBack, OutBack and OutElastic leave the 0
 * to 1 range on the way, so callers must bear values beyond both ends.
 */
namespace Skarvo.Platform.Maths;

/// <summary>The standard ways to get from 0 to 1.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

public static class EaseExtensions
{
    /// <summary>
    /// Sets how far the back curves swing out: InBack dips to about -0.1 near x = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float BounceSteepness = 7.5625f;
    private const float BounceSpan = 2.75f;

    /// <summary>The curve's value at <paramref name="x"/>, which is not clamped.</summary>
    public static float Apply(this Ease ease, float x) => ease switch
    {
        Ease.Linear => x,
        Ease.InQuad => x * x,
        Ease.OutQuad => 1 - Square(1 - x),
        Ease.InOutQuad => x < 0.5f ? 2 * x * x : 1 - Square(2 - 2 * x) / 2,
        Ease.InCubic => Cube(x),
        Ease.OutCubic => 1 - Cube(1 - x),
        Ease.InOutCubic => x < 0.5f ? 4 * Cube(x) : 1 - Cube(2 - 2 * x) / 2,
        Ease.InOutSine => (1 - float.CosPi(x)) / 2,
        Ease.InBack => (Overshoot + 1) * Cube(x) - Overshoot * x * x,
        Ease.OutBack => 1 + (Overshoot + 1) * Cube(x - 1) + Overshoot * Square(x - 1),
        Ease.OutBounce => Bounce(x),
        Ease.OutElastic => x >= 1 ? 1 : 1 - MathF.Pow(2, -10 * x) * float.CosPi(x * 20 / 3),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// Four parabolas that meet at 1, because BounceSteepness is BounceSpan squared. At x = 2 /
    /// 2.75 the second gives 0.25 + 0.75 and the third 0.0625 + 0.9375.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 / BounceSpan => BounceSteepness * x * x,
        < 2 / BounceSpan => BounceSteepness * Square(x - 1.5f / BounceSpan) + 0.75f,
        < 2.5f / BounceSpan => BounceSteepness * Square(x - 2.25f / BounceSpan) + 0.9375f,
        _ => BounceSteepness * Square(x - 2.625f / BounceSpan) + 0.984375f,
    };

    private static float Square(float x) => x * x;

    private static float Cube(float x) => x * x * x;
}
