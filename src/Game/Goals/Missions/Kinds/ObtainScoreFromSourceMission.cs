using Game.Runs.Scoring;
using Game.Runs.Statistics;

namespace Game.Goals.Missions.Kinds;

public sealed class ObtainScoreFromSourceMissionData : MissionDataAsset
{
    /// <summary>Distance or flips; with the score multiplier off, their original sources.</summary>
    public ScoreSource source = ScoreSource.Distance;

    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new ObtainScoreFromSourceMission(asset);
}

/// <summary>Counts the score of one source, as the run reports it.</summary>
public sealed class ObtainScoreFromSourceMission(MissionDataAsset data)
    : BaseMission<ObtainScoreFromSourceMissionData>(data)
{
    private int previousScore;

    public override void StartMission()
    {
        MissionHooks.Stats?.OnScoreChanged += HandleScoreChanged;
        MissionHooks.Gameplay?.OnRunStarted += HandleRunStarted;
    }

    public override void EndMission()
    {
        MissionHooks.Stats?.OnScoreChanged -= HandleScoreChanged;
        MissionHooks.Gameplay?.OnRunStarted -= HandleRunStarted;
    }

    public void HandleScoreChanged(int score, ScoreSource source)
    {
        var delta = score - previousScore;
        previousScore = score;
        if (source == Counted)
            StepCounter += delta;
    }

    /// <summary>
    /// The run reports the multiplied sources while the score multiplier is in use and the original ones otherwise, so
    /// a mission of distance or flips follows whichever is reported.
    /// </summary>
    private ScoreSource Counted => (DataAsset.source, ScoreSystem.UseScoreMultiplier) switch
    {
        (ScoreSource.Distance, false) => ScoreSource.OriginalDistance,
        (ScoreSource.Flips, false) => ScoreSource.OriginalFlips,
        var (source, _) => source,
    };

    private void HandleRunStarted() => previousScore = 0;
}
