using Game.Foundation.Settings;
using Game.Menus.Pages;
using Game.Tracks.Progression;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Progression;

/// <summary>One group of the endless track: its name and its chunks in a grid, row by row from the top.</summary>
public sealed class EndlessProgressionGroupUI : BasePageView
{
    /// <summary>The most columns of cells; a narrow view has fewer.</summary>
    public const int MaxColumns = 2;

    private readonly EndlessGroup group;
    private readonly Label title;
    private readonly Column content;
    private readonly Widget grid;
    private readonly List<EndlessGroupChunkUI> entries = [];

    public EndlessProgressionGroupUI(EndlessGroup group)
    {
        this.group = group;
        var gridNode = new Node("Chunks");
        grid = Widget.Of(gridNode);
        grid.Resized += UpdateLayout;
        this.With(content = Kit.Column(Space.Small,
                title = Kit.Text(TypeStyles.Heading, group.GetLocalizedGroupName()),
                new Stack(gridNode).Grow())
            .Fill(Space.Margin, Space.Tiny));

        foreach (var chunk in group.Chunks.Where(chunk => chunk.IsEnabledByDefault || FeatureSet.NewChunksEnabled))
        {
            var cell = new EndlessGroupChunkUI();
            grid.Node.AddChild(cell.Node);
            entries.Add(cell);
        }
    }

    public EndlessGroup Group => group;

    public IReadOnlyList<EndlessGroupChunkUI> Entries => entries;

    public bool IsSeen => group.IsSeen;

    public override bool IsAnimating => false;

    public override bool IsUnlocked => group.State != EndlessGroupState.Locked;

    /// <summary>As many as fit across the view, at least one.</summary>
    public int Columns => ColumnsFor(grid.Width);

    public int Rows => (entries.Count + Columns - 1) / Columns;

    public static int ColumnsFor(float width) =>
        Math.Max(1, Math.Min(MaxColumns, (int)MathF.Floor(width / EndlessGroupChunkUI.Width)));

    public override void ShowContent(bool show)
    {
        var wasShown = content.Node.ActiveSelf;
        content.Shown(show);
        if (show && !wasShown)
            UpdateContent();
    }

    public override void UpdateContent()
    {
        title.Text = group.GetLocalizedGroupName();
        foreach (var entry in entries)
            entry.UpdateState();
    }

    public override void UpdateSelectedState(bool isSelected)
    {
        if (isSelected)
            group.MarkAsSeen();
        base.UpdateSelectedState(isSelected);
    }

    /// <summary>
    /// Places the cells in a grid of as many columns as fit, centred and filled row by row from the top, made smaller
    /// where the rows would not fit the view's height.
    /// </summary>
    public void UpdateLayout()
    {
        var (columns, rows) = (Columns, Rows);
        var fits = rows == 0 ? 1 : grid.Height / (EndlessGroupChunkUI.Height * rows);
        var scale = Math.Clamp(MathF.Min(fits, grid.Width / (EndlessGroupChunkUI.Width * columns)), 0, 1);
        var (width, height) = (EndlessGroupChunkUI.Width * scale, EndlessGroupChunkUI.Height * scale);
        for (var index = 0; index < entries.Count; index++)
        {
            var (row, column) = (index / columns, index % columns);
            entries[index].Size(width, height)
                .TopLeft(grid.Width / 2 - width * columns / 2 + width * column, height * row);
        }
    }

    protected override void HandleInitialize()
    {
        for (var i = 0; i < entries.Count; i++)
            entries[i].Initialize(group.Chunks.Where(IsShown).ElementAt(i));
    }

    protected override void OnEnabled()
    {
        UpdateContent();
        UpdateLayout();
    }

    private static bool IsShown(EndlessChunk chunk) => chunk.IsEnabledByDefault || FeatureSet.NewChunksEnabled;
}
