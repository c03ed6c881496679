using Game.Runs.Levels;
using Game.Runs.Modes;
using Nolu.Lifecycle;

namespace Game.Runs.Ghosts;

/// <summary>
/// Records the runs of the modes that ask for it, stores those that they want kept, and spawns the level's ghost for
/// those that play one back. A death or a quit drops the recording.
/// </summary>
public sealed class GhostRecorder(GameplayController gameplay) : SingletonBehaviour<GhostRecorder>
{
    /// <summary>Seconds that a recording, and so a ghost, goes on past the finish.</summary>
    public const float FinishingDuration = 0.25f;

    private RecordState? recordState;

    // The bike handler and the controller end with the same scene, so nothing needs unhooking.
    protected override void OnCreated()
    {
        base.OnCreated();
        gameplay.OnModeStarted += OnModeStarted;
        gameplay.OnRunStarted += OnRunStarted;
        gameplay.OnModeEnded += OnModeEnded;

        var bikes = gameplay.BikeHandler;
        bikes.OnBikeReady += bike => recordState?.Track(bike);
        bikes.OnBikeLand += landing => recordState?.Land(landing.perfect);
        bikes.OnBikeBoostStateChanged += isOn => recordState?.Record(isOn ? FrameType.BoostStart : FrameType.BoostEnd);
        bikes.OnBikeFlip += _ => recordState?.Record(FrameType.Flip);
        bikes.OnBikeDeath += () => recordState?.Record(FrameType.Death);
        bikes.OnBikeDespawning += _ => recordState?.Record(FrameType.Despawn);
    }

    protected override void OnAfterFrame()
    {
        if (recordState is { IsOver: true })
            SaveRecording(recordState);
        else
            recordState?.Advance(Time.Delta);
    }

    private void OnModeStarted(BaseMode mode)
    {
        recordState = null;
        if (mode.GhostPlayback && BikeGhost.Spawn(mode.CurrentLevel) is { } ghost)
            mode.GhostSpawned(ghost);
    }

    private void OnRunStarted()
    {
        var (mode, bike) = (gameplay.CurrentGameMode, gameplay.BikeHandler.Bike);
        recordState = mode.GhostRecord && bike is not null ? new RecordState(mode.CurrentLevel, bike) : null;
    }

    private void OnModeEnded(GameEndReason reason)
    {
        if (reason.DidQuit() || reason == GameEndReason.Died)
            recordState = null;
        if (recordState is null)
            return;

        if (reason == GameEndReason.Finished)
        {
            recordState.Record(FrameType.Finish);
            recordState.EndIn(FinishingDuration);
        }

        var seconds = recordState.Recording.realDuration = gameplay.RunStatsTracker.RunStats.time;
        recordState.Recording.runDuration = gameplay.CurrentGameMode is LevelMode level ? level.Result : seconds;
    }

    private void SaveRecording(RecordState finished)
    {
        recordState = null;
        if (gameplay.CurrentGameMode.GhostExport)
            finished.Complete().ExportFile(finished.LevelName);
    }
}
