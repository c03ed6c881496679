using Nolu.Logging;
using Skarvo.Platform.Audio;

namespace Nolu.Audio;

/// <summary>
/// Plays one sound effect at a time. It returns to its pool by scaled time, so it stays taken through a pause, while
/// its fades run on real time.
/// </summary>
public sealed class PooledAudioSource : Component
{
    private IPooledAudioController? controller;
    private Action? callbackOnStop;
    private Routine? releaseCoroutine;
    private Routine? fadeCoroutine;
    private float targetVolume;
    private float playedPitch;

    public PooledAudioSource() => Source = Node.Add(new Voice());

    /// <summary>Its volume and pitch may be changed while it plays.</summary>
    public Voice Source { get; }

    public bool IsFading { get; private set; }

    public void Initialize(IPooledAudioController? owner) => controller = owner;

    /// <returns>Whether the player was ready to play.</returns>
    public bool Play(AudioSample sample, float delay = 0, Action? callbackWhenDone = null, bool autoCleanup = true) =>
        Play(sample, controller?.DefaultPosition ?? Vector2.Zero, delay, callbackWhenDone, autoCleanup);

    public bool Play(
        AudioSample sample,
        Vector2 worldPosition,
        float delay = 0,
        Action? callbackWhenDone = null,
        bool autoCleanup = true) =>
        PlayWithCustomPitch(sample, worldPosition, sample.pitchRange.GetRandom(), delay, callbackWhenDone, autoCleanup);

    public bool PlayWithCustomPitch(
        AudioSample sample,
        Vector2 worldPosition,
        float pitch = 1,
        float delay = 0,
        Action? callbackWhenDone = null,
        bool autoCleanup = true)
    {
        if (!Begin(sample, worldPosition, pitch, delay, callbackWhenDone))
            return false;

        SetLooping(false);
        StartReleaseCoroutine(delay, autoCleanup);
        return true;
    }

    public bool PlayLooping(
        AudioSample sample, Vector2 worldPosition, float delay = 0, Action? callbackWhenStopped = null)
    {
        SetLooping(true);
        return Begin(sample, worldPosition, sample.pitchRange.GetRandom(), delay, callbackWhenStopped);
    }

    public void SetLooping(bool loop) => Source.Loop = loop;

    /// <summary>Pauses a looping sound that is playing; any other call on one resumes it.</summary>
    public void PauseLooping(bool shouldPause)
    {
        if (!Source.Loop)
            return;

        if (shouldPause && Source.IsPlaying)
            Source.Pause();
        else
            Source.Resume();
    }

    public void StopLooping()
    {
        if (Source.Loop)
            Release(autoCleanup: true);
    }

    /// <inheritdoc cref="Release"/>
    public void Stop(bool autoCleanup = true) => Release(autoCleanup);

    /// <summary>Ends the sound and calls back.</summary>
    /// <param name="autoCleanup">Without it the player stays taken, and calls back again at the next stop.</param>
    public void Release(bool autoCleanup)
    {
        StopFadeCoroutine();
        StopReleaseCoroutine();
        Source.Stop();
        var callback = callbackOnStop;
        if (autoCleanup)
            callbackOnStop = null;
        callback?.Invoke();
        if (!autoCleanup)
            return;

        Source.Clip = null;
        controller?.ReleaseSource(this);
    }

    public void FadeIn(float duration = 1, Action<PooledAudioSource>? callbackOnDone = null) =>
        StartFade(Fade(0, targetVolume, duration, callbackOnDone, release: false));

    /// <summary>Ends with the player back in the pool, however it was played.</summary>
    public void FadeOut(float duration = 1, Action<PooledAudioSource>? callbackOnDone = null) =>
        StartFade(Fade(Source.Volume, 0, duration, callbackOnDone, release: true));

    public void StopFadeCoroutine()
    {
        fadeCoroutine?.Stop();
        IsFading = false;
    }

    /// <summary>Releases the player once the delay, the whole clip and the callback delay have passed.</summary>
    public void StartReleaseCoroutine(float delay, bool autoCleanup)
    {
        StopReleaseCoroutine();
        var length = playedPitch == 0 ? 0 : (Source.Clip?.Length ?? 0) / Math.Abs(playedPitch);
        releaseCoroutine = StartRoutine(ReleaseAfter(length + (controller?.CallbackDelay ?? 0) + delay, autoCleanup));
    }

    public void StopReleaseCoroutine() => releaseCoroutine?.Stop();

    protected override void OnDestroyed() => (controller, callbackOnStop) = (null, null);

    private bool Begin(AudioSample sample, Vector2 worldPosition, float pitch, float delay, Action? callback)
    {
        if (controller is null)
        {
            DevLog.LogWarning(
                this, "", "[PooledAudioSource] was called without being initialized (or after it was destroyed)");
            return false;
        }

        StopReleaseCoroutine();
        Node.SetActive(true);
        Node.Position = worldPosition;
        (callbackOnStop, playedPitch) = (callback, pitch);

        // Drawn even when muted, so that the switch has no say in the game's chance.
        var volume = sample.volumeRange.GetRandom() * controller.GlobalVolume;
        targetVolume = controller.SamplesEnabled ? volume : 0;
        (Source.Clip, Source.Pitch, Source.Volume) = (sample.clip, pitch, targetVolume);
        Source.PlayDelayed(delay);
        return true;
    }

    private IEnumerator<Wait> ReleaseAfter(float seconds, bool autoCleanup)
    {
        yield return Wait.Seconds(seconds);
        Release(autoCleanup);
    }

    private void StartFade(IEnumerator<Wait> fade)
    {
        StopFadeCoroutine();

        // Switching the sounds off can have released a player that its owner still holds.
        IsFading = IsActiveAndEnabled;
        if (IsFading)
            fadeCoroutine = StartRoutine(fade);
    }

    private IEnumerator<Wait> Fade(float from, float to, float duration, Action<PooledAudioSource>? done, bool release)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.RealDelta / Math.Max(duration, Time.RealDelta);
            Source.Volume = MathX.Lerp(from, to, progress);
            yield return Wait.Frame;
        }

        IsFading = false;
        done?.Invoke(this);
        if (release)
            Release(autoCleanup: true);
    }
}
