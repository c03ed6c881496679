using Game.Menus.Overlays;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Menus.Look;

public static partial class Kit
{
    /// <summary>How far past a lit item of a list its glow is seen, as a box's glow reaches unless told otherwise.</summary>
    public const float ItemGlow = 24;

    private const float DialogWidth = 610;
    private const float DimmerStrength = 0.78f;
    private const float GlassStrength = 0.88f;
    private const float Hairline = 2;
    private const float CurrencyRoom = 240;
    private const float ListFade = 64;

    public static Row Row(float gap, params ReadOnlySpan<Node> children) => new(gap, children);

    public static Column Column(float gap, params ReadOnlySpan<Node> children) => new(gap, children);

    /// <summary>The window of a popup: as high as its content, which it stacks from the top.</summary>
    public static Column Dialog(params ReadOnlySpan<Node> content) =>
        new Column(Space.Medium, content).Background(new Box(Palette.Panel, Corner.Dialog).Edge(Palette.Edge))
            .Width(DialogWidth).CentreY().Padding(Space.Huge);

    public static Box Panel(params ReadOnlySpan<Node> content) =>
        new Box(Palette.Panel, Corner.Panel).Edge(Palette.Edge).Padding(Space.Medium).With(content);

    /// <summary>A panel without padding, through which the world shows a little.</summary>
    public static Box Glass(Color? color = null) =>
        new Box((color ?? Palette.Panel).WithAlpha(GlassStrength), Corner.Button + Hairline).Edge(Palette.Edge);

    /// <summary>A dark well inside a panel or a dialog.</summary>
    public static Box Inset(params ReadOnlySpan<Node> content) =>
        new Box(Palette.Ink, Corner.Button).Padding(Space.Medium, Space.Small).With(content);

    /// <summary>Figures side by side, each under its caption.</summary>
    public static Box Stats(params ReadOnlySpan<(Wording Caption, Label Value)> stats)
    {
        var row = new Row(Space.Small);
        foreach (var (caption, value) in stats)
        {
            if (row.Node.Children.Count > 0)
                row.With(new Box(Palette.Edge).Width(Hairline).FillHeight(Space.Tiny / 2));

            row.With(new Column(Hairline, Caption(caption), value).Grow());
        }

        return Inset(row);
    }

    /// <summary>A line across a list, broken by a caption.</summary>
    public static Row Divider(Wording caption) => new(Space.Medium, Rule().Grow(), Caption(caption), Rule().Grow());

    public static Box Rule() => new Box(Palette.Edge).Height(Hairline);

    public static Badge Badge(Wording text, Color? color = null, float fontSize = 28) =>
        new(text, color ?? Palette.Progress, fontSize);

    public static ProgressBar Bar(Color? color = null, float height = Space.Small) =>
        new(color ?? Palette.Progress, height);

    public static Dial Dial(Color? color = null, float diameter = 184) => new(color ?? Palette.Action, diameter);

    /// <summary>A hidden notification dot on its parent's top right corner.</summary>
    public static DotAlertUI Dot() => new DotAlertUI().Floating().At(1, 1).Offset(-Space.Tiny, -Space.Tiny);

    /// <summary>
    /// A page's title at the top left, behind a back button if it has one, and clear of the gem counter.
    /// </summary>
    public static Row PageHeader(Wording title, Action? onBack = null)
    {
        var header = new Row(Space.Small).Height(Space.Target).Top(Space.Margin).FillWidth(Space.Margin, CurrencyRoom);
        if (onBack is not null)
            header.With(BackButton(onBack));

        return header.With(Title(title).Aligned(TextAlign.Left).Grow());
    }

    /// <summary>
    /// Fades a list that lies on the menu backdrop into it where the list runs on, in the backdrop's colour where each
    /// end lies: at its top, unless a shade of the list's own lies there, and at its foot, unless the tab bar's own
    /// fade lies over it.
    /// </summary>
    public static T BackdropList<T>(T list, bool fadesFoot = true, bool fadesHead = true)
        where T : ScrollView
    {
        if (fadesHead || fadesFoot)
            _ = new BackdropFades(list, ListFade, fadesHead, fadesFoot);

        return list;
    }

    /// <summary>
    /// Gives the items of a list that scrolls up and down room to glow at its sides: the list reaches out past the
    /// place that it is given by a lit item's glow, and what it holds keeps that place's width, so that the items stay
    /// where they were and their light is not cut square at the list's sides.
    /// </summary>
    public static Stack RoomToGlow(ScrollView list)
    {
        list.Content.FillWidth(ItemGlow);
        return new Stack(list.FillHeight().FillWidth(-ItemGlow));
    }

    /// <summary>What lies behind the menus, over the whole window.</summary>
    public static Box Backdrop() => new Box(Palette.Dusk).FadeTo(Palette.Ink).FillWindow();

    /// <summary>The colour of <see cref="Backdrop"/> at a height on the canvas, for what fades into it.</summary>
    public static Color BackdropAt(float height)
    {
        var window = Screen.WindowRect;
        return Color.Lerp(Palette.Dusk, Palette.Ink, MathX.Clamp01((window.Max.Y - height) / window.Height));
    }

    /// <summary>
    /// Darkens the whole window, and keeps the pointer and the keys from what is under it. What it darkens is drawn
    /// once and held for as long as it does not change.
    /// </summary>
    public static Box Dimmer()
    {
        var dimmer = new Box(Palette.Ink.WithAlpha(DimmerStrength)).FillWindow();
        dimmer.Node.Add(new Veil());
        return dimmer;
    }
}
