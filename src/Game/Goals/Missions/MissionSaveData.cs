using System.Xml.Serialization;
using Nolu.SaveSystem;

namespace Game.Goals.Missions;

/// <summary>
/// The missions' saved state. The times are tick counts of the local wall clock, without time zone; 0 lies in the
/// past, so a time never set counts as expired.
/// </summary>
[XmlType("MissionSaveData")]
public sealed class MissionSaveData : WexaSaveData
{
    [XmlElement("tM")]
    public int starterMissionsVersion;

    [XmlElement("tD")]
    public long nextDailyMissionTime;

    [XmlElement("tW")]
    public long nextWeeklyMissionTime;

    /// <summary>Start of the current seasonal window.</summary>
    [XmlElement("tS")]
    public long lastSavedSeasonMissionTime;

    /// <summary>End of the current seasonal window; the seasonal missions expire then.</summary>
    [XmlElement("tSE")]
    public long lastSavedSeasonMissionEndTime;

    [XmlElement("sS")]
    public StarterMissionSaveData starterSave = new();

    [XmlElement("dS")]
    public CategoryMissionSaveData dailySave = new();

    [XmlElement("wS")]
    public CategoryMissionSaveData weeklySave = new();

    [XmlElement("seS")]
    public CategoryMissionSaveData seasonalSave = new();
}

/// <summary>The starter round reached and its missions.</summary>
public sealed class StarterMissionSaveData
{
    public int index;
    public List<MissionStateData> activeMissions = [];
}

/// <summary>A category's round: its missions, its round counter and what is left in its bags.</summary>
public sealed class CategoryMissionSaveData
{
    public int completeCount;
    public List<MissionStateData> activeMissions = [];
    public List<MissionSet> missionSetSave = [];
    public List<MissionAssetID> gameplayBagSave = [];
    public List<MissionAssetID> metaBagSave = [];
    public List<MissionAssetID> raceBagSave = [];
}

/// <summary>One active mission.</summary>
public sealed class MissionStateData
{
    [XmlElement("c")]
    public bool claimed;

    [XmlElement("i")]
    public MissionAssetID id = new();

    [XmlElement("p")]
    public float progress;

    [XmlElement("t")]
    public float target;
}
