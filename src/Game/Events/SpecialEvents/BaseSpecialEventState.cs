using System.Xml.Serialization;
using Game.Foundation.Chance;
using Nolu.SaveSystem;

namespace Game.SpecialEvents;

/// <summary>
/// What one active event keeps in the save, whatever its type. Each type adds its own fields after these; the public
/// fields and their order are the stored form.
/// </summary>
public abstract class BaseSpecialEventState : IWexaSaveData
{
    /// <summary>The level order of a race; the level of each round of an elimination.</summary>
    [XmlArray("playOrder")]
    [XmlArrayItem("int")]
    public int[] playOrder = [];

    /// <summary>The event's number within its type, from 1.</summary>
    [XmlAttribute("id")]
    public int eventTypeCount;

    public SpecialEventType eventType;

    /// <summary>The calendar start: the event's start, and the basis of its end.</summary>
    public DateTime eventStartDate;

    /// <summary>When the event was made on this device.</summary>
    public DateTime userStartDate;

    public int eventSeed;
    public bool hasSeenCompletedRewardTrack;
    public bool seen;

    /// <summary>A run of the event has started and has not been settled.</summary>
    public bool raceStart;

    /// <summary>The event's reward track among its entry's.</summary>
    public int rewardTrackChosen;

    [XmlIgnore]
    public ISaveDataHandler? handler;

    public void Initialize(ISaveDataHandler saveHandler) => handler = saveHandler;

    public void SetDirty() => handler?.IsDirtySaveData = true;
}

/// <summary>A race event's state: <see cref="BaseSpecialEventState.playOrder"/> is the order of its levels.</summary>
public sealed class RaceSpecialEventSaveData : BaseSpecialEventState
{
    public int racesStarted;

    /// <summary>
    /// After every full pass through the order, shuffles it again from the pass and the seed, keeping the level that
    /// ended the pass out of the first place, so that no level is ridden twice in a row.
    /// </summary>
    public void HandleReshuffle()
    {
        var count = playOrder.Length;
        if (count == 0 || racesStarted % count != 0)
            return;

        var last = count - 1;
        if (last < 2)
            return;

        var random = new Random(unchecked(racesStarted / count + eventSeed));
        playOrder.Shuffle(0, last, random);
        var swap = random.Next(1, last + 1);
        (playOrder[last], playOrder[swap]) = (playOrder[swap], playOrder[last]);
    }
}

/// <summary>An elimination event's state: the tournament under way, its opponents and its rounds.</summary>
public sealed class EliminationState : BaseSpecialEventState
{
    /// <summary>Tournaments started.</summary>
    public int started;

    /// <summary>The player's place in each round.</summary>
    public int[] playerPlaced = [];

    public EliminationPlayer[] opponents = [];

    /// <summary>0 before the first round, then the number of the round being played, from 1.</summary>
    public int currentRound;

    /// <summary>The round set chosen for each round.</summary>
    public int[] rounds = [];

    /// <summary>A new tournament: a new field, new round sets and levels, and no round played.</summary>
    public void StartNewTournament(EliminationScheduleEntry entry)
    {
        currentRound = 0;
        started++;
        opponents = EliminationPlayer.Generate(entry);
        CreateRounds(entry);
        SetDirty();
    }

    /// <summary>Draws a round set for every round, and a level in it.</summary>
    public void CreateRounds(EliminationScheduleEntry entry)
    {
        playerPlaced = new int[entry.rounds];
        rounds = new int[entry.rounds];
        playOrder = new int[entry.rounds];
        for (var round = 0; round < entry.rounds; round++)
        {
            if (entry.GetRoundSetArray(round) is not { Length: > 0 } sets)
                continue;

            rounds[round] = Rng.Range(0, sets.Length);
            playOrder[round] = Rng.Range(0, sets[rounds[round]].LevelCount);
        }
    }

    public void StartNewRound()
    {
        raceStart = true;
        currentRound++;
        SetDirty();
    }

    public void HandleRoundFinished(int placement)
    {
        if (currentRound >= 1 && currentRound <= playerPlaced.Length)
            playerPlaced[currentRound - 1] = placement;
        SetDirty();
    }

    public int GetLevelIndex(int round) => playOrder.Length == 0 ? 0 : playOrder[round % playOrder.Length];

    public int GetRoundIndex(int round) => rounds.Length == 0 ? 0 : rounds[round % rounds.Length];
}

/// <summary>A pursuit event's state: the score and the chunk seed of the latest run.</summary>
public sealed class PursuitSpecialEventSaveData : BaseSpecialEventState
{
    public int totalScore;
    public int chunkSpawnSeed;
}
