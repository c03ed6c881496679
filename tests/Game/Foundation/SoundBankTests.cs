/*
 * Renders the game's effects and music and checks the samples themselves: how loud they are, how
 * long the music lasts, and whether a clip starts, ends or loops without a click. Render prepares
 * the clips and returns their samples, which the assertions then measure.
 */
using Game.Foundation.Sound;
using Nolu.Audio;
using Skarvo.Platform.Audio;

namespace Game.Tests.Foundation;

public sealed class SoundBankTests
{
    /// <summary>
    /// These effects repeat, so they are checked for a smooth seam instead of near silence at their
    /// ends.
    /// </summary>
    private static readonly AudioSampleID[] Looped = [AudioSampleID.Bike_Acceleration, AudioSampleID.UI_Ticker];

    [Fact]
    public void Every_effect_is_heard_leaves_headroom_and_has_no_click_at_its_ends()
    {
        Assert.All(SoundBank.Effects, effect => Assert.All(Render(effect.Value), samples =>
        {
            AssertSoundLevel(samples);
            if (Looped.Contains(effect.Key))
                AssertSeamless(samples, channels: 1);
            else
                Assert.InRange(Peak([samples[0], .. samples[^20..]]), 0, 0.002);
        }));
    }

    [Fact]
    public void Every_piece_of_music_is_long_heard_throughout_and_seamless()
    {
        Assert.All(Render([.. SoundBank.MenuMusic, .. SoundBank.GameplayMusic]), samples =>
        {
            // Two samples make one stereo frame, so half the length over the rate gives whole
            // seconds.
            Assert.InRange(samples.Length / 2 / AudioClip.SampleRate, 45, 70);
            // Each chunk is one second of stereo. The last may be a short remainder and is left
            // out.
            Assert.All(samples.Chunk(2 * AudioClip.SampleRate).SkipLast(1), AssertSoundLevel);
            AssertSeamless(samples, channels: 2);
        });
    }

    private static short[][] Render(AudioClip[] clips)
    {
        Task.WaitAll(clips.Select(clip => clip.Prepare()));
        // A clip without samples becomes an empty array, on which Peak throws, so it cannot pass.
        return [.. clips.Select(clip => clip.Samples ?? [])];
    }

    private static double Peak(short[] samples) => Math.Max(samples.Max(), -samples.Min()) / (double)short.MaxValue;

    private static void AssertSoundLevel(short[] samples) => Assert.InRange(Peak(samples), 0.03, 0.5);

    /// <summary>The wave bends no more sharply at the seam than it does in the moment before it.</summary>
    private static void AssertSeamless(short[] samples, int channels)
    {
        const int Moment = 400, Inaudible = 64;
        // Bends at frames -1 and 0 read across the join of end and start.
        Assert.InRange(Math.Max(Bend(-1), Bend(0)), 0, Enumerable.Range(-Moment, Moment - 1).Max(Bend) + Inaudible);

        int Bend(int frame) => Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));
        // Negative frames wrap to the end: in mono with 1000 samples, frame -1 is sample 999. For
        // stereo only the first channel is read.
        int At(int frame) => samples[(frame * channels + samples.Length) % samples.Length];
    }
}
