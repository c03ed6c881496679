using System.Runtime.CompilerServices;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>A room made of delay lines that each feed all the others.</summary>
/// <param name="seconds">How long it takes to die away.</param>
internal sealed class Reverb(float seconds)
{
    private const float Brightness = 0.6f;
    private const float Diffusion = 0.6f;
    private const float OutputLevel = 0.3f;

    // Primes, so that no two lines reinforce each other into a ring.
    private static readonly int[] Lengths = [887, 1129, 1361, 1583, 1823, 2069, 2339, 2657];

    private readonly DelayLine[] diffusers = [new(142, 1), new(379, 1), new(277, 1)];
    private readonly DelayLine[] lines = [.. Lengths.Select(frames => new DelayLine(frames, Brightness))];
    private readonly float[] losses =
        [.. Lengths.Select(frames => MathF.Pow(0.001f, frames / (seconds * AudioClip.SampleRate)))];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(MixBlock mix)
    {
        foreach (ref var frame in mix.Frames.AsSpan())
        {
            var input = frame.W;
            foreach (var diffuser in diffusers)
            {
                var fed = input + diffuser.Output * Diffusion;
                input = diffuser.Output - fed * Diffusion;
                diffuser.Push(fed);
            }

            var (left, right) = (0f, 0f);
            for (var i = 0; i < lines.Length; i += 2)
                (left, right) = (left + lines[i].Output, right + lines[i + 1].Output);

            // Taking twice the mean from every line mixes them without gaining or losing energy.
            var reflection = (left + right) * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
                lines[i].Push((lines[i].Output - reflection) * losses[i] + (i % 4 < 2 ? input : -input));
            frame.X += left * OutputLevel;
            frame.Y += right * OutputLevel;
        }
    }
}
