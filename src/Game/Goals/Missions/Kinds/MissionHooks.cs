using Game.Motorbike;
using Game.Runs;
using Game.Runs.Statistics;

namespace Game.Goals.Missions.Kinds;

/// <summary>
/// The parts of the main scene that missions listen to. Missions start once it stands; a mission rebuilt from the save
/// before then is started later, so null only means that there is nothing to hear yet.
/// </summary>
internal static class MissionHooks
{
    public static GameplayController? Gameplay => GameplayController.HasInstance ? GameplayController.Instance : null;

    public static RunStatsTracker? Stats => Gameplay?.RunStatsTracker;

    public static BikeHandler? Bikes => Gameplay?.BikeHandler;
}
