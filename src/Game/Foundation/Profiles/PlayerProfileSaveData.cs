using System.Xml.Serialization;
using Nolu.SaveSystem;

namespace Game.Foundation.Profiles;

/// <summary>The stored part of the player's profile.</summary>
public sealed class PlayerProfileSaveData : WexaSaveData
{
    [XmlElement("n")]
    public string profileName = "";
}
