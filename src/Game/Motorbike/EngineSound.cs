using Nolu.Audio;

namespace Game.Motorbike;

/// <summary>The loop that plays while the bike drives on the ground.</summary>
internal sealed class EngineSound(float fadeOutDuration)
{
    // Forgotten as soon as it stops, since the pool then hands the source to another sound.
    private PooledAudioSource? source;
    private bool isPlaying;

    public void Play()
    {
        if (isPlaying)
            return;

        // A bike that lands again while the loop fades out takes it up afresh on the same player, as often as several
        // times a second on a bumpy track.
        if (source.Exists() && AudioSampleID.Bike_Acceleration.RestartLooping(source, Forget))
        {
            isPlaying = true;
            return;
        }

        Stop();
        source = AudioSampleID.Bike_Acceleration.PlayLooping(callbackWhenStopped: Forget);
        isPlaying = true;
    }

    public void FadeOut()
    {
        if (isPlaying && source.Exists())
            source.FadeOut(fadeOutDuration);
        isPlaying = false;
    }

    public void Stop()
    {
        if (source.Exists())
            source.Stop();
        Forget();
    }

    private void Forget() => (source, isPlaying) = (null, false);
}
