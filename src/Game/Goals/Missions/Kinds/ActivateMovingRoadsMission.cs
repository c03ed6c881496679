/*
 * Feeds two static events, one from physics tiles and one from animated tiles, into one progress
 * counter through a shared handler.
 */
using Game.Tracks.Animations;
using Game.Tracks.Tiles;

namespace Game.Goals.Missions.Kinds;

public sealed class ActivateMovingRoadsMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new ActivateMovingRoadsMission(asset);
}

/// <summary>Counts each moving road or animated tile set going.</summary>
public sealed class ActivateMovingRoadsMission(MissionDataAsset data) : BaseMission(data)
{
    public override void StartMission()
    {
        TiledPhysics.OnTiledPhysicsActivated += Count;
        TiledAnimation.OnTiledAnimationActivated += Count;
    }

    /// <summary>
    /// Static events outlive the mission, so a handler left attached would go on raising its
    /// progress after the end.
    /// </summary>
    public override void EndMission()
    {
        TiledPhysics.OnTiledPhysicsActivated -= Count;
        TiledAnimation.OnTiledAnimationActivated -= Count;
    }

    private void Count() => StepCounter++;
}
