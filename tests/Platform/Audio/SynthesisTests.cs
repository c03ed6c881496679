/*
 * Renders small YAML recipes to samples and measures them by level at a frequency, by length or by
 * peak. Arrange turns a recipe into a clip, Render also prepares it, and the faulty recipes go
 * only as far as Arrange, so their errors must come before any rendering.
 */
using System.Numerics;
using Skarvo.Platform.Audio;
using Skarvo.Platform.Audio.Synthesis;
using Skarvo.Platform.Authoring;

namespace Skarvo.Platform.Tests.Audio;

public sealed class SynthesisTests
{
    private static readonly Dictionary<string, Layer[]> Instruments = new()
    {
        ["sine"] = [new Layer { sustain = 1 }],
        ["saw"] = [new Layer { wave = Waveform.Saw, sustain = 1 }],
    };

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.626)]
    [InlineData("G#2'", 207.652)]
    public void A_note_sounds_at_its_pitch_and_its_loudness(string note, double hertz)
    {
        var samples = Render($"{{ loudness: -20, step: 1, play: {{ sine: {note} }} }}");

        Assert.Equal(-20, LevelAt(samples, hertz), 0.3);
    }

    [Fact]
    public void The_overtones_of_a_high_saw_do_not_fold_back_under_it()
    {
        // A7 is 3520 Hz, so its multiple at 42240 Hz would mirror to the sample rate less 42240.
        var samples = Render("{ step: 1, play: { saw: A7 } }");

        // The twelfth overtone would be 22 dB down, and land here.
        Assert.InRange(LevelAt(samples, AudioClip.SampleRate - 12 * 3520) - LevelAt(samples, 3520), -200, -55);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // Two steps of half a second make a loop of one second. The first step is a rest, so
        // whatever sounds in the first 100 samples is the tail of the note carried round.
        var samples = Render("{ step: 0.5, loop: 2, play: { sine: . A4 } }");

        Assert.Equal(AudioClip.SampleRate, samples.Length);
        Assert.Equal(samples[^100..].Max(), samples[..100].Max(), samples.Max() * 0.1);
    }

    [Theory]
    [InlineData("sine: A4*15 | A4", "after 15 steps")]
    [InlineData("sine: H4", "'H4' is no note")]
    [InlineData("harp: A4", "no instrument 'harp'")]
    [InlineData("sine: .", "no notes")]
    public void A_faulty_recipe_is_refused_before_anything_is_synthesised(string play, string complaint) =>
        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => Arrange($"play:\n  {play}")).Message);

    /// <summary>
    /// Single also fails the test if a recipe yields more than one clip.
    /// </summary>
    private static AudioClip Arrange(string yaml) =>
        ContentLoader.Parse<EffectRecipe>(yaml, "test").ToClips("Test", Instruments).Single();

    private static short[] Render(string yaml)
    {
        var clip = Arrange(yaml);
        clip.Prepare().Wait();
        return clip.Samples!;
    }

    /// <summary>How much there is of one frequency in the first second, in decibels from full scale.</summary>
    private static double LevelAt(short[] samples, double hertz)
    {
        // Needs at least one second of samples, as the loop does not check the length.
        var sum = Complex.Zero;
        for (var i = 0; i < AudioClip.SampleRate; i++)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / AudioClip.SampleRate);
        // A sine of amplitude A sums to A times half the sample count, and the root of two turns
        // that into its RMS. A full-scale sine thus reads about -3 dB, not 0.
        return 20 * Math.Log10(sum.Magnitude * Math.Sqrt(2) / AudioClip.SampleRate / short.MaxValue);
    }
}
