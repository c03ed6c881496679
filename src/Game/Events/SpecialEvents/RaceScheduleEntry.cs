using System.ComponentModel.DataAnnotations;
using Game.Foundation.Chance;
using Game.Foundation.Profiles;
using Game.Runs.Modes;
using Game.Tracks.Building;

namespace Game.SpecialEvents;

/// <summary>A race event as authored: the ghosts it races against, and its sets of race levels.</summary>
public sealed class RaceScheduleEntry : BaseScheduleEntry<EventStage>
{
    /// <summary>One opponent of each difficulty.</summary>
    [MinLength(1)]
    public required RecordingDifficultyType[] opponents;

    public LevelSet[] levelSets = [];

    public override SpecialEventType EventType => SpecialEventType.Race;

    public override GameModeType GameModeType => GameModeType.RaceMode;

    public override int ParticipantCount => opponents.Length + 1;

    public override IReadOnlyList<RecordingDifficultyType> OpponentDifficulties => opponents;

    public int LevelSetCount => levelSets.Length;

    public LevelSet? GetLevelSet(int index) => levelSets.Length == 0 ? null : levelSets[index];

    public override ISpecialEvent CreateRuntimeEvent(DateTime startDate)
    {
        var race = new RaceSpecialEvent();
        race.Initialize(this, startDate);
        return race;
    }

    public override ISpecialEvent CreateRuntimeEvent(TypedEventState typedEventState)
    {
        var race = new RaceSpecialEvent();
        race.Initialize(this, typedEventState);
        return race;
    }
}

/// <summary>Levels that are ridden together, each once a pass.</summary>
public class LevelSet
{
    [MinLength(1)]
    public required TrackTemplate[] levels;

    public int LevelCount => levels.Length;

    public IReadOnlyList<TrackTemplate> AllLevelResources => levels;

    /// <summary>The level at the index, counted round the set.</summary>
    public TrackTemplate GetLevel(int index) => levels[Mod(index, levels.Length)];

    /// <summary>The level of the race about to be ridden in the state's order.</summary>
    public TrackTemplate GetCurrentLevel(RaceSpecialEventSaveData state) =>
        GetLevel(state.playOrder[state.racesStarted % state.playOrder.Length]);

    /// <summary>The indices of the set's levels, shuffled by the seed, and at most the amount of them.</summary>
    public int[] GetShuffledIndices(int amount, int seed) =>
        ShuffleExtension.GetShuffledIndices(levels.Length, Math.Min(amount, levels.Length), new Random(seed));

    private static int Mod(int value, int count) => ((value % count) + count) % count;
}
