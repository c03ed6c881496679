using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>
/// Collects a mix and brings it to its loudness. What is recorded past the end is added to the beginning, which is what
/// makes a loop seamless. Until the level is known the samples are kept as half-precision numbers in the array that
/// will hold the result, so that a piece of music needs no second buffer.
/// </summary>
internal sealed class Tape(int frames, int channels)
{
    /// <summary>No sample goes beyond this share of full scale, so that several sounds can play at once.</summary>
    public const float Ceiling = 0.45f;

    private const float LoudnessSeconds = 0.1f;
    private const float FadeSeconds = 0.02f;

    // Follows what is below about 20 Hz, to take it out.
    private const float DriftRate = 0.003f;

    private readonly short[] samples = new short[frames * channels];
    private int cursor;
    private Vector2 drift;

    private Span<Half> Recording => MemoryMarshal.Cast<short, Half>(samples.AsSpan());

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Record(MixBlock mix, int count)
    {
        var recording = Recording;
        foreach (var frame in mix.Frames.AsSpan(0, count))
        {
            var sound = new Vector2(frame.X, frame.Y) - drift;
            drift += sound * DriftRate;
            for (var channel = 0; channel < channels; channel++, cursor++)
            {
                var sample = channels == 1 ? sound.X + sound.Y : sound[channel];
                recording[cursor] = (Half)((float)recording[cursor] + sample);
            }

            if (cursor == recording.Length)
                cursor = 0;
        }
    }

    /// <param name="loudness">Of the loudest tenth of a second, in decibels from full scale.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public short[] Finish(float loudness, bool fadeOut)
    {
        var gain = GainFor(loudness) * short.MaxValue;
        var fade = fadeOut ? AudioClip.FramesIn(FadeSeconds) * channels : 1f;
        var recording = Recording;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round((float)recording[i] * gain * Math.Min((samples.Length - i) / fade, 1));
        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float GainFor(float loudness)
    {
        var recording = Recording;
        var window = AudioClip.FramesIn(LoudnessSeconds) * channels;
        var (peak, energy, mostEnergy) = (0f, 0d, 0d);
        for (var i = 0; i < recording.Length; i++)
        {
            var (entering, leaving) = ((float)recording[i], i < window ? 0 : (float)recording[i - window]);
            energy += entering * entering - leaving * leaving;
            (peak, mostEnergy) = (Math.Max(peak, Math.Abs(entering)), Math.Max(mostEnergy, energy));
        }

        var wanted = float.Exp10(loudness / 20) / (float)Math.Sqrt(mostEnergy / window);
        return peak > 0 ? Math.Min(wanted, Ceiling / peak) : 0;
    }
}
