using System.Runtime.CompilerServices;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>Gives back what it was given some frames ago, a little duller.</summary>
/// <param name="brightness">From 1, which dulls nothing, down towards 0.</param>
internal sealed class DelayLine(int frames, float brightness)
{
    private readonly float[] ring = new float[frames];
    private int cursor;
    private float dulled;

    public float Output
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => ring[cursor];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Push(float sample)
    {
        ring[cursor] = dulled += (sample - dulled) * brightness;
        if (++cursor == ring.Length)
            cursor = 0;
    }
}
