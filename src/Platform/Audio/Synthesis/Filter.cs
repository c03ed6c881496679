using System.Runtime.CompilerServices;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>Which side of its cutoff a filter lets through.</summary>
public enum Passband
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal struct Filter(Passband pass, float resonance)
{
    private float bandState;
    private float lowState;

    /// <param name="cutoff">In hertz.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> block, float cutoff)
    {
        var gain = MathF.Tan(MathF.PI * cutoff / AudioClip.SampleRate);
        var damping = 1 / resonance;
        var scale = 1 / (1 + gain * (gain + damping));
        var (first, second) = (bandState, lowState);
        foreach (ref var sample in block)
        {
            var high = (sample - (gain + damping) * first - second) * scale;
            var band = gain * high + first;
            var low = gain * band + second;
            (first, second) = (2 * band - first, 2 * low - second);
            sample = pass switch { Passband.Low => low, Passband.Band => band, _ => high };
        }

        (bandState, lowState) = (first, second);
    }
}
