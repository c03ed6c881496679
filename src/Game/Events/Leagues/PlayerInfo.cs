using Game.Collections.Parts;
using Game.Foundation.Countries;

namespace Game.Events.Leagues;

/// <summary>One row of a generated board: the player's own, or a simulated rider's.</summary>
public sealed class PlayerInfo
{
    /// <summary>The place shown, 1 the top.</summary>
    public int rank;

    /// <summary>Trophies in a league, the event's score in a competition.</summary>
    public int score;

    public float scoreMultiplier;

    public bool isPlayer;

    public string name = "";

    public VehicleID vehicleID;

    public WheelID wheelID;

    public FlagData? flagData;

    /// <summary>The tint of the row's rank, where a reward bracket gives it one.</summary>
    public Color? rankColor;

    public Color? otherRankColor;

    public override string ToString() =>
        $"[{flagData?.CountryCode}]{name} is {rank} with {score}, VID: {vehicleID}, WID: {wheelID} SM: {scoreMultiplier}";
}
