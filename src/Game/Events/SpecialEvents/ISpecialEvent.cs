using Game.Collections.Prizes.Tracks;
using Game.Foundation.Profiles;
using Game.Foundation.Theming;
using Game.Runs.Modes.Races;
using Game.Tracks.Building;
using Skarvo.Platform.Localization;

namespace Game.SpecialEvents;

/// <summary>A running special event, as the pages, the run screens and the event modes see it.</summary>
public interface ISpecialEvent : ISpecialEventEntry, ISpecialEventRewards, ISpecialEventPlayers, ISpecialEventRounds
{
    BaseScheduleEntry BaseSettings { get; }
    SpecialEventType EventType { get; }
    Term Title { get; }
    Term Description { get; }

    /// <summary>How often the player has taken part in events of this type.</summary>
    int ParticipationCount { get; }

    string CategoryName { get; }
    ThemeID ThemeID { get; }

    /// <summary>Starts the event afresh once it has been made: its reward track is emptied.</summary>
    void OnCreate();

    bool HasSaveData { get; }

    /// <summary>A new envelope of the event's state, for the save.</summary>
    TypedEventState GetTypedSaveData();

    /// <summary>Settles a run of the event that was left without an end, as by a quit.</summary>
    void CheckForForceQuit();

    /// <summary>The event has left the active list: it lets go of the reward track that its entry's events share.</summary>
    void Release();
}

/// <summary>An event as an entry of the events page.</summary>
public interface ISpecialEventEntry
{
    int InitialTicketsRefill { get; }
    int SubsequentTicketsRefill { get; }
    bool HasSeenEvent { get; }
    DateTime StartDate { get; }
    DateTime EndDate { get; }
    SpecialEventEndReason EndReason { get; }
    void MarkEventAsSeen();

    /// <summary>Starts a run of the event from the page that shows it.</summary>
    void StartGameMode(ISpecialEventsPage eventsPage);

    /// <summary>The level of the round; none for an event without levels.</summary>
    TrackTemplate? GetLevel(int round);

    bool ShowExclamationForLevelIndex(int levelIndex);
    bool AllowButtonForUISlot(int slotID);
    void HandleEventPageOpen();
}

/// <summary>An event's reward track.</summary>
public interface ISpecialEventRewards
{
    /// <summary>A reward of the event's track has been claimed.</summary>
    bool HasParticipated { get; }

    GameRewardTrack RewardTrack { get; }
    bool IsRewardTrackCompleted { get; }
    bool HasSeenCompletedRewardTrack { get; }
    void SetCompletedRewardTrackSeen();
}

/// <summary>Who rides in an event.</summary>
public interface ISpecialEventPlayers
{
    int PlayerCount { get; }
    IReadOnlyList<IMultiplayerProfile> Participants { get; }
    IReadOnlyList<IMultiplayerProfile> OpponentProfiles { get; }
    IMultiplayerProfile LocalPlayerProfile { get; }
    int GetParticipantCount(int round);
}

/// <summary>An event's rounds; a race or a pursuit has one.</summary>
public interface ISpecialEventRounds
{
    TrackTemplate? NextLevel { get; }
    int NumberOfRounds { get; }

    /// <summary>From 1.</summary>
    int CurrentRound { get; }

    bool HasMoreRoundsToPlay { get; }
    float RoundFinishAnimationDelay { get; }

    /// <summary>Those of each round ridden, by round from 0; none for a round not ridden yet.</summary>
    IReadOnlyList<RaceResults?> RaceResults { get; }

    /// <summary>The ranking of the race under way; none before the first.</summary>
    RaceModeTracker? RaceTracker { get; }

    RaceResults? CurrentRoundResults { get; }
}

/// <summary>The page that starts an event's runs and shows the match-making before a race.</summary>
public interface ISpecialEventsPage
{
    /// <summary>Shows the match-making for the service's last opened event, and calls back when it closes.</summary>
    void GoToMatchMaking(Action onClose);
}
