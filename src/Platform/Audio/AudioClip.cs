using Skarvo.Platform.Diagnostics;

namespace Skarvo.Platform.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made on another thread when they are first wanted, so
/// that nothing in the game ever depends on how long that takes.
/// </summary>
/// <param name="render">Makes the 16-bit samples at <see cref="SampleRate"/>, channels interleaved.</param>
public sealed class AudioClip(string name, float length, int channels, Func<short[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lock gate = new();
    private volatile short[]? samples;
    private Task? rendering;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    public short[]? Samples => samples;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>
    /// Starts making the samples, unless that has begun. Any thread may ask. A failure is logged and leaves the clip
    /// mute.
    /// </summary>
    public Task Prepare()
    {
        lock (gate)
            return rendering ??= Task.Run(Render);
    }

    private void Render()
    {
        try
        {
            samples = render();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"Rendering the sound '{name}'");
        }
    }
}
