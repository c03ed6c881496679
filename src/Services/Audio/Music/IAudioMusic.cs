namespace Nolu.Audio;

/// <summary>Plays one song at a time.</summary>
public interface IAudioMusic
{
    /// <summary>Switching on starts the song that was last asked for.</summary>
    bool MusicEnabled { get; set; }

    bool IsPlaying { get; }

    /// <summary>Zero switches the music off, and anything above it on.</summary>
    float Volume { get; set; }

    /// <summary>Cross-fades to the song, unless it is playing already.</summary>
    void MusicStart(AudioMusicID musicId);

    void MusicPause(bool paused);

    void MusicStop();
}
