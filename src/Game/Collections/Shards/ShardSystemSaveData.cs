using System.Xml.Serialization;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Game.Collections.Shards;

/// <summary>The stored shards of every part that the player has had any of.</summary>
public sealed class ShardSystemSaveData : WexaSaveData
{
    [XmlElement("compClaimed")]
    public bool economyReworkCompensationClaimed;

    /// <summary>The parts discovered plus the levels claimed.</summary>
    [XmlElement("totalLevelsGained")]
    public int totalCosmeticLevelsGained;

    public SerializableDictionary<ShardID, ShardSaveData> shards = [];

    /// <summary>The card packs owed for the parts of a save from before shards, until they are given.</summary>
    [XmlElement("compPacks")]
    public int pendingCompensationPacks;

    /// <summary>The XML serializer finds this by its name.</summary>
    public bool ShouldSerializependingCompensationPacks() => pendingCompensationPacks > 0;
}
