using System.Diagnostics.CodeAnalysis;
using System.Xml.Serialization;
using Nolu.SaveSystem;

namespace Game.Tracks.Progression;

/// <summary>Which groups are unlocked, and how often each chunk was entered and completed.</summary>
public sealed class EndlessSaveData : WexaSaveData
{
    /// <summary>A group is unlocked by having an entry here.</summary>
    public List<EndlessGroupSave> groups = [];

    [XmlArrayItem("c")]
    public List<EndlessChunkSave> chunks = [];

    /// <summary>The player had the game before chunks came in groups.</summary>
    public bool preSystemPlayer;

    /// <summary>The chunk entries since the last discovery.</summary>
    public int lastDiscovery;

    public bool TryGetGroup(uint id, [NotNullWhen(true)] out EndlessGroupSave? save) =>
        (save = groups.Find(group => group.id == id)) is not null;

    public bool TryGetChunk(int id, [NotNullWhen(true)] out EndlessChunkSave? save) =>
        (save = chunks.Find(chunk => chunk.id == id)) is not null;

    public void EnsureGroupHasSave(uint id)
    {
        if (!TryGetGroup(id, out _))
            groups.Add(new EndlessGroupSave { id = id });
    }

    /// <summary>A new entry holds nothing worth writing, so it does not mark the state dirty.</summary>
    public EndlessChunkSave EnsureChunkHasSave(int id)
    {
        if (!TryGetChunk(id, out var save))
            chunks.Add(save = new EndlessChunkSave { id = id });
        return save;
    }

    public void UnlockGroup(EndlessGroup group)
    {
        if (TryGetGroup(group.ID, out _))
            return;

        EnsureGroupHasSave(group.ID);
        group.Initialize();
        SetDirty();
    }

    public void CompleteGroup(EndlessGroup group)
    {
        EnsureGroupHasSave(group.ID);
        foreach (var save in group.Chunks.Select(chunk => EnsureChunkHasSave(chunk.ID)))
            (save.enters, save.completed) = (Math.Max(1, save.enters), Math.Max(1, save.completed));

        group.Initialize();
        SetDirty();
    }
}
