using Game.Collections.Parts;

namespace Game.Collections.Garage;

/// <summary>
/// A collection that holds the authored entries themselves, and hides only those whose season is yet to come.
/// </summary>
public abstract class SeasonalPartCollection<TEnum, TData>(VehicleSystemSettings settings)
    : BaseVehiclePartCollection<TEnum, TData>(settings)
    where TEnum : struct, Enum
    where TData : BasePartData<TEnum>
{
    public override bool IsHidden(TEnum id) => Database[id].AwaitsSeason;
}
