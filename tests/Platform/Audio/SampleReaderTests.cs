/*
 * Reads a constant full-scale signal through a sample reader, so any change in the output comes
 * from the reader's own gain and not from the sound.
 */
using Skarvo.Platform.Audio;

namespace Skarvo.Platform.Tests.Audio;

public sealed class SampleReaderTests
{
    private static readonly short[] FullScale = [.. Enumerable.Repeat(short.MaxValue, 1000)];

    [Fact]
    public void A_loop_starts_changes_volume_pauses_and_stops_without_a_jump()
    {
        var reader = new SampleReader(FullScale, channels: 2, firstFrame: 0);
        // The leading zero, like the one added after closing, makes the steps from and to silence
        // count as jumps too.
        List<float> heard = [0];
        foreach (var (volume, paused) in new[] { (1f, false), (0.3f, false), (0.3f, true), (1f, false) })
        {
            reader.Adjust(volume, loop: true, paused);
            heard.AddRange(Read(reader));
            Assert.Equal(paused ? 0 : volume, heard[^1], 0.001f);
            Assert.False(reader.IsSpent);
        }

        reader.Close(ringOut: false);
        heard.AddRange([.. Read(reader), 0]);

        Assert.True(reader.IsSpent);
        // With at most 0.005 between neighbours, going from 0 to 1 takes at least 200 values.
        Assert.InRange(heard.Zip(heard.Skip(1), (one, next) => Math.Abs(next - one)).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_sound_that_rings_out_is_heard_whole_with_its_attack()
    {
        var reader = new SampleReader(FullScale, channels: 1, firstFrame: 0);
        // Before the first Adjust nothing is read, and none of the sound is used up.
        Assert.Empty(Read(reader));

        reader.Adjust(0.5f, loop: false, paused: false);
        reader.Close(ringOut: true);

        // Compared without tolerance from the first value on, so a fade-in would fail here.
        Assert.Equal(Enumerable.Repeat(0.5f, FullScale.Length), Read(reader));
        Assert.True(reader.IsSpent);
    }

    private static float[] Read(SampleReader reader)
    {
        var block = new float[8000];
        return block[..reader.Read(block)];
    }
}
