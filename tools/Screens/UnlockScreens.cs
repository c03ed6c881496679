/*
 * Opens the unlock screen on a part chosen by the length of its name, for wheels, vehicles and
 * death effects. Offer prepares a collection's roll and starts it, while the showcase goes
 * straight to the collection; both pick their part through LongestNamed.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;

namespace Skarvo.Tools.Screens;

/// <summary>The reveal of a rolled part: the wheel mid-spin, the choice after a roll, and a showcase.</summary>
internal sealed class UnlockScreens : IScreenSet
{
    private static VehicleService Garage => VehicleService.Instance;

    /// <summary>
    /// The spin and the choice make the same offer and differ only in Settle: 1.2 catches the wheel
    /// still turning, 8 comes after it has stopped.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("unlock-spin", _ => Offer(Garage.WheelCollection)) { Settle = 1.2f },
        new("unlock-choice", _ => Offer(Garage.WheelCollection)) { Settle = 8 },
        new("unlock-first-bike", _ => Offer(Garage.VehicleCollection)) { Settle = 8 },
        new("unlock-showcase", _ => Garage.DeathEffectCollection.ShowcaseNewItemUnlock(
            LongestNamed(Garage.DeathEffectCollection, Garage.DeathEffectCollection.All))) { Settle = 1.5f },
    ];

    /// <summary>A roll that may be declined, of the part with the longest name.</summary>
    private static void Offer<TEnum, TData>(BaseVehiclePartCollection<TEnum, TData> collection)
        where TEnum : struct, Enum
        where TData : class, IVehiclePart<TEnum>
    {
        // Set before the roll is started below, with the part already chosen and InvalidID as the
        // previous roll, so no earlier part is named.
        collection.RollData = new()
        {
            reason = VehiclePartUnlockReason.BoughtWidget,
            currentRoll = LongestNamed(collection, collection.Rollable),
            previousRoll = collection.InvalidID,
        };
        collection.RollNewRerollableItemUnlock(VehiclePartUnlockReason.BoughtWidget);
    }

    /// <summary>
    /// Length is counted in characters, not drawn width, and the first of equals wins. The ids must
    /// not be empty, as MaxBy throws for an empty sequence of enum values.
    /// </summary>
    private static TEnum LongestNamed<TEnum, TData>(
        BaseVehiclePartCollection<TEnum, TData> collection, IEnumerable<TEnum> ids)
        where TEnum : struct, Enum
        where TData : class, IVehiclePart<TEnum> =>
        ids.MaxBy(id => collection.Get(id).Name.Length);
}
