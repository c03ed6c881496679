using Game.Collections.Garage;
using Game.Foundation.Settings;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// A grid of cells, centred in its width, with a last row that is not full centred too. Hidden cells take no room.
/// </summary>
public sealed class CollectionCategoryContentUI : UIComponent
{
    private readonly List<BaseCollectionEntryUI> entries = [];

    public Vector2 CellSize { get; init; } = new(BaseCollectionEntryUI.CellWidth, BaseCollectionEntryUI.CellHeight);

    public BaseCollectionEntryUI? RandomEntry { get; private set; }

    /// <summary>The order of the cells; by default the random cell first, then by sorting order.</summary>
    public Func<IReadOnlyList<BaseCollectionEntryUI>, List<BaseCollectionEntryUI>>? OnSortEntries { get; set; }

    public IReadOnlyList<BaseCollectionEntryUI> Entries => entries;

    /// <summary>The width that the grid lays its cells out in.</summary>
    public float GridWidth { get; set; }

    public int Columns => Math.Clamp((int)(GridWidth / CellSize.X), 1, Math.Max(1, MaxColumns));

    public int Rows => (VisibleCount + Columns - 1) / Columns;

    public float Height => CellSize.Y * Rows;

    public float Position => Widget.AnchoredPosition.Y;

    private static int MaxColumns => GameSettings.Instance.maxColumnsInCollection;

    private int VisibleCount => entries.Count(entry => !entry.IsHidden);

    private static bool CanUpdateState => !VehicleService.Instance.IsRolling;

    public void AddEntry(BaseCollectionEntryUI entry)
    {
        if (!entries.Contains(entry))
            entries.Add(entry);
    }

    public void AddRandomEntry(BaseCollectionEntryUI entry)
    {
        RandomEntry = entry;
        AddEntry(entry);
    }

    public void RemoveEntry(BaseCollectionEntryUI entry) => entries.Remove(entry);

    public List<BaseCollectionEntryUI> SortEntries() =>
        OnSortEntries?.Invoke(entries) ??
        [.. entries.OrderBy(entry => entry == RandomEntry ? 0 : 1).ThenBy(entry => entry.SortingOrder)];

    /// <summary>Places the cells, and sizes the grid to them. A roll keeps the grid as it is.</summary>
    public void UpdateLayout()
    {
        if (!CanUpdateState)
            return;

        var sorted = SortEntries();
        var (columns, visible) = (Columns, VisibleCount);
        var lastRow = visible % columns;
        Widget.SetLength(Axis.Vertical, Height);
        var placed = 0;
        foreach (var entry in sorted)
        {
            if (entry.IsHidden)
            {
                entry.Node.SetActive(false);
                continue;
            }

            var (row, column) = (placed / columns, placed % columns);
            var x = GridWidth / 2 - CellSize.X * columns / 2 + CellSize.X * (column + 0.5f);
            if (lastRow > 0 && placed >= visible - lastRow)
                x += CellSize.X * (columns - lastRow) / 2;

            entry.Widget.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
            entry.Widget.Pivot = new Vector2(0.5f, 0.5f);
            entry.Widget.AnchoredPosition = new Vector2(x, -(CellSize.Y * (row + 0.5f)));
            placed++;
        }
    }
}
