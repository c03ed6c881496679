using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.Overlays;
using Nolu.Analytics;
using Nolu.Currency;

namespace Game.Menus.Home.Widgets;

/// <summary>
/// The tile that sells a roll for gems: of a bike or a wheel, whichever of those still to roll is cheaper, bikes when
/// both cost the same. The roll can be declined for another, for an advert.
/// </summary>
public sealed class BuyCosmeticWidget() : HomeWidgetBase(Tile)
{
    private static readonly Template<BuyCosmeticWidgetUI> Tile = new("Roll tile", () => new());

    public override bool NeedToShow => CanRoll;

    public override int GetNotificationCount => CanRoll && CanAfford ? 1 : 0;

    /// <summary>Whether a bike or a wheel is left to roll.</summary>
    public static bool CanRoll => GetRollType() != CosmeticPurchaseType.Invalid;

    /// <summary>The price of the kind that a tap rolls; of a bike when nothing is left.</summary>
    public static int Price => GetRollType() == CosmeticPurchaseType.Wheel ? Garage.WheelDrawCost : Garage.VehicleDrawCost;

    public static bool CanAfford => Gems.CanAfford(Price);

    private static VehicleService Garage => VehicleService.Instance;

    private static MediumCurrency Gems => CurrencyService.Instance.Medium;

    /// <summary>The cheaper of the kinds that can still be rolled; bikes when both cost the same.</summary>
    public static CosmeticPurchaseType GetRollType()
    {
        // A kind that has nothing left neither sets the price nor is sold, so that what the tile shows is what a tap does.
        var (bikes, wheels) = (Garage.VehicleCollection.HasRollable, Garage.WheelCollection.HasRollable);
        if (bikes && (!wheels || Garage.VehicleDrawCost <= Garage.WheelDrawCost))
            return CosmeticPurchaseType.Vehicle;

        return wheels ? CosmeticPurchaseType.Wheel : CosmeticPurchaseType.Invalid;
    }

    public override void Initialize()
    {
        Garage.OnUnlockRollDone += () =>
        {
            if (!CanRoll)
                OnOpenHomeScreen();
            NotifyChanged();
        };

        // The count follows the balance, so that the tab's dot shows when a roll becomes affordable.
        Gems.OnChangeCallback += NotifyChanged;
    }

    protected override void HandleOnClick()
    {
        if (Garage.IsRolling)
            return;

        var type = GetRollType();
        if (type == CosmeticPurchaseType.Vehicle)
            Roll(Garage.VehicleCollection, Placements.BuyVehicle);
        else if (type == CosmeticPurchaseType.Wheel)
            Roll(Garage.WheelCollection, Placements.BuyWheel);
        else
            Refuse();
    }

    private void Roll<TEnum, TData>(BaseVehiclePartCollection<TEnum, TData> collection, string source)
        where TEnum : struct, Enum
        where TData : class, IVehiclePart<TEnum>
    {
        // A roll that was paid for and never claimed comes back free, rather than being sold again.
        if (collection.HasCachedRollAvailable)
            collection.TryRollCachedItemUnlock();
        else if (!CanAfford)
        {
            Refuse();
            return;
        }
        else if (Gems.Spend(Price, source, Placements.HomePage))
            collection.RollNewRerollableItemUnlock(VehiclePartUnlockReason.BoughtWidget);

        NotifyChanged();
    }

    private void Refuse()
    {
        CurrentWidget?.ErrorFeedback.Play();
        GameToastController.ShowNotEnoughGemsToast(CurrentWidget?.Widget.Centre ?? Vector2.Zero);
    }
}
