using System.Xml.Serialization;
using Nolu.SaveSystem;

namespace Game.Goals.DailyLogin;

/// <summary>When the next daily reward is due, and how often the track has been completed.</summary>
[XmlType("DailyLoginSaveData")]
public sealed class DailyLoginSaveData : WexaSaveData
{
    /// <summary>The UTC instant, in ticks, from which the next reward is due; 0 means at once.</summary>
    [XmlElement("t")]
    public long nextDailyLoginReward;

    [XmlElement("c")]
    public int completionCount;
}
