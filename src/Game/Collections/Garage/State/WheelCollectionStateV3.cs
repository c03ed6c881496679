/*
 * Starts the wheels on Solid and repairs a selection at or below Invalid to Solid too.
 */
using Game.Collections.Parts;

namespace Game.Collections.Garage.State;

/// <summary>The stored state of the player's wheels.</summary>
public sealed class WheelCollectionStateV3 : BaseCollectionState<WheelID>
{
    public WheelCollectionStateV3() => (selected, cachedDelayedUnlock) = (WheelID.Solid, WheelID.Invalid);

    /// <summary>
    /// Replaces the base repair, which would select the collection's FallbackID, and for wheels
    /// that is Invert.
    /// </summary>
    protected override void HandleInitialize(IVehiclePartCollection<WheelID> collection)
    {
        if (selected <= WheelID.Invalid)
            selected = WheelID.Solid;
    }
}
