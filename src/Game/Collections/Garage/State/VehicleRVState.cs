using Game.Collections.Parts;

namespace Game.Collections.Garage.State;

/// <summary>How many adverts have been watched towards a bike that is still locked.</summary>
public sealed class VehicleRVState
{
    public int rvWatched;
    public VehicleID id;
}
