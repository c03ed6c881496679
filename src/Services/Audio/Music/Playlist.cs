/*
 * Pairs a name with songs in order.
 */
namespace Nolu.Audio;

/// <summary>A named sequence of songs.</summary>
public sealed class Playlist(string name, params AudioMusicID[] songs)
{
    public string name = name;
    public AudioMusicID[] songs = songs;

    public Playlist()
        : this("")
    {
    }

    /// <summary>
    /// Evaluated at each enumeration; Menu gives "Menu".
    /// </summary>
    public IEnumerable<string> SongIDs => songs.Select(song => song.ToString());
}
