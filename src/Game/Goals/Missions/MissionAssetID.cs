using Nolu.Collections;

namespace Game.Goals.Missions;

/// <summary>The id of a mission definition; what saves and analytics refer to.</summary>
public sealed class MissionAssetID : UniqueID
{
    public MissionAssetID()
    {
    }

    public MissionAssetID(string id)
        : base(id)
    {
    }

    public override IEnumerable<string> AllKeys =>
        ["", .. MissionSystem.HasInstance ? MissionSystem.Instance.Settings.missions.Select(mission => mission.id.id) : []];
}
