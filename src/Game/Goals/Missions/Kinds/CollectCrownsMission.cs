using Game.SpecialEvents;

namespace Game.Goals.Missions.Kinds;

public sealed class CollectCrownsMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new CollectCrownsMission(asset);
}

/// <summary>Counts the crowns won in special events.</summary>
public sealed class CollectCrownsMission(MissionDataAsset data) : BaseMission(data)
{
    /// <summary>Only the special events give them, so a round draws it only while one runs.</summary>
    public override bool IsAvailable() => SpecialEventRaces.Current != SpecialEventType.Invalid;

    public override void StartMission() => SpecialEventService.Instance.OnGainedProgress += OnGainedProgress;

    public override void EndMission()
    {
        if (SpecialEventService.HasInstance)
            SpecialEventService.Instance.OnGainedProgress -= OnGainedProgress;
    }

    private void OnGainedProgress(uint amount) => StepCounter += (int)Math.Min(amount, int.MaxValue);
}
