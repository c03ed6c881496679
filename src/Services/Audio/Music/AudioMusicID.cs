namespace Nolu.Audio;

/// <summary>The songs of the <see cref="MusicController"/>.</summary>
public enum AudioMusicID
{
    Silent = 0,
    Menu = 1,
}
