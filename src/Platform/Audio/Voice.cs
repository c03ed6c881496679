using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Audio;

/// <summary>
/// Plays one clip at a time; volume, pitch and loop can change while it does. Its progress is counted in frames of
/// unscaled time, so it behaves the same with or without an audio device. Disabling it stops it.
/// </summary>
public sealed class Voice : Component
{
    // A sound that is heard later than this, because its samples were not ready, skips what it missed.
    private const float CatchUpSeconds = 0.25f;

    private static readonly List<Voice> Sounding = [];
    private IAudioStream? stream;

    /// <summary>Changing it stops the voice.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = MathX.Clamp01(value); } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.01f, 8); } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; negative while a delayed start is still to come.</summary>
    public float Position { get; private set; }

    /// <summary>Starts the clip afresh. Without a clip nothing happens.</summary>
    public void Play(float from = 0)
    {
        Stop();
        if (Clip is null)
            return;

        (IsPlaying, Position) = (true, from);
        Sounding.Add(this);
    }

    /// <summary>
    /// Starts the clip afresh after a silence of real time, during which the voice counts as playing.
    /// </summary>
    public void PlayDelayed(float seconds) => Play(from: -Math.Max(seconds, 0));

    public void Stop() => End(ringOut: false);

    public void Pause()
    {
        if (IsPlaying)
            (IsPlaying, IsPaused) = (false, true);
    }

    public void Resume()
    {
        if (IsPaused)
            (IsPlaying, IsPaused) = (true, false);
    }

    internal static void AdvanceAll()
    {
        for (var i = Sounding.Count - 1; i >= 0; i--)
            Sounding[i].Advance();
    }

    internal static void AdjustAll() => Sounding.ForEach(static voice => voice.Adjust());

    protected override void OnDisabled() => Stop();

    private void Adjust() => stream?.Adjust(Mute ? 0 : Volume, Pitch, Loop, IsPaused || Engine.IsPaused);

    private void Advance()
    {
        if (Clip is not { } clip)
            return;

        if (Position >= 0)
            stream ??= OpenStream(clip);
        Adjust();
        if (IsPaused || Engine.IsPaused)
            return;

        Position += Position < 0 ? Math.Min(Time.RealDelta, -Position) : Time.RealDelta * Pitch;
        if (Position < clip.Length)
            return;

        if (Loop && clip.Length > 0)
            Position %= clip.Length;
        else
            End(ringOut: true);
    }

    private IAudioStream? OpenStream(AudioClip clip)
    {
        if (Engine.Host.Audio is not { } output)
            return null;

        clip.Prepare();
        var firstFrame = Position < CatchUpSeconds ? 0 : (int)(Position * AudioClip.SampleRate);
        return clip.Samples is { } samples ? output.Open(samples, clip.Channels, firstFrame) : null;
    }

    private void End(bool ringOut)
    {
        if (IsPlaying || IsPaused)
            Sounding.Remove(this);
        stream?.Close(ringOut);
        (stream, IsPlaying, IsPaused, Position) = (null, false, false, 0);
    }
}
