using Game.Collections.Garage;
using Game.Collections.Garage.State;
using Nolu.Logging;
using Nolu.SaveSystem;

namespace SaveUpgrade;

/// <summary>Reads the stored collections of any version into the current state.</summary>
public static class VehicleSaveDeserializer
{
    /// <returns>Null when the entry cannot be read, or is of a version unknown to this build.</returns>
    public static VehicleSystemStateV3? Deserialize(SaveDataWrapper entry)
    {
        var state = entry.version switch
        {
            VehicleSystemStateV3.Version => VehicleSystemStateV3.Deserialize(entry),
            VehicleSystemStateV2.Version => VehicleSystemStateV2.Deserialize(entry)?.UpgradeToV3(),
            VehicleSystemStateV1.Version => VehicleSystemStateV1.Deserialize(entry)?.UpgradeToV2().UpgradeToV3(),
            _ => null,
        };
        if (state is null)
        {
            DevLog.LogWarning(
                nameof(VehicleService), $"Failed to upgrade {entry.version} to {VehicleSystemStateV3.Version}");
        }

        return state;
    }
}
