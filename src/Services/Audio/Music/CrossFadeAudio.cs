using Skarvo.Platform.Audio;

namespace Nolu.Audio;

/// <summary>Two voices that take turns: a new song fades in on one while the old one fades out on the other.</summary>
public sealed class CrossFadeAudio : Component
{
    private Routine? crossFading;
    private Routine? fadingOut;
    private Routine? fadingIn;
    private Routine? trackingSongEnd;
    private Voice? trackedSource;
    private float targetVolume;

    public CrossFadeAudio()
    {
        SourceActive = Node.Add(new Voice { Loop = true });
        SourceOther = Node.Add(new Voice { Loop = true });
    }

    /// <summary>Raised once for each song, about when it has played through.</summary>
    public event Action? SongNearingCompletion;

    /// <summary>The voice of the current song; during a cross-fade, of the one that is leaving.</summary>
    public Voice SourceActive { get; private set; }

    public Voice SourceOther { get; private set; }

    /// <summary>A factor on every volume, asked for afresh each time.</summary>
    public Func<float>? GlobalVolumeFunction { get; set; }

    public float GlobalVolume => GlobalVolumeFunction?.Invoke() ?? 1;

    public bool IsCrossFading => crossFading is { IsRunning: true };

    public bool IsPlaying => SourceActive.IsPlaying || SourceOther.IsPlaying;

    public float Volume
    {
        get => targetVolume;
        set
        {
            targetVolume = value;
            SourceActive.Volume = value * GlobalVolume;
        }
    }

    public void PlayCrossFade(AudioClip newClip, float volume, float fadeTime, float delayBetweenSongs = 0)
    {
        targetVolume = MathX.Clamp01(volume);
        StopCrossFade();
        PlaySong(newClip, fadeTime, delayBetweenSongs);
        crossFading = StartRoutine(CrossFade(fadeTime, delayBetweenSongs));
    }

    /// <summary>Cuts a cross-fade short: the old song stops, and the new one stays as loud as it has become.</summary>
    public void StopCrossFade()
    {
        if (!IsCrossFading)
            return;

        crossFading?.Stop();
        fadingOut?.Stop();
        fadingIn?.Stop();
        StopPlayback(SourceActive);
        SwapSources();
    }

    public void Pause(bool pause)
    {
        StopCrossFade();
        Volume = targetVolume;
        if (pause)
            SourceActive.Pause();
        else if (SourceActive.IsPaused)
            SourceActive.Resume();
        else
            SourceActive.Play();
    }

    public void Stop()
    {
        StopCrossFade();
        StopPlayback(SourceActive);
        StopPlayback(SourceOther);
    }

    private void SwapSources() => (SourceActive, SourceOther) = (SourceOther, SourceActive);

    private void PlaySong(AudioClip clip, float fadeTime, float delay)
    {
        (SourceOther.Clip, SourceOther.Volume) = (clip, 0);
        SourceOther.PlayDelayed(delay);
        trackingSongEnd?.Stop();
        trackedSource = SourceOther;
        trackingSongEnd = StartRoutine(TrackSongEnd(fadeTime - delay + clip.Length));
    }

    private void StopPlayback(Voice source)
    {
        source.Clip = null;
        if (source == trackedSource)
            trackingSongEnd?.Stop();
    }

    private IEnumerator<Wait> TrackSongEnd(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SongNearingCompletion?.Invoke();
    }

    private IEnumerator<Wait> CrossFade(float fadeTime, float delay)
    {
        if (SourceActive.IsPlaying)
            fadingOut = StartRoutine(FadeOut(SourceActive, fadeTime));
        if (delay > 0)
            yield return Wait.Seconds(delay);

        fadingIn = StartRoutine(Fade(SourceOther, fadeTime, fadeIn: true));
        yield return Wait.Seconds(fadeTime + delay);
        yield return Wait.Frame;

        // The fades run on real time, so a game that runs fast gets here ahead of them.
        StopCrossFade();
        Volume = targetVolume;
    }

    private IEnumerator<Wait> FadeOut(Voice source, float duration)
    {
        yield return Wait.For(Fade(source, duration, fadeIn: false));
        StopPlayback(source);
    }

    private IEnumerator<Wait> Fade(Voice source, float duration, bool fadeIn)
    {
        // A voice's volume has the global factor in it already, so only the end of the way is scaled by it.
        var start = source.Volume;
        for (var progress = 0f; progress < 1;)
        {
            yield return Wait.Frame;
            progress += Time.RealDelta / Math.Max(duration, Time.RealDelta);
            source.Volume = MathX.Lerp(start, fadeIn ? targetVolume * GlobalVolume : 0, progress);
        }
    }
}
