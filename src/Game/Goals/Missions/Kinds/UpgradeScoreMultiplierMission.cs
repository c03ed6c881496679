/*
 * Adds one step each time ScoreSystem raises OnScoreMultiplierUpdated between StartMission and
 * EndMission. The value passed is ignored, so a jump from 1 to 3 reported once is one step.
 */
using Game.Runs.Scoring;

namespace Game.Goals.Missions.Kinds;

public sealed class UpgradeScoreMultiplierMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new UpgradeScoreMultiplierMission(asset);
}

/// <summary>Counts each raise of the score multiplier.</summary>
public sealed class UpgradeScoreMultiplierMission(MissionDataAsset data) : BaseMission(data)
{
    public override void StartMission() => ScoreSystem.Instance.OnScoreMultiplierUpdated += Count;

    public override void EndMission() => ScoreSystem.Instance.OnScoreMultiplierUpdated -= Count;

    private void Count(float multiplier) => StepCounter++;
}
