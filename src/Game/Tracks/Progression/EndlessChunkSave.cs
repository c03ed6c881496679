using System.Xml.Serialization;

namespace Game.Tracks.Progression;

/// <summary>What is saved of a chunk.</summary>
public sealed class EndlessChunkSave
{
    [XmlAttribute]
    public int id;

    [XmlAttribute("c")]
    public uint completed;

    [XmlAttribute("e")]
    public uint enters;
}
