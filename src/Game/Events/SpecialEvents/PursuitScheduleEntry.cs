using System.ComponentModel.DataAnnotations;
using Game.Foundation.Profiles;
using Game.Runs.Modes;
using Game.Tracks.Building;
using Skarvo.Platform.Drawing;

namespace Game.SpecialEvents;

/// <summary>
/// The pursuit as authored: how the chase vehicles come and speed up, and how long being caught takes. The pursuit
/// mode and its chase vehicles read it; the chunks and the vehicle itself are added to it where the mode is built.
/// </summary>
public sealed class PursuitScheduleEntry : BaseScheduleEntry<EventStage>
{
    private static readonly RecordingDifficultyType[] NoOpponents = [RecordingDifficultyType.None];

    /// <summary>Seconds behind the bike on its path of the first chase vehicle.</summary>
    public float InitialSpawnDelay = 2;

    /// <summary>Seconds added to that for every further chase vehicle.</summary>
    public float AdditionalSpawnDelay = 0.5f;

    /// <summary>Seconds between two chase vehicles.</summary>
    public float NextVehicleSpawnInterval = 5;

    /// <summary>No more chase vehicles once this many are alive.</summary>
    public float MaxPursuitVehicleSpawn = 5;

    /// <summary>
    /// The boost of the chase vehicles already following when another comes, as a fraction of how far they trail the
    /// bike: 0.15 takes 15 % off their delay, so that one 2 s behind closes in to 1.7 s.
    /// </summary>
    [Range(0f, 1f)]
    public float PursuitVehicleSpeedIncreasePercentage;

    /// <summary>Seconds over which a boost closes in.</summary>
    public float PursuitVehicleSpeedIncreaseDuration;

    /// <summary>What a chase vehicle looks like.</summary>
    [Required]
    public Sprite? vehicle;

    /// <summary>The chunks that the pursuit deals after the start; at least four keep them from repeating soon.</summary>
    [MinLength(1)]
    public TrackTemplate[] pursuitChunks = [];

    /// <summary>Seconds caught before the run is over.</summary>
    public float BustedTime = 0.5f;

    /// <summary>Seconds free after which the busted meter starts again.</summary>
    public float BustedResetTime = 4;

    public float BustedBarFadeTime = 0.5f;

    public override SpecialEventType EventType => SpecialEventType.Pursuit;

    public override GameModeType GameModeType => GameModeType.Pursuit;

    public override int ParticipantCount => 1;

    public override IReadOnlyList<RecordingDifficultyType> OpponentDifficulties => NoOpponents;

    public override ISpecialEvent CreateRuntimeEvent(DateTime startDate)
    {
        var pursuit = new PursuitSpecialEvent();
        pursuit.Initialize(this, startDate);
        return pursuit;
    }

    public override ISpecialEvent CreateRuntimeEvent(TypedEventState typedEventState)
    {
        var pursuit = new PursuitSpecialEvent();
        pursuit.Initialize(this, typedEventState);
        return pursuit;
    }
}
