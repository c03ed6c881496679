/*
 * Checks scene helpers whose results depend on what came before: a pool's order of reuse, a frame
 * counter's ring of samples and a moving gradient, with a layer mask test beside them. The
 * headless host supplies the scene and the clock, so frames pass only when a test ticks it.
 */
using Nolu.Animation;
using Nolu.Utilities;
using Performance;

namespace Nolu.Tests.Utilities;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pool_reuses_the_oldest_copy_once_and_passes_over_destroyed_ones()
    {
        var pool = SceneManager.Root.AddChild(new GemPool());
        Gem[] gems = [pool.Activate(), pool.Activate(), pool.Activate()];

        pool.Deactivate(gems[2]);
        pool.Deactivate(gems[2]);
        pool.ClearActive();
        gems[0].Node.DestroyImmediately();

        // Deactivate hands a copy back but leaves it visible, while ClearActive hides the ones it
        // takes in.
        Assert.Equal([true, false], [gems[2].IsVisible(), gems[1].IsVisible()]);
        // Names count from 0. Gem 2 went back first and, though returned twice, comes out once;
        // Gem 0 was destroyed and is passed over; Gem 1 follows, and then the pool has to make Gem
        // 3.
        Assert.Equal(["Gem 2", "Gem 1", "Gem 3"], gems.Select(_ => pool.Activate().Node.Name));
    }

    [Fact]
    public void The_frame_rate_climbs_as_its_ring_fills_and_survives_a_smaller_ring()
    {
        var counter = new FPSCounter();
        // The ring has 20 places and empty ones count as 0: one frame at 60 gives 60 / 20 = 3, and
        // 19 frames give 57.
        Assert.Equal([3, 57], [RateAfter(1), RateAfter(18)]);

        counter.SampleCountSize = 2;
        Assert.Equal(60, RateAfter(2));

        // Sleeping one step doubles the next frame's time, so its sample is 30 and the rate (60 +
        // 30) / 2 = 45.
        host.Sleep(TimeSpan.FromSeconds(Time.Step));
        Assert.Equal(45, RateAfter(1));

        // A frame that only catches up shows the player nothing new.
        counter.Update();
        Assert.Equal(30, counter.FrameRate);

        float RateAfter(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                host.Tick();
                counter.Update();
            }

            return counter.FrameRate;
        }
    }

    [Fact]
    public void The_colour_at_a_gradient_s_end_stays_until_the_next_arrives()
    {
        var stream = new AnimatedGradient();
        stream.Add(Color.Black, 1);
        stream.Add(Color.White, 0.75f);

        stream.Move(0.125f);
        // White moves from 0.75 to 0.875. Black would pass 1, but it is held there until white
        // reaches the end and replaces it.
        Assert.Equal([(0.875f, Color.White), (1, Color.Black)], stream.Gradient.Stops);

        stream.Move(0.125f);
        Assert.Equal([(1, Color.White)], stream.Gradient.Stops);
    }

    /// <summary>
    /// Bit 31 makes the mask negative, so the test must be for non-zero, not for greater than zero.
    /// C# takes a shift count modulo 32, so layer 32 reads as layer 0.
    /// </summary>
    [Theory]
    [InlineData(0b100000, 5, true)]
    [InlineData(0b100000, 4, false)]
    [InlineData(int.MinValue, 31, true)]
    [InlineData(int.MaxValue, 31, false)]
    [InlineData(1, 32, true)]
    public void A_mask_includes_the_layers_whose_bits_it_sets(int mask, int layer, bool isIncluded) =>
        Assert.Equal(isIncluded, UtilityExtensions.Includes(mask, layer));

    private sealed class Gem : Component;

    private sealed class GemPool() : PrefabPool<Gem>(new Template<Gem>("Gem", () => new Gem()));
}
