/*
 * Builds a cell for each part of a collection, sorts the cells into grids and stacks the grids in
 * one scrolling list. GenerateEntries must run first, as the random cell and every move need the
 * Unlocked grid it makes. From then on collection, roll and shard events refresh the cells, and a
 * part that becomes available has its cell moved to the Unlocked grid. Two records are kept in
 * step: categories says which grid holds a cell, and entries finds a cell by its ID wherever it
 * is.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Nolu.Logging;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// The list of one kind of part, in up to three titled grids: what the player has or can find, the premium parts and
/// what is still locked. Cells are made once and only ever move into the first grid.
/// </summary>
public abstract class BaseCollectionCategoryUI<TCollection, TEntry, TData, TEnum> : BaseCollectionContentUI
    where TCollection : BaseVehiclePartCollection<TEnum, TData>
    where TEntry : BaseCollectionVehiclePartEntryUI<TCollection, TData, TEnum>, new()
    where TData : class, IVehiclePart<TEnum>
    where TEnum : struct, Enum
{
    /// <summary>
    /// The order of insertion is the order down the page, so GenerateEntries decides it: Unlocked,
    /// Premium, Locked.
    /// </summary>
    private readonly OrderedDictionary<ContainerType, CategoryContainer> categories = [];
    /// <summary>
    /// Covers all grids, the random cell included. A move between grids leaves it untouched.
    /// </summary>
    private readonly OrderedDictionary<TEnum, BaseCollectionEntryUI> entries = [];

    /// <summary>
    /// The numbers do not give the order on the page.
    /// </summary>
    public enum ContainerType
    {
        Premium = 0,
        Unlocked = 1,
        Locked = 2,
    }

    public abstract TCollection Collection { get; }

    /// <summary>
    /// Counted afresh by UpdateStates; during a roll it keeps its last value.
    /// </summary>
    public int CountRVUnlockables { get; private set; }

    public override bool IsRandomized => Collection.IsPickRandomly;

    public override int Notifications => Collection.GetUpgradableItemCount;

    public virtual TEnum CurrentSelected => Collection.CurrentSelected;

    public IReadOnlyDictionary<TEnum, BaseCollectionEntryUI> Entries => entries;

    /// <summary>The cells of one grid, in the order they were put there.</summary>
    public IReadOnlyList<BaseCollectionEntryUI> EntriesOf(ContainerType type) =>
        categories.TryGetValue(type, out var category) ? category.Container.Entries : [];

    public bool IsEnabled(ContainerType type) => categories.TryGetValue(type, out var category) && category.IsEnabled;

    public float ContentHeight => ContentRect.Widget.Height;

    /// <summary>
    /// The part that the context wants in view. An ID that IsValidID refuses makes Open use the
    /// current selection instead.
    /// </summary>
    public abstract TEnum GetContextFocusID(CollectionPageContextUI context);

    /// <summary>
    /// Only numbers above zero name a part: 1 passes, 0 and -1 do not.
    /// </summary>
    public virtual bool IsValidID(TEnum checkID) => Convert.ToInt32(checkID) > 0;

    /// <summary>
    /// Gives null, with a warning in the log, for an ID that has no cell.
    /// </summary>
    public BaseCollectionEntryUI? GetEntry(TEnum id)
    {
        if (entries.TryGetValue(id, out var entry))
            return entry;

        DevLog.LogWarning("Collection", $"{Collection.AnalyticsTag} could not find entry for {id}");
        return null;
    }

    /// <summary>
    /// Cells are moved and laid out before the scroll, which needs their final places. The layout
    /// runs even if nothing moved.
    /// </summary>
    public override void Open(CollectionPageContextUI? context)
    {
        base.Open(context);
        Collection.MarkAsVisited();
        UpdateFirstCategory();
        UpdateLayout();
        if (context is null)
        {
            ContentPosition = 0;
            return;
        }

        var id = GetContextFocusID(context);
        ScrollTo(GetEntry(IsValidID(id) ? id : CurrentSelected), animate: true, fromContent: false);
    }

    public override void SelectRandom()
    {
        // Set first, since IsRandomized reads this flag.
        Collection.IsPickRandomly = true;
        base.SelectRandom();
    }

    /// <summary>
    /// Refreshes every cell, because the one selected before must lose its mark as well.
    /// </summary>
    public void Select(TEnum id)
    {
        foreach (var entry in entries.Values)
            entry.UpdateSelectionState();
        ScrollTo(GetEntry(id), animate: true, fromContent: true);
    }

    public override void UpdateStates(bool skipVisuals)
    {
        // Nothing is refreshed or announced during a roll; OnUnlockRollDone asks again afterwards.
        if (VehicleService.Instance.IsRolling)
            return;

        CountRVUnlockables = 0;
        foreach (var entry in entries.Values)
        {
            entry.UpdateState();
            // Parts already unlocked are left out, so the count falls as they are gained.
            if (entry.IsRVUnlockable && !entry.IsUnlocked)
                CountRVUnlockables++;
        }

        RaiseCollectionStateUpdated();
        OnChangedRandomState();
    }

    /// <summary>
    /// Called when the cell is already in its grid's tree, but before it is listed in entries or in
    /// the grid.
    /// </summary>
    protected virtual void InitializeEntry(TEntry entry, TData data) => entry.Initialize(Collection, data);

    protected override void GenerateEntries()
    {
        categories.Clear();
        CountRVUnlockables = 0;
        var settings = VehicleService.Instance.Settings;
        AddEntries(settings.unlockedTerm, ContainerType.Unlocked, Color.White, Collection.GetSortedUnlocked(),
            SortUnlockedEntries);
        // Premium parts that have shard data are left out of this grid. No sort is passed, so the
        // parts are added in the order of PremiumItems.
        AddEntries(VehicleSystemProperties.GetCategoryTerm(VehicleCategory.Premium), ContainerType.Premium,
            Palette.Legendary,
            Collection.PremiumItems.Where(id => ShardSystem.Instance.GetShardData(id.ToShardID()) is null)
                .Select(id => Collection.Database[id]),
            sort: null);
        AddEntries(settings.lockedTerm, ContainerType.Locked, Color.White, Collection.GetSortedLocked(),
            SortLockedEntries);
    }

    protected override CollectionRandomEntryUI CreateRandomEntry(Node? parent)
    {
        // Throws if GenerateEntries has not yet made the Unlocked grid.
        var grid = categories[ContainerType.Unlocked].Container;
        var random = new CollectionRandomEntryUI();
        grid.With(random);
        RandomEntry = random;
        grid.AddRandomEntry(random);
        // Listed under its own ID, so that GetEntry and Select find it like any part.
        entries[Collection.RandomID] = random;
        random.Initialize(this);
        return random;
    }

    /// <summary>
    /// Stacks the enabled grids from the top, y being the room used so far. With a top padding of
    /// 20, a title 60 high, a grid 300 high and a spacing of 10, the title lies at 20, its grid at
    /// 80 and the next title at 390.
    /// </summary>
    protected override void UpdateLayout()
    {
        var y = TopPagePadding;
        foreach (var category in categories.Values)
        {
            category.Title.Node.SetActive(category.IsEnabled);
            category.Container.Node.SetActive(category.IsEnabled);
            // A disabled grid takes no room, not even the spacing.
            if (!category.IsEnabled)
                continue;

            SetPosition(category.Title.Widget, y);
            y += category.Title.Height;
            SetPosition(category.Container.Widget, y);
            // The width goes in before the grid lays itself out, and its height is read only after
            // that.
            category.Container.GridWidth = ViewportWidth;
            category.Container.UpdateLayout();
            y += category.Container.Height + SpacingBetweenElements;
        }

        SetContentHeight(y + BottomPagePadding);
        // Cells may have moved although the list was not scrolled, so the scroll handler is run by
        // hand.
        OnScrollRectValueChanged();
    }

    protected override void UpdateVisibleState(float top, float height)
    {
        foreach (var category in categories.Values.Where(category => category.IsEnabled))
        {
            // Cells lie within their grid, so the view's top is shifted by the grid's position
            // before each cell is tested.
            foreach (var entry in category.Container.Entries)
                entry.UpdateVisibleState(top + category.Container.Position, height);
        }
    }

    protected override void HookListeners()
    {
        Collection.OnPickRandomlyChanged += OnPickRandomlyChanged;
        Collection.OnSelectedChanged += SelectedChanged;
        Collection.OnUnlockedID += OnUnlockedWithID;
        VehicleService.Instance.OnUnlockRollDone += OnUnlockRollDone;
        ShardSaveData.OnShardActionsAvailable += OnShardActionsAvailable;
    }

    /// <summary>
    /// Mirrors HookListeners line by line; a handler added there must be removed here, and
    /// Collection must still give the same object.
    /// </summary>
    protected override void UnhookListeners()
    {
        Collection.OnPickRandomlyChanged -= OnPickRandomlyChanged;
        Collection.OnSelectedChanged -= SelectedChanged;
        Collection.OnUnlockedID -= OnUnlockedWithID;
        VehicleService.Instance.OnUnlockRollDone -= OnUnlockRollDone;
        ShardSaveData.OnShardActionsAvailable -= OnShardActionsAvailable;
    }

    /// <summary>
    /// Each key only breaks ties in the one before. The random cell leads, and a part of the active
    /// season that is not yet obtained still comes before an obtained one out of season.
    /// </summary>
    private static List<BaseCollectionEntryUI> SortUnlockedEntries(IReadOnlyList<BaseCollectionEntryUI> list) =>
    [
        .. list.OrderBy(entry => entry is CollectionRandomEntryUI ? 0 : 1)
            .ThenBy(entry => entry.IsActiveSeason ? 0 : 1)
            .ThenBy(entry => entry.Obtained ? 0 : 1)
            .ThenByDescending(entry => entry.Category)
            .ThenBy(entry => entry.SortingOrder),
    ];

    /// <summary>
    /// Sorting order comes first here and category only breaks ties, the other way round from the
    /// unlocked grid.
    /// </summary>
    private static List<BaseCollectionEntryUI> SortLockedEntries(IReadOnlyList<BaseCollectionEntryUI> list) =>
        [.. list.OrderBy(entry => entry.SortingOrder).ThenByDescending(entry => entry.Category)];

    // Anchored across the top, so that the element takes the list's whole width.
    private static void SetPosition(Widget widget, float y)
    {
        widget.SetAnchors(Axis.Horizontal, 0, 1, 0.5f);
        widget.SetAnchors(Axis.Vertical, 1, 1, 1);
        // Here y counts downwards while the offset counts upwards: a y of 80 becomes -80.
        widget.SetOffset(Axis.Vertical, -y);
    }

    private void AddEntries(Term term, ContainerType type, Color color, IEnumerable<TData> items,
        Func<IReadOnlyList<BaseCollectionEntryUI>, List<BaseCollectionEntryUI>>? sort)
    {
        // Listed once, since the items are both counted and walked.
        var list = items.ToList();
        var title = new CollectionCategoryUI();
        title.SetTitle(term, color);
        var grid = new CollectionCategoryContentUI { OnSortEntries = sort };
        ContentRect.With(title.Floating(), grid.Floating());
        // An empty list still gets its grid, only disabled, so that cells can be moved into it
        // later.
        categories[type] = new CategoryContainer(title, grid) { IsEnabled = list.Count > 0 };
        foreach (var data in list)
        {
            var entry = new TEntry();
            grid.With(entry);
            InitializeEntry(entry, data);
            entries[data.DatabaseID] = entry;
            grid.AddEntry(entry);
        }
    }

    private void SelectedChanged() => Select(CurrentSelected);

    /// <summary>
    /// The cell is moved first, so that the refresh finds it in its new grid.
    /// </summary>
    private void OnUnlockedWithID(TEnum id)
    {
        MoveEntryToUnlocked(id);
        UpdateStates(skipVisuals: false);
    }

    private void OnUnlockRollDone()
    {
        UpdateStates(skipVisuals: false);
        UpdateLayout();
    }

    private void OnShardActionsAvailable(OnShardActionsAvailableData data) => OnUnlockRollDone();

    /// <summary>
    /// UpdateStates returns early during a roll, so the random state is also updated here directly.
    /// </summary>
    private void OnPickRandomlyChanged(bool isRandom)
    {
        UpdateStates(skipVisuals: true);
        OnChangedRandomState();
    }

    /// <summary>
    /// Brings over Premium and Locked cells whose part can now be found or is already obtained,
    /// then lays out once for all of them.
    /// </summary>
    private void UpdateFirstCategory()
    {
        if (categories.Count == 0)
            return;

        var moved = false;
        foreach (var (type, category) in categories.Where(pair => pair.Key != ContainerType.Unlocked).ToList())
        {
            // Copied to a list, because each move removes a cell from the one being walked.
            foreach (var entry in category.Container.Entries.Where(entry => entry.CanBeFound || entry.Obtained)
                         .ToList())
            {
                MoveEntryToUnlocked(category, entry);
                moved = true;
            }
        }

        if (moved)
            UpdateLayout();
    }

    private void MoveEntryToUnlocked(TEnum id)
    {
        if (GetEntry(id) is not { } entry)
            return;

        var from = categories.Values.FirstOrDefault(category => category.Container.Entries.Contains(entry));
        // A cell that is in no grid, or already in the Unlocked one, stays where it is.
        if (from is null || from == categories[ContainerType.Unlocked])
            return;

        MoveEntryToUnlocked(from, entry);
        UpdateLayout();
    }

    /// <summary>
    /// Changes the cell's parent and both grids' lists together, so that it belongs to one grid. It
    /// does not lay out; the callers do so after their last move.
    /// </summary>
    private void MoveEntryToUnlocked(CategoryContainer from, BaseCollectionEntryUI entry)
    {
        var unlocked = categories[ContainerType.Unlocked];
        entry.Node.SetParent(unlocked.Container.Node, keepWorldPose: false);
        from.Container.RemoveEntry(entry);
        unlocked.Container.AddEntry(entry);

        // An Unlocked grid that began empty is shown once something is moved into it.
        unlocked.IsEnabled = true;
        // A grid left empty loses its title and its room at the next layout.
        if (from.Container.Entries.Count == 0)
            from.IsEnabled = false;
    }

    private sealed class CategoryContainer(CollectionCategoryUI title, CollectionCategoryContentUI container)
    {
        public CollectionCategoryUI Title => title;

        public CollectionCategoryContentUI Container => container;

        /// <summary>
        /// Only a flag: the title and grid are shown or hidden when UpdateLayout reads it.
        /// </summary>
        public bool IsEnabled { get; set; }
    }
}
