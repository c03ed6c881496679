using Game.Foundation.Profiles;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes.Races;
using Game.Screens.Run.Races;
using Game.Tracks.Building;
using SkarvoAnalytics;

namespace Game.SpecialEvents;

/// <summary>
/// A tournament of up to three rounds against a generated field: only those placed within a round's cut-off go on.
/// The field, the rounds' sets and levels and the player's places are kept in the save until the next tournament
/// replaces them; a tournament left by a quit, or by a kill, is not taken up again. The mode decides who is out.
/// </summary>
public sealed class EliminationSpecialEvent
    : BaseSpecialEvent<EliminationScheduleEntry, EliminationState, EliminationStage>
{
    private float roundFinishAnimationDelay;
    private ISpecialEventsPage? eventsPage;
    private EliminationMode? eliminationMode;

    /// <summary>The player in the tournament under way; a new one for each.</summary>
    public LocalProfile LocalProfile { get; private set; } = new();

    public EliminationState Data => State;

    public IReadOnlyList<EliminationPlayer> Opponents => State.opponents;

    public override IReadOnlyList<IMultiplayerProfile> OpponentProfiles => State.opponents;

    public int OpponentCount => settings.OpponentCount;

    public bool AllowsRevives => settings.AllowsRevives;

    public override int NumberOfRounds => settings.rounds;

    public override int CurrentRound => State.currentRound;

    public override float RoundFinishAnimationDelay => roundFinishAnimationDelay;

    /// <summary>The level of the round after the current one; that of the last round while it is being played.</summary>
    public override TrackTemplate? NextLevel => GetLevel(Math.Min(CurrentRound, NumberOfRounds - 1));

    /// <summary>The chosen set of a round, from 0.</summary>
    public EliminationRoundSet? GetRound(int roundIndex) =>
        settings.GetRoundSetArray(roundIndex) is { Length: > 0 } sets
            ? sets[State.GetRoundIndex(roundIndex) % sets.Length]
            : null;

    public override TrackTemplate? GetLevel(int round) => GetRound(round)?.GetLevel(State.GetLevelIndex(round));

    /// <summary>How many riders of a round, from 1, go on.</summary>
    public int EliminationCutOffPoint(int round) => GetRound(round - 1)?.cutOff ?? PlayerCount;

    /// <summary>Everybody rides the first round; a later one, those who made the cut of the round before.</summary>
    public override int GetParticipantCount(int round) => round <= 1 ? PlayerCount : EliminationCutOffPoint(round - 1);

    public override bool ShowExclamationForLevelIndex(int levelIndex) =>
        !HasSeenEvent && levelIndex == State.currentRound;

    public override void OnCreate() => RewardTrack.ResetTrack(checkUnclaimed: false);

    /// <summary>A fresh tournament, from its first round.</summary>
    public override void StartGameMode(ISpecialEventsPage eventsPage)
    {
        SelectTheme();
        LocalProfile = new LocalProfile();
        ResetTournament();
        this.eventsPage = eventsPage;
        GotoNextRound();
    }

    /// <summary>Starts the round after the current one; it counts as unsettled until the tournament ends.</summary>
    public void GotoNextRound()
    {
        var round = State.currentRound;
        State.StartNewRound();
        CreateRaceTracker(State.opponents.Where(opponent => !opponent.IsEliminated).Prepend<IMultiplayerProfile>(LocalProfile));
        eliminationMode = GetLevel(round) is { } level ? new EliminationMode(this, level, ThemeID) : null;
        if (CurrentRound == 1 && eventsPage is not null)
        {
            eventsPage.GoToMatchMaking(OnRoundMatchMakingClosed);
            return;
        }

        MatchMakingPopup.Template.ShowPopup(
            popup => popup.ShowMatchMaking(this), closedCallback: _ => OnRoundMatchMakingClosed());
    }

    /// <summary>A new field, new rounds, empty results, and the riders in a new order.</summary>
    public void ResetTournament()
    {
        State.StartNewTournament(settings);
        ClearRaceResults();
        ResultsTotal = new RaceResults();
        ShuffleParticipants();
    }

    public void ShuffleParticipants()
    {
        participants.Clear();
        participants.Add(LocalProfile);
        participants.AddRange(State.opponents.OrderBy(_ => Rng.Value));
        participants.Shuffle();
    }

    public void SetRoundFinishDelay(float delay) => roundFinishAnimationDelay = HasMoreRoundsToPlay ? delay : 0;

    /// <summary>The sum of the rounds of the tournament under way.</summary>
    public RaceResults ResultsTotal { get; private set; } = new();

    public void PlayerWasEliminated(RaceResults results) => results.survived = false;

    /// <summary>Keeps the player's place in the current round.</summary>
    public void PlayerSurvived(RaceResults results) => State.HandleRoundFinished(results.actualPlacement);

    /// <summary>Adds the round to the tournament's sum, keeps it as the round's own, and gives the sum.</summary>
    public RaceResults ProcessCurrentRoundResult(RaceResults result)
    {
        ResultsTotal.Add(result);
        SetRaceResults(CurrentRound - 1, result);
        return ResultsTotal;
    }

    /// <summary>Marks the opponent out in the current round.</summary>
    public void Eliminate(EliminationPlayer opponent)
    {
        opponent.roundEliminated = CurrentRound;
        State.SetDirty();
    }

    /// <summary>The tournament is over for the player: its last run is settled.</summary>
    public void HandleTournamentFinished() => SetRaceFinished();

    public override void CheckForForceQuit()
    {
        if (!HasSaveData || !State.raceStart)
            return;

        EliminationModeAnalytics.LogForceQuit(this);
        State.raceStart = false;
        State.SetDirty();
    }

    protected override void HandleInitialize() => FixMissingSaveData();

    protected override EliminationState CreateEventData(DateTime startTime)
    {
        var state = base.CreateEventData(startTime);
        state.StartNewTournament(settings);
        return state;
    }

    private void OnRoundMatchMakingClosed()
    {
        State.SetDirty();
        if (eliminationMode is not null)
            GameplayController.Instance.GoToEventModeNextRound(eliminationMode);
    }

    /// <summary>A state from before the round sets were kept: a new tournament, or round set 0 for every round.</summary>
    private void FixMissingSaveData()
    {
        if (State.rounds is { Length: > 0 })
            return;

        if (State.playOrder is not { Length: > 0 })
            State.StartNewTournament(settings);
        else
            State.rounds = new int[NumberOfRounds];
    }
}
