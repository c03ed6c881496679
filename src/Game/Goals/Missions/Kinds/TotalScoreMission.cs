/*
 * Turns reported score totals into steps by adding the difference from lastScore: 100, 250, a
 * reset, then 80 add 100, 150, 0 and 80.
 */
using Game.Runs.Statistics;

namespace Game.Goals.Missions.Kinds;

public sealed class TotalScoreMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new TotalScoreMission(asset);
}

/// <summary>Counts score over all runs; a run's reset to 0 takes nothing away.</summary>
public sealed class TotalScoreMission(MissionDataAsset data) : BaseMission(data)
{
    private int lastScore;

    public override void StartMission() => MissionHooks.Stats?.OnScoreChanged += HandleScoreChanged;

    public override void EndMission() => MissionHooks.Stats?.OnScoreChanged -= HandleScoreChanged;

    public void HandleScoreChanged(int score, ScoreSource source)
    {
        if (source == ScoreSource.Reset || score == 0)
        {
            // Otherwise the next run's 80 would be measured against the old 250 and take 170 steps
            // away.
            lastScore = 0;
            return;
        }

        StepCounter += score - lastScore;
        lastScore = score;
    }
}
