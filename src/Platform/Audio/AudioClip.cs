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
    private int holders;
    private bool isHeld;
    private bool isRendering;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Null until <see cref="Prepare"/> has finished, and again once a held clip is let go.</summary>
    public short[]? Samples => samples;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>
    /// Starts making the samples, unless that has begun. Any thread may ask. A failure is logged and leaves the clip
    /// mute.
    /// </summary>
    public Task Prepare()
    {
        lock (gate)
            return StartRendering();
    }

    /// <summary>
    /// Prepares the clip for someone who will play it, or may soon. A clip that has been held is kept only while it is:
    /// once the last holder lets go, its samples go too, and they are made again when it is next held. This suits a
    /// long piece of music, which is worth making a second time rather than keeping in memory through the hours when
    /// it does not play.
    /// </summary>
    public void Hold()
    {
        lock (gate)
        {
            (holders, isHeld) = (holders + 1, true);
            StartRendering();
        }
    }

    /// <summary>Ends one <see cref="Hold"/>. Samples that a stream is playing stay with the stream until it ends.</summary>
    public void LetGo()
    {
        lock (gate)
        {
            if (holders == 0)
                throw new InvalidOperationException($"The sound '{name}' is let go of more often than it was held.");

            // Samples still being made are dropped as they are finished, unless someone holds the clip again by then.
            if (--holders == 0 && !isRendering)
                (samples, rendering) = (null, null);
        }
    }

    /// <summary>Called under the gate.</summary>
    private Task StartRendering()
    {
        if (rendering is null)
            (rendering, isRendering) = (Task.Run(Render), true);
        return rendering;
    }

    private void Render()
    {
        short[]? made = null;
        try
        {
            made = render();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"Rendering the sound '{name}'");
        }

        lock (gate)
        {
            isRendering = false;
            if (isHeld && holders == 0)
                rendering = null;
            else
                samples = made;
        }
    }
}
