/*
 * Feeds each frame's Z through two crossed delay lines into X and Y; the lines keep their contents
 * between calls, so blocks must come in order.
 */
using System.Runtime.CompilerServices;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>Repeats that bounce between left and right.</summary>
internal sealed class Echo(float seconds)
{
    /// <summary>How many repeats it takes to die away.</summary>
    public const int Repeats = 6;

    private const float Feedback = 0.45f;
    private const float Brightness = 0.45f;

    private readonly DelayLine left = new(AudioClip.FramesIn(seconds), Brightness);
    private readonly DelayLine right = new(AudioClip.FramesIn(seconds), Brightness);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(MixBlock mix)
    {
        foreach (ref var frame in mix.Frames.AsSpan())
        {
            // Read before either push, which overwrites this slot and moves on.
            var (fromLeft, fromRight) = (left.Output, right.Output);
            left.Push(frame.Z + fromRight * Feedback);
            // Takes no new sound, so repeats fall left at 1, right at 0.45, left at about 0.2,
            // before dulling.
            right.Push(fromLeft * Feedback);
            frame.X += fromLeft;
            frame.Y += fromRight;
        }
    }
}
