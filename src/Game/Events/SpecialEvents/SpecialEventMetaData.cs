using System.Xml.Serialization;

namespace Game.SpecialEvents;

/// <summary>How the events of one type have gone, counted as they end while the events are unlocked.</summary>
public sealed class SpecialEventMetaData
{
    /// <summary>Events of the type that ended.</summary>
    [XmlAttribute("played")]
    public int timesCreated;

    /// <summary>Of those, the ones in which a reward of the event's track was claimed.</summary>
    [XmlAttribute("rewarded")]
    public int timesParticipated;
}
