/*
 * Ties the shared seasonal collection to wheels, with authored data from the settings and
 * ownership from the saved wheels state. GetWheel adds a lookup that tolerates ids without a
 * catalogue entry.
 */
using Game.Collections.Garage.State;
using Game.Collections.Parts;
using Game.Menus.Popups;
using Nolu.Logging;

namespace Game.Collections.Garage;

/// <summary>The player's wheels.</summary>
public sealed class WheelCollection(VehicleSystemSettings settings)
    : SeasonalPartCollection<WheelID, WheelData>(settings)
{
    public override string AnalyticsTag => "Wheel";

    public override WheelID RandomID => WheelID.Random;

    public override WheelID InvalidID => WheelID.Invalid;

    /// <summary>
    /// Differs from the wheel that GetWheel and WheelCollectionStateV3 fall back to, which is
    /// Solid.
    /// </summary>
    public override WheelID FallbackID => WheelID.Invert;

    public override IReadOnlyList<WheelID> FreeUnlockedItems => Settings.defaultWheels;

    protected override BaseCollectionState<WheelID> State => ServiceState.wheels;

    protected override ITemplate<PopupUI>? PopUp => RouletteSettings.wheelUnlockPrefab;

    protected override IEnumerable<WheelData> Catalogue => Settings.wheels;

    /// <summary>Like <c>Get</c>, but an id outside the catalogue gives the solid wheel.</summary>
    public WheelData GetWheel(WheelID id)
    {
        // Asks the Database directly, so that an unknown id can be told apart, logged and answered
        // with Solid instead of FallbackID.
        if (Database.TryGetValue(id, out var wheel))
            return wheel;

        DevLog.LogError(
            nameof(WheelCollection), $"{id} missing during initialization, returning default wheel instead");
        return Get(WheelID.Solid);
    }
}
