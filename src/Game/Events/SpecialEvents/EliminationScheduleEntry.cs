using System.ComponentModel.DataAnnotations;
using Game.Foundation.Profiles;
using Game.Runs.Modes;
using Nolu.Logging;

namespace Game.SpecialEvents;

/// <summary>
/// An elimination tournament as authored: its rounds, the alternative level sets of each with their cut-offs, and
/// the field of opponents by ghost difficulty.
/// </summary>
public sealed class EliminationScheduleEntry : BaseScheduleEntry<EliminationStage>
{
    public const int MostRounds = 3;

    [Range(1, MostRounds)]
    public int rounds = MostRounds;

    public EliminationRoundSet[] round1 = [];
    public EliminationRoundSet[] round2 = [];
    public EliminationRoundSet[] round3 = [];

    [MinLength(1)]
    public required OpponentSelection[] pickOpponents;

    public bool revivesAllowed = true;

    public override SpecialEventType EventType => SpecialEventType.Elimination;

    public override GameModeType GameModeType => GameModeType.Elimination;

    public override int EventStageCount => 1;

    public int Rounds => rounds;

    /// <summary>Each selection's difficulty as often as its amount, in selection order.</summary>
    public override IReadOnlyList<RecordingDifficultyType> OpponentDifficulties =>
        [.. pickOpponents.SelectMany(selection => Enumerable.Repeat(selection.difficulty, selection.amount))];

    public int OpponentCount => pickOpponents.Sum(selection => selection.amount);

    public override int ParticipantCount => OpponentCount + 1;

    public bool AllowsRevives => revivesAllowed;

    public int FlipScoreMultiplier => scoreFlipMultiplier;

    /// <summary>The alternative sets of a round, from 0; none, with an error, past the third.</summary>
    public EliminationRoundSet[]? GetRoundSetArray(int roundIndex)
    {
        switch (roundIndex)
        {
            case 0:
                return round1;
            case 1:
                return round2;
            case 2:
                return round3;
            default:
                DevLog.LogError(
                    SpecialEventService.LOG_CATEGORY, $"Elimination does not contain data for round: {roundIndex} ");
                return null;
        }
    }

    public override ISpecialEvent CreateRuntimeEvent(DateTime startDate)
    {
        var elimination = new EliminationSpecialEvent();
        elimination.Initialize(this, startDate);
        return elimination;
    }

    public override ISpecialEvent CreateRuntimeEvent(TypedEventState typedEventState)
    {
        var elimination = new EliminationSpecialEvent();
        elimination.Initialize(this, typedEventState);
        return elimination;
    }

    /// <summary>Some opponents of one difficulty.</summary>
    public sealed class OpponentSelection
    {
        public RecordingDifficultyType difficulty;

        [Range(0, int.MaxValue)]
        public int amount = 1;
    }
}

/// <summary>The levels of one round, and how many riders of it go on.</summary>
public sealed class EliminationRoundSet : LevelSet
{
    /// <summary>Riders placed below this number are out.</summary>
    [Range(1, int.MaxValue)]
    public int cutOff = 10;
}

/// <summary>The stage of a tournament, whose title takes the round's number.</summary>
public sealed class EliminationStage : EventStage
{
    public string GetTitle(int round) => title.Format(round);
}
