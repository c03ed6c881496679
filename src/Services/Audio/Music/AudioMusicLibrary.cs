using System.Diagnostics.CodeAnalysis;

namespace Nolu.Audio;

/// <summary>The songs that have a clip, by id. An id may be given only once.</summary>
public sealed class AudioMusicLibrary(params MusicTrack[] tracks)
{
    private readonly Dictionary<AudioMusicID, MusicTrack> index =
        tracks.Where(track => track is { ID: > AudioMusicID.Silent, Clip: not null }).ToDictionary(track => track.ID);

    public IReadOnlyCollection<AudioMusicID> Keys => index.Keys;

    public IReadOnlyCollection<MusicTrack> Values => index.Values;

    public MusicTrack this[AudioMusicID id]
    {
        get => index[id];
        set => index[id] = value;
    }

    public bool TryGetValue(AudioMusicID id, [NotNullWhen(true)] out MusicTrack? track) =>
        index.TryGetValue(id, out track);
}
