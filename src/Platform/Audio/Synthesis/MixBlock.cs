using System.Numerics;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>A short stretch of a mix. Each frame holds left, right, the echo's input and the reverberation's.</summary>
internal sealed class MixBlock
{
    public const int Length = 512;

    public Vector4[] Frames { get; } = new Vector4[Length];
}
