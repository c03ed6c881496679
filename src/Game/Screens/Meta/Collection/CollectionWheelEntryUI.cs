using Game.Collections.Garage;
using Game.Collections.Parts;

namespace Game.Screens.Meta.Collection;

/// <summary>The card of a wheel.</summary>
public sealed class CollectionWheelEntryUI : BaseCollectionVehiclePartEntryUI<WheelCollection, WheelData, WheelID>
{
    public override bool UnlocksByChallenge => false;

    // TODO(seasons): compare with the active season, once the garage lays out its first row with the season's parts in it
    public override bool IsActiveSeason => false;
}
