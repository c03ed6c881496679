/*
 * Feeds a sine wave through one limiter twice, first too loud and then quiet, so the second pass
 * starts from the gain that the first one left behind.
 */
using Skarvo.Platform.Audio;

namespace Skarvo.Platform.Tests.Audio;

public sealed class LimiterTests
{
    [Fact]
    public void A_pile_of_sounds_is_turned_down_without_losing_its_shape_and_the_level_then_returns()
    {
        var limiter = new Limiter();

        var loud = Limit(amplitude: 3);
        Assert.InRange(loud.Max(Math.Abs), 0.8f, 0.95f);
        // Amplitude 3 comes out near 0.9, a gain of about 0.3, still following the sine sample by
        // sample.
        Assert.All(Enumerable.Range(1000, 1000), i => Assert.Equal(0.9f * Wave(i), loud[i], 0.02f));
        Assert.Equal(0.5f, Limit(amplitude: 0.5f)[^1000..].Max(), 0.005f);

        float[] Limit(float amplitude)
        {
            float[] mix = [.. Enumerable.Range(0, 50_000).Select(i => amplitude * Wave(i) / Limiter.Headroom)];
            limiter.Apply(mix);
            return mix;
        }

        static float Wave(int i) => MathF.Sin(i * 0.1f);
    }
}
