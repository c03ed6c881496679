using System.Xml.Serialization;

namespace Game.Tracks.Progression;

/// <summary>What is saved of an unlocked group.</summary>
public sealed class EndlessGroupSave
{
    [XmlAttribute]
    public uint id;

    [XmlAttribute]
    public bool seen;
}
