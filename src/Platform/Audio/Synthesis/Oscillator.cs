using System.Runtime.CompilerServices;

namespace Skarvo.Platform.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Saw,
    Square,
    Noise,
}

/// <summary>A source of one waveform. The jumps of the saw and the square are rounded off against aliasing.</summary>
/// <param name="seed">Of the noise, which is the same at every launch and leaves the game's chance alone.</param>
internal struct Oscillator(Waveform wave, uint seed)
{
    private const int TableSize = 2048;

    private static readonly float[] SineTable =
        [.. Enumerable.Range(0, TableSize + 1).Select(index => MathF.Sin(MathF.Tau * index / TableSize))];

    private float phase;
    private float modulatorPhase;
    private uint noise = (seed * 2654435761) | 1;

    /// <param name="step">Cycles in each sample.</param>
    /// <param name="modulation">For a sine: the ratio and the depth, in radians, of another that bends it.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> block, float step, Vector2 modulation)
    {
        var (at, modulator, depth) = (phase, modulatorPhase, modulation.Y / MathF.Tau);
        foreach (ref var sample in block)
        {
            sample = wave switch
            {
                Waveform.Sine => Sine(depth == 0 ? at : Wrap(at + depth * Sine(modulator))),
                Waveform.Saw => Saw(Wrap(at + 0.5f), step),
                Waveform.Square => Saw(Wrap(at + 0.5f), step) - Saw(at, step),
                _ => NextNoise(),
            };
            at = Wrap(at + step);
            modulator = Wrap(modulator + step * modulation.X);
        }

        (phase, modulatorPhase) = (at, modulator);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sine(float phase)
    {
        var place = phase * TableSize;
        var index = Math.Min((int)place, TableSize - 1);
        return SineTable[index] + (SineTable[index + 1] - SineTable[index]) * (place - index);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + (1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step)
            return ramp - (1 + (phase - 1) / step) * (1 + (phase - 1) / step);

        return ramp;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
