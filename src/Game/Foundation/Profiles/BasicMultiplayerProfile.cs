using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Countries;
using Nolu.Location;
using Nolu.Utilities;

namespace Game.Foundation.Profiles;

/// <summary>A generated opponent, whose bike, wheels and flag are drawn at random.</summary>
public sealed class BasicMultiplayerProfile(string name, RecordingDifficultyType difficulty) : IMultiplayerProfile
{
    public bool IsLocal => false;
    /// <summary>The hash of the name, unless the maker numbers its opponents, as a race does.</summary>
    public int UniqueID { get; init; } = StableHash.Of(name);
    public string Name => name;
    public RecordingDifficultyType DifficultyType => difficulty;
    public VehicleID VehicleID { get; set; } =
        VehicleService.Instance.VehicleCollection.Accessible.ToArray().GetRandom();
    public WheelID WheelID { get; set; } = VehicleService.Instance.WheelCollection.Accessible.ToArray().GetRandom();
    public bool IsEliminated => RoundEliminated != 0;
    public int RoundEliminated { get; set; }
    public CountryCode CountryCode { get; } = FlagDatabase.Instance.GetRandomWeightedCountry();
}
