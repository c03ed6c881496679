using System.Xml;
using System.Xml.Serialization;
using Nolu.Serialization;

namespace Game.Outside.SaveSlots;

/// <summary>One snapshot: each stored text by its preference key, and a note after them.</summary>
[XmlRoot("SlotData")]
public sealed class SlotData : SerializableDictionary<string, string>
{
    private const string InfoElement = "info";

    public string note = "";

    /// <summary>Taken from the file's name when it is read; not stored in it.</summary>
    [XmlIgnore]
    public string filename = "";

    protected override void ReadMoreXML(XmlReader reader)
    {
        if (reader.IsStartElement(InfoElement))
            note = reader.ReadElementContentAsString();
    }

    protected override void WriteMoreXML(XmlWriter writer) => writer.WriteElementString(InfoElement, note);
}

/// <summary>Where a snapshot's entry is kept: an index into the snapshot tool's save controllers.</summary>
public enum SaveDevices
{
    Invalid = -1,
    Preferences = 0,
    SaveGame = 1,
}

/// <summary>One key that a snapshot holds, and where it is kept.</summary>
public sealed record SaveEntry(SaveDevices device, string key);

/// <summary>One listed snapshot.</summary>
public sealed class SaveSlotInspector
{
    public int slotID;
    public string saveInfo = "";
    public string filename = "";
}
