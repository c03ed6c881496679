namespace Nolu.Audio;

/// <summary>An authored sound with the seconds to wait before it.</summary>
public sealed class DelayedAudioSample(AudioSampleID sample, float delay = 0)
{
    public AudioSampleID sample = sample;
    public float delay = delay;

    public DelayedAudioSample()
        : this(AudioSampleID.Silent)
    {
    }

    public PooledAudioSource? Play() => sample.Play(delay);
}
