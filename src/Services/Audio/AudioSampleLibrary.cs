using System.Diagnostics.CodeAnalysis;

namespace Nolu.Audio;

/// <summary>The sounds by id. Of two entries with one id the later counts; one without variants is left out.</summary>
public sealed class AudioSampleLibrary
{
    private readonly Dictionary<AudioSampleID, AudioSampleEntry> index = [];

    public AudioSampleLibrary(IEnumerable<AudioSampleCategory> categories)
    {
        foreach (var entry in categories.SelectMany(category => category.entries))
        {
            if (entry.samples.Length > 0)
                Add(entry);
        }
    }

    public IReadOnlyCollection<AudioSampleID> Keys => index.Keys;

    public IReadOnlyCollection<AudioSampleEntry> Values => index.Values;

    public void Add(AudioSampleEntry entry) => index[entry.id] = entry;

    public bool TryGetValue(AudioSampleID id, [NotNullWhen(true)] out AudioSampleEntry? entry) =>
        index.TryGetValue(id, out entry);
}
