namespace Nolu.Audio;

/// <summary>
/// Plays sound effects. A play returns its player, or null for an id without a sound. The player goes back to the pool
/// when the sound is over, so whoever keeps it must let go in the callback, or play without <c>autoCleanup</c> and
/// stop it later.
/// </summary>
public interface IAudioSampler
{
    /// <summary>While off, sounds still take their time and call back, unheard.</summary>
    bool SamplesEnabled { get; set; }

    /// <summary>Applies to sounds that start from now on. Zero switches the sounds off.</summary>
    float Volume { get; set; }

    PooledAudioSource? Play(
        AudioSampleID sampleId,
        Vector2 worldPosition,
        float delay = 0,
        Action? callbackWhenDone = null,
        bool autoCleanup = true);

    /// <summary>Plays until the player is stopped or faded out.</summary>
    PooledAudioSource? PlayLooping(
        AudioSampleID sampleId, Vector2 worldPosition, float delay = 0, Action? callbackWhenStopped = null);

    PooledAudioSource? PlayWithCustomPitch(
        AudioSampleID sampleId,
        float pitch = 1,
        float delay = 0,
        Action? callbackWhenDone = null,
        bool autoCleanup = true);

    PooledAudioSource? Play(
        AudioSampleID sampleId, float delay = 0, Action? callbackWhenDone = null, bool autoCleanup = true) =>
        Play(sampleId, Vector2.Zero, delay, callbackWhenDone, autoCleanup);

    PooledAudioSource? PlayLooping(AudioSampleID sampleId, float delay = 0, Action? callbackWhenStopped = null) =>
        PlayLooping(sampleId, Vector2.Zero, delay, callbackWhenStopped);
}
