using System.Xml.Serialization;
using Nolu.Rewards;
using Skarvo.Platform.Drawing;

namespace Game.Goals.Missions;

/// <summary>The types of the slots of one round, in slot order.</summary>
public sealed class MissionSet
{
    [XmlArrayItem("MissionType")]
    public List<MissionType> types = [];

    public string MissionSetName => string.Join(", ", types);
}

/// <summary>The missions of one starter round in slot order, and what finishing all of them pays.</summary>
public sealed class StarterMissionList
{
    public List<MissionAssetID> missions = [];

    /// <summary>A bike, or none: a round without one opens the meta feature of the next round.</summary>
    public RewardDefinition? stageReward;

    public bool HasStageReward => stageReward?.IsValid() == true;
}

/// <summary>The icon of a mission type.</summary>
public sealed class MissionTypeIcons
{
    public MissionType type;
    public required Sprite icon;
}
