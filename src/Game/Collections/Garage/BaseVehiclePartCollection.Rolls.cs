using Game.Collections.Parts;
using Nolu.Utilities;

namespace Game.Collections.Garage;

public abstract partial class BaseVehiclePartCollection<TEnum, TData>
{
    public VehicleRouletteSettings RouletteSettings => Settings.rouletteSettings;

    public IReadOnlyList<VehicleCategory> RollableCategories => RouletteSettings.availableCategories;

    /// <summary>The locked parts that a roll can draw.</summary>
    public IEnumerable<TEnum> Rollable => All.Where(id => !State.Contains(id) && IsAvailableForRoll(id));

    public bool HasRollable => Rollable.Any();

    public bool HasMultipleRollable => Rollable.Skip(1).Any();

    public bool IsCompleted => !HasRollable;

    /// <summary>How many parts were unlocked by rolling, which sets the price of the next roll.</summary>
    public int DrawsDone => serviceState is null ? 0 : State.bought;

    /// <summary>Whether a roll was interrupted before the player had claimed it.</summary>
    public bool HasCachedRollAvailable => State.rollData is not null;

    // TODO(unlock-rolls): true while this collection's unlock popup is open
    public bool IsRolling => false;

    public bool IsAvailableForRoll(TEnum id) =>
        database.TryGetValue(id, out var entry) && RollableCategories.Contains(entry.Category) && entry.IsRollable;

    /// <summary>Unlocks the part and counts it as a draw.</summary>
    public bool UnlockThroughRoulette(TEnum id)
    {
        if (!Unlock(id, select: false))
            return false;

        State.bought++;
        SetDirty();
        return true;
    }

    /// <summary>Every category with a candidate is equally likely, and then every part within it.</summary>
    /// <param name="ignore">Drawn only when the category holds nothing else.</param>
    /// <returns><see cref="InvalidID"/> when there is nothing else to draw.</returns>
    public TEnum PickRandomUnlockItem(int drawsDone, TEnum ignore)
    {
        var candidates = Rollable.ToLookup(id => database[id].Category);
        var categories = candidates.Where(group => group.Any(IsWanted)).Select(group => group.Key).ToArray();
        if (categories.Length == 0)
            return InvalidID;

        var drawn = categories.GetRandom();
        var category = RollCategory(drawn, drawsDone);
        var parts = candidates[candidates.Contains(category) ? category : drawn];
        return parts.Where(IsWanted).DefaultIfEmpty(ignore).GetRandom();

        bool IsWanted(TEnum id) => !id.Equals(ignore);
    }

    /// <summary>Lets a kind of part overrule the category that a draw chose.</summary>
    protected virtual VehicleCategory RollCategory(VehicleCategory category, int drawsDone) => category;
}
