namespace Nolu.Audio;

/// <summary>What the <see cref="AudioService"/> plays, and how.</summary>
public sealed class AudioServiceSettings
{
    public Music music = new();
    public Samples samples = new();

    /// <summary>The songs and their cross-fade. Times are in seconds.</summary>
    public sealed class Music
    {
        public float crossFadeTime = 3;
        public float delayFadeInNewSong = 0.5f;
        public float maxVolume = 1;
        public AudioMusicLibrary library = new();
    }

    /// <summary>The sound effects.</summary>
    public sealed class Samples
    {
        /// <summary>The seconds between the end of a sound and its callback.</summary>
        public float soundDoneCallbackDelay = 0.2f;

        /// <summary>Walked once, when a sound is first wanted, so it can be a sequence that loads as it goes.</summary>
        public IEnumerable<AudioSampleCategory> categories = [];
    }
}
