namespace Nolu.Audio;

/// <summary>
/// How the game makes a sound: <c>AudioSampleID.UI_Revive.Play()</c>. The plays are those of
/// <see cref="IAudioSampler"/>; while no audio service runs they do nothing and return null.
/// </summary>
public static class AudioSamplesExtension
{
    private static IAudioService? Audio =>
        AudioService.HasInstance && AudioService.Instance.IsInitialized ? AudioService.Instance : null;

    public static PooledAudioSource? Play(
        this AudioSampleID sampleId, float delay = 0, Action? callbackWhenDone = null, bool autoCleanup = true) =>
        Audio?.Play(sampleId, delay, callbackWhenDone, autoCleanup);

    public static PooledAudioSource? PlayLooping(
        this AudioSampleID sampleId, float delay = 0, Action? callbackWhenStopped = null) =>
        Audio?.PlayLooping(sampleId, delay, callbackWhenStopped);

    /// <inheritdoc cref="SamplesController.RestartLooping"/>
    public static bool RestartLooping(
        this AudioSampleID sampleId, PooledAudioSource player, Action? callbackWhenStopped = null) =>
        Audio is not null && AudioService.Instance.Sampler.RestartLooping(player, sampleId, callbackWhenStopped);

    public static PooledAudioSource? PlayWithCustomPitch(
        this AudioSampleID sampleId,
        float pitch = 1,
        float delay = 0,
        Action? callbackWhenDone = null,
        bool autoCleanup = true) =>
        Audio?.PlayWithCustomPitch(sampleId, pitch, delay, callbackWhenDone, autoCleanup);

    public static void Play(this AudioMusicID musicId) => Audio?.MusicStart(musicId);
}
