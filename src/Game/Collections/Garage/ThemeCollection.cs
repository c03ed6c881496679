/*
 * Lets code that walks over the garage collections treat colour themes like the other kinds.
 * Unlock events, counts and the random setting are passed on from the ThemeProgressHandler, and
 * the number of themes comes from the game settings, so no progress is stored here. Members that
 * concern rolling report nothing to roll, do nothing, or throw, depending on whether general code
 * may call them.
 */
using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Runs;

namespace Game.Collections.Garage;

/// <summary>The colour themes seen as one more collection. They live in the game save, and are never rolled.</summary>
public sealed class ThemeCollection : IVehiclePartCollection<ThemeID>
{
    public event Action? OnUnlocked
    {
        // Subscribing and unsubscribing both go straight to the handler that is current at that
        // moment; this class keeps no list of listeners.
        add => Progress.OnUnlockedTheme += value;
        remove => Progress.OnUnlockedTheme -= value;
    }

    public event Action<ThemeID>? OnUnlockedID
    {
        add => Progress.OnUnlockedThemeID += value;
        remove => Progress.OnUnlockedThemeID -= value;
    }

    /// <summary>Never raised: listen to the <see cref="ThemeProgressHandler"/>.</summary>
    public event Action? OnSelectedChanged
    {
        add { }
        remove { }
    }

    /// <inheritdoc cref="OnSelectedChanged"/>
    public event Action<bool>? OnPickRandomlyChanged
    {
        add { }
        remove { }
    }

    public string AnalyticsTag => "Theme";

    public IVehiclePart CurrentSelectedData => GameplayController.Instance.ActiveTheme;

    public bool IsPickRandomly => Progress.IsRandomized;

    /// <summary>
    /// Counts the selectable themes, whether owned or not; IsCompleted compares the unlocked count
    /// with it.
    /// </summary>
    public int AccessibleCount => GameSettings.Themes.selectableThemes.Count;

    public int FreelyAccessibleCount => AccessibleCount;

    public int UnlockedCount => Progress.UnlockedThemeCount;

    public int CollectionCount => UnlockedCount;

    public bool IsCompleted => UnlockedCount == AccessibleCount;

    public int InitialUnlockAmount => Progress.InitialUnlockCount;

    /// <summary>
    /// Reports that there is nothing to draw, in keeping with the roll methods below, which throw.
    /// </summary>
    public bool HasRollable => false;

    public bool HasMultipleRollable => false;

    public int DrawsDone => 0;

    public IReadOnlyList<ThemeID> FreeUnlockedItems { get; } =
        [ThemeID.Default, ThemeID.PurpleAndGreen, ThemeID.OrangeAndMagenta];

    public ThemeID FallbackID => ThemeID.Default;

    public ThemeID InvalidID => ThemeID.Invalid;

    /// <summary>
    /// Looked up anew on each use, so GameplayController.Instance must exist before a member that
    /// relies on it is called. The constant ids and FreeUnlockedItems do not need it.
    /// </summary>
    private static ThemeProgressHandler Progress => GameplayController.Instance.ThemeProgressHandler;

    /// <summary>
    /// Must stay harmless: VehicleService.TryUnlockDelayedUnlocks calls it on the whole of
    /// AllCollections, themes included, and an exception would end that loop.
    /// </summary>
    public void TryUnlockDelayedUnlock()
    {
    }

    /// <summary>
    /// Empty for the same reason, as TryPushIncompleteRolls also loops over the themes.
    /// </summary>
    public void TryRollCachedItemUnlock()
    {
    }

    /// <summary>
    /// This and the other throwing members are explicit implementations, so they can be reached
    /// only through the interface and not by mistake on a ThemeCollection.
    /// </summary>
    void IVehiclePartCollection.RollNewRerollableItemUnlock(VehiclePartUnlockReason reason) => throw NeverRolled();

    ThemeID IVehiclePartCollection<ThemeID>.RollNewItemUnlock(VehiclePartUnlockReason reason) => throw NeverRolled();

    void IVehiclePartCollection<ThemeID>.ShowcaseNewItemUnlock(ThemeID id) =>
        throw new NotImplementedException("Themes have no unlock popup.");

    bool IVehiclePartCollection<ThemeID>.Unlock(ThemeID id, bool select) =>
        throw new NotImplementedException("Themes are unlocked through the ThemeProgressHandler.");

    ThemeID IVehiclePartCollection<ThemeID>.PickRandomUnlockItem(int drawsDone, ThemeID ignore) => throw NeverRolled();

    private static NotImplementedException NeverRolled() => new("Themes are never rolled.");
}
