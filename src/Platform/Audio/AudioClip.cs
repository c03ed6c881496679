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

    private volatile short[]? samples;
    private Task? rendering;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    public short[]? Samples => samples;

    /// <summary>Starts making the samples, unless that has begun. A failure is logged and leaves the clip mute.</summary>
    public Task Prepare() => rendering ??= Task.Run(() =>
    {
        try
        {
            samples = render();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"Rendering the sound '{name}'");
        }
    });
}
