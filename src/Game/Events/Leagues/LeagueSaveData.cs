using System.Xml.Serialization;
using Nolu.SaveSystem;

namespace Game.Events.Leagues;

/// <summary>The seed of the player's boards, and the last league whose arrival was celebrated.</summary>
public sealed class LeagueSaveData : WexaSaveData
{
    [XmlElement("s")]
    public int leagueSeed;

    [XmlElement("i")]
    public int lastSeenLeague;
}
