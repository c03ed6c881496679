/*
 * Gives the shared part card its answers for wheels: no challenge unlocks them, and the season
 * comes from the wheel's data.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;

namespace Game.Screens.Meta.Collection;

/// <summary>The card of a wheel.</summary>
public sealed class CollectionWheelEntryUI : BaseCollectionVehiclePartEntryUI<WheelCollection, WheelData, WheelID>
{
    public override bool UnlocksByChallenge => false;

    public override bool IsActiveSeason => Data.IsInSeason;
}
