/*
 * Binds the shared category list to the bike collection. Each cell is also given a reference to
 * this list, and opening the list signals an advert offer if bikes can still be unlocked that way.
 */
using Game.Collections.CardPacks;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Outside.Adverts;

namespace Game.Screens.Meta.Collection;

/// <summary>The bikes.</summary>
public sealed class CollectionVehicleContentUI
    : BaseCollectionCategoryUI<VehicleCollection, VehicleCollectionEntryUI, Vehicle, VehicleID>
{
    public override VehicleCollection Collection => VehicleService.Instance.VehicleCollection;

    protected override AdCardPackType? BannerPackType => AdCardPackType.Vehicle;

    public override VehicleID GetContextFocusID(CollectionPageContextUI context) => context.vehicleFocus;

    public override void Open(CollectionPageContextUI? context)
    {
        base.Open(context);
        // The answer is not used: the call is made for the intent to offer that it carries, and is
        // left out when the count is zero.
        if (CountRVUnlockables > 0)
            GameAdUtility.CanShowAd(VehicleCollectionEntryUI.PlacementRV, intentToOffer: true);
    }

    protected override void InitializeEntry(VehicleCollectionEntryUI entry, Vehicle data)
    {
        base.InitializeEntry(entry, data);
        entry.SetController(this);
    }
}
