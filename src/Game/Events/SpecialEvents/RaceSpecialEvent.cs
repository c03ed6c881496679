using Game.Runs;
using Game.Runs.Modes.Races;
using Game.Tracks.Building;

namespace Game.SpecialEvents;

/// <summary>
/// A race against recorded ghosts, one race at a time, on the levels of one of its entry's sets: the seed picks the
/// set, and the levels come in a shuffled order that is shuffled again after every pass.
/// </summary>
public sealed class RaceSpecialEvent : BaseSpecialEvent<RaceScheduleEntry, RaceSpecialEventSaveData, EventStage>
{
    private int activeLevelSetIndex;
    private RaceMode? raceMode;

    public RaceSpecialEventSaveData Data => State;

    public LevelSet? ActiveLevelSet => settings.GetLevelSet(activeLevelSetIndex);

    public override int NumberOfRounds => 1;

    public override int CurrentRound => 1;

    public override float RoundFinishAnimationDelay => 0;

    public override TrackTemplate? NextLevel => GetLevel(CurrentRound);

    public override void OnCreate() => RewardTrack.ResetTrack(checkUnclaimed: false);

    /// <summary>The current level of the active set; level 0 of the first set when that cannot be had.</summary>
    public override TrackTemplate? GetLevel(int round) =>
        ActiveLevelSet is { } set && State.playOrder.Length > 0
            ? set.GetCurrentLevel(State)
            : settings.GetLevelSet(0)?.GetLevel(0);

    public override bool ShowExclamationForLevelIndex(int levelIndex) => State.racesStarted == 0;

    public override int GetParticipantCount(int round) => 4;

    /// <summary>Picks the theme and shows the match-making; the race itself begins when that closes.</summary>
    public override void StartGameMode(ISpecialEventsPage eventsPage)
    {
        BeginStart();
        PrepareRace();
        eventsPage.GoToMatchMaking(OnMatchMakingClosed);
    }

    /// <summary>The race is on: it counts as started, and stays unsettled until the mode reports its end.</summary>
    public void OnMatchMakingClosed()
    {
        State.raceStart = true;
        State.racesStarted++;
        State.HandleReshuffle();
        State.SetDirty();
        if (raceMode is not null)
            GameplayController.Instance.GoToEventMode(raceMode);
    }

    /// <summary>New opponents, a new ranking and the mode of the next level, which the match-making shows.</summary>
    public void PrepareRace()
    {
        var opponents = RivalUtility.GetOpponents(settings.OpponentDifficulties);
        opponentProfiles = [.. opponents];
        participants.Clear();
        participants.Add(LocalPlayerProfile);
        participants.AddRange(opponents);
        ClearRaceResults();
        CreateRaceTracker(participants);
        raceMode = NextLevel is { } level ? new RaceMode(this, level, ThemeID) : null;
    }

    protected override void HandleInitialize() =>
        activeLevelSetIndex = settings.LevelSetCount == 0 ? 0 : Math.Abs(State.eventSeed % settings.LevelSetCount);

    protected override RaceSpecialEventSaveData CreateEventData(DateTime startTime)
    {
        var state = base.CreateEventData(startTime);
        // The set is chosen only once the state exists, so the order is always made from the first set.
        if (ActiveLevelSet is { } set)
            state.playOrder = set.GetShuffledIndices(set.LevelCount, state.eventSeed);
        return state;
    }
}
