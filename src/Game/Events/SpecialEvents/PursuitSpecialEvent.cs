using Game.Runs;
using Game.Runs.Modes.Pursuits;
using Game.Tracks.Building;

namespace Game.SpecialEvents;

/// <summary>
/// The pursuit that runs beside every calendar event: endless-style runs with chase vehicles on the bike's trail,
/// whose distance feeds the event's track. It keeps the latest run's score and chunk seed.
/// </summary>
public sealed class PursuitSpecialEvent : BaseSpecialEvent<PursuitScheduleEntry, PursuitSpecialEventSaveData, EventStage>
{
    public PursuitSpecialEventSaveData Data => State;

    public override int NumberOfRounds => 1;

    public override int CurrentRound => 1;

    public override float RoundFinishAnimationDelay => 0;

    /// <summary>A pursuit has no fixed level.</summary>
    public override TrackTemplate? NextLevel => null;

    public override TrackTemplate? GetLevel(int round) => null;

    public override bool ShowExclamationForLevelIndex(int levelIndex) => false;

    public override int GetParticipantCount(int round) => 4;

    public override void OnCreate() => RewardTrack.ResetTrack(checkUnclaimed: false);

    /// <summary>Straight into the run: a pursuit has no match-making.</summary>
    public override void StartGameMode(ISpecialEventsPage eventsPage)
    {
        BeginStart();
        State.raceStart = true;
        State.SetDirty();
        GameplayController.Instance.GoToEventMode(new PursuitMode(this, ThemeID));
    }

    /// <param name="score">Points of the run.</param>
    /// <param name="reset">Start the run's total at the score, rather than add it.</param>
    public void AddScore(int score, bool reset)
    {
        State.totalScore = reset ? score : State.totalScore + score;
        State.SetDirty();
    }

    public int GetTotalScore() => State.totalScore;

    public void SetChunkSpawnSeed(int seed)
    {
        State.chunkSpawnSeed = seed;
        State.SetDirty();
    }

    protected override void HandleInitialize()
    {
    }
}
