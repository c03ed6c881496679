using Game.Collections.Parts;

namespace Game.Collections.Garage;

/// <summary>The player's collection of one kind of part, whatever that kind is.</summary>
public interface IVehiclePartCollection
{
    event Action? OnSelectedChanged;

    event Action<bool>? OnPickRandomlyChanged;

    event Action? OnUnlocked;

    string AnalyticsTag { get; }

    IVehiclePart CurrentSelectedData { get; }

    /// <summary>Whether each run uses another of the owned parts.</summary>
    bool IsPickRandomly { get; }

    /// <summary>How many parts are not hidden.</summary>
    int AccessibleCount { get; }

    /// <summary>How many of those can be had through play alone.</summary>
    int FreelyAccessibleCount { get; }

    int UnlockedCount { get; }

    int CollectionCount { get; }

    /// <summary>Whether nothing is left to roll; parts that are never rolled may still be locked.</summary>
    bool IsCompleted { get; }

    int InitialUnlockAmount { get; }

    bool HasRollable { get; }

    bool HasMultipleRollable { get; }

    int DrawsDone { get; }

    /// <summary>Offers a part that is unlocked only once it is claimed, and that the player may decline.</summary>
    void RollNewRerollableItemUnlock(VehiclePartUnlockReason reason);

    /// <summary>Offers again a roll that was left without a claim.</summary>
    void TryRollCachedItemUnlock();

    void TryUnlockDelayedUnlock();
}

/// <summary>The player's collection of the parts with one kind of id.</summary>
public interface IVehiclePartCollection<TEnum> : IVehiclePartCollection
    where TEnum : struct, Enum
{
    event Action<TEnum>? OnUnlockedID;

    /// <summary>What every player owns from the start.</summary>
    IReadOnlyList<TEnum> FreeUnlockedItems { get; }

    TEnum FallbackID { get; }

    TEnum InvalidID { get; }

    /// <summary>Draws a part, unlocks it and shows it.</summary>
    TEnum RollNewItemUnlock(VehiclePartUnlockReason reason);

    /// <summary>Shows a part in the unlock popup, unlocking it if need be.</summary>
    void ShowcaseNewItemUnlock(TEnum id);

    /// <returns>Whether the part is newly owned.</returns>
    bool Unlock(TEnum id, bool select);

    /// <summary>Draws a part that could be rolled, without unlocking it.</summary>
    TEnum PickRandomUnlockItem(int drawsDone, TEnum ignore);
}
