namespace Nolu.Audio;

/// <summary>A music player that plays whole playlists.</summary>
public interface IAudioPlaylist
{
    void MusicStart(Playlist playlist);

    void AddPlaylist(Playlist playlist);
}
