using Game.Collections.Garage;
using Game.Collections.Parts;
using Nolu.Location;

namespace Game.Foundation.Profiles;

/// <summary>The player as a rider, with the name and the bike that they have at the moment.</summary>
public sealed class LocalProfile : IMultiplayerProfile
{
    public bool IsLocal => true;
    public int UniqueID => -1;
    public string Name => PlayerProfileSystem.Instance.GetProfileName();
    public VehicleID VehicleID => VehicleService.Instance.VehicleCollection.CurrentSelected;
    public WheelID WheelID => VehicleService.Instance.WheelCollection.CurrentSelected;
    public bool IsEliminated => RoundEliminated > 0;
    public int RoundEliminated { get; set; }
    public CountryCode CountryCode => CountryCode.US;
}
