/*
 * Counts elimination races through a base class that holds one elimination mode at a time. It
 * attaches to the mode's onFinished when the mode starts, lets the subclass judge the end through
 * Counts, and lets go when the mode or the mission ends. A finish therefore counts only if
 * onFinished is raised before OnModeEnded.
 */
using Game.Runs.Modes;
using Game.SpecialEvents;

namespace Game.Goals.Missions.Kinds;

public sealed class PlayEliminationRacesMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new PlayEliminationRacesMission(asset);
}

/// <summary>Counts elimination races ridden to their end, won or lost.</summary>
public sealed class PlayEliminationRacesMission(MissionDataAsset data) : EliminationMission(data)
{
    protected override bool Counts(GameEndReason reason, BaseMode mode) =>
        reason is GameEndReason.Finished or GameEndReason.Died;
}

/// <summary>Follows each elimination mode from its start to its end.</summary>
public abstract class EliminationMission(MissionDataAsset data) : BaseMission(data)
{
    private BaseMode? eliminationMode;

    public override bool IsAvailable() => SpecialEventRaces.Current == SpecialEventType.Elimination;

    public override void StartMission()
    {
        MissionHooks.Gameplay?.OnModeStarted += HandleModeStarted;
        MissionHooks.Gameplay?.OnModeEnded += HandleModeEnded;
    }

    public override void EndMission()
    {
        MissionHooks.Gameplay?.OnModeStarted -= HandleModeStarted;
        MissionHooks.Gameplay?.OnModeEnded -= HandleModeEnded;
        // The held mode has its own event, so without this a finish after EndMission would still
        // add a step.
        Release();
    }

    protected abstract bool Counts(GameEndReason reason, BaseMode mode);

    private void HandleModeStarted(BaseMode mode)
    {
        if (mode.Type != GameModeType.Elimination)
            return;

        // Must precede the assignment: overwriting the field would leave HandleFinished attached
        // to a mode that Release can no longer reach.
        Release();
        eliminationMode = mode;
        mode.onFinished += HandleFinished;
    }

    private void HandleFinished(GameEndReason reason)
    {
        if (eliminationMode is { } mode && Counts(reason, mode))
            StepCounter++;
    }

    private void HandleModeEnded(GameEndReason reason) => Release();

    private void Release()
    {
        eliminationMode?.onFinished -= HandleFinished;
        eliminationMode = null;
    }
}
