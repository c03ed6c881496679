using Game.Foundation.Theming;
using Game.Menus;
using Game.Runs;
using Game.Tracks.Progression;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Progression;

/// <summary>
/// One chunk of a group: its picture, a veil while it is locked or still to be discovered, and how often the player has
/// ridden through it and died in it.
/// </summary>
public sealed class EndlessGroupChunkUI : GameBehaviorUI<EndlessChunk>
{
    public const float Width = 300;
    public const float Height = 190;

    private const float CounterHeight = 36;

    private static readonly Color GradientUndiscoveredColor = Palette.Ink.WithAlpha(0.88f);
    private static readonly Color GradientDiscoveredColor = Palette.Ink.WithAlpha(0.35f);

    private readonly LevelChunkUI visual;
    private readonly Box lockedOverlay;
    private readonly Row discoverableOverlay;
    private readonly Label infoText;
    private readonly Label checkmarkText;
    private readonly Label crossText;
    private readonly Row counters;

    public EndlessGroupChunkUI()
    {
        var frame = new Box(Palette.Ink, Corner.Small).Edge(Palette.Edge, 2).With(
            (visual = new LevelChunkUI()).Fill(Space.Tiny, Space.Tiny, Space.Tiny, CounterHeight),
            lockedOverlay = new Box(GradientUndiscoveredColor, Corner.Small).Fill()
                .With(Kit.Icon(Icons.Lock, Palette.Quiet, Space.Huge)),
            discoverableOverlay = Kit.Row(Space.Tiny,
                    Kit.Icon(Icons.Question, Palette.Action, Space.Large),
                    infoText = Kit.Small(Terms.EndlessChunkLocked).Colored(Palette.Action))
                .Height(CounterHeight).Bottom(0),
            counters = Kit.Row(Space.Large,
                    Kit.Row(Space.Tiny, Kit.Icon(Icons.Check, Palette.Gem, Space.Large),
                        checkmarkText = Kit.Number("", 24)),
                    Kit.Row(Space.Tiny, Kit.Icon(Icons.Close, Palette.Alert, Space.Large),
                        crossText = Kit.Number("", 24)))
                .Height(CounterHeight).Bottom(0));
        this.Size(Width, Height).With(frame.Fill(Space.Tiny).Clip(Corner.Small));
    }

    public EndlessChunkState ChunkState => Data.State;

    public LevelChunkUI Visual => visual;

    public bool IsLockedOverlayShown => lockedOverlay.Node.ActiveSelf;

    public bool IsDiscoverableOverlayShown => discoverableOverlay.Node.ActiveSelf;

    public string CheckmarkText => counters.Node.ActiveSelf ? checkmarkText.Shown : "";

    public string CrossText => counters.Node.ActiveSelf ? crossText.Shown : "";

    public void UpdateState()
    {
        UpdateTheme(ChunkState);
        UpdateCheckmarkAndCross();
        UpdateOverlays();
        UpdateInfoText(ChunkState != EndlessChunkState.Discoverable);
    }

    /// <summary>Loads the picture once; a cell that is made again keeps its own.</summary>
    public void ShowVisual()
    {
        if (!visual.IsInitialized)
            visual.Load(Data.Chunk, ThemeOf(ChunkState));
    }

    protected override void HandleInitialize()
    {
        UpdateOverlays();
        GameplayController.NowOrOnGameplayControllerSet(ShowVisual);
    }

    private static Theme ThemeOf(EndlessChunkState state) => state == EndlessChunkState.Completed
        ? GameplayController.Instance.ActiveTheme
        : Themes.Instance.GetLockedTheme();

    private void UpdateTheme(EndlessChunkState state)
    {
        if (visual.IsInitialized)
            visual.SetThemeImmediate(ThemeOf(state));
    }

    private void UpdateOverlays()
    {
        var state = ChunkState;
        lockedOverlay.Color = state < EndlessChunkState.Discovered ? GradientUndiscoveredColor : GradientDiscoveredColor;
        lockedOverlay.Shown(state == EndlessChunkState.Locked);
        discoverableOverlay.Shown(state == EndlessChunkState.Discoverable);
    }

    private void UpdateCheckmarkAndCross()
    {
        var (completed, deaths) = (Data.Completed, Data.Deaths);
        var any = completed > 0 || deaths > 0;
        counters.Shown(any);
        if (!any)
            return;

        // Deaths alone are written dimmed, as a chunk that has not been ridden through yet.
        var color = completed > 0 ? Palette.Text : Palette.Quiet;
        checkmarkText.SetNumber(completed, "N0");
        crossText.SetNumber(deaths, "N0");
        checkmarkText.Color = crossText.Color = color;
    }

    private void UpdateInfoText(bool isCompleted) => infoText.Shown(!isCompleted);
}
