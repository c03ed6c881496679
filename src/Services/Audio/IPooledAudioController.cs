namespace Nolu.Audio;

/// <summary>What a <see cref="PooledAudioSource"/> needs of its owner.</summary>
public interface IPooledAudioController
{
    float GlobalVolume { get; }

    bool SamplesEnabled { get; }

    float CallbackDelay { get; }

    Vector2 DefaultPosition { get; }

    void ReleaseSource(PooledAudioSource player);
}
