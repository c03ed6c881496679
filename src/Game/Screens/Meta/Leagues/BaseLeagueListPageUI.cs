namespace Game.Screens.Meta.Leagues;

/// <summary>
/// A list of the leagues' screens, scrolled up and down. A shade over its top fades in as the list is scrolled from
/// its start, so that rows go under it rather than being cut off at the edge, and it is clear at the start, where no
/// row is cut.
/// </summary>
public abstract class BaseLeagueListPageUI : UIComponent
{
    private const float ShadeHeight = 96;

    private readonly Box topGradient;
    private float maxTopGradientAlpha = 1;

    protected BaseLeagueListPageUI(float gap)
    {
        Rows = Kit.Column(gap).Padding(0, Space.Small).FillWidth();
        // The shade is the sign at the top that the list runs on; the foot fades as the other lists on the backdrop do.
        Scroll = Kit.BackdropList(new ScrollView(Axis.Vertical, new Stack(Rows.Top()).FillWidth()), fadesHead: false);
        topGradient = new Box(Palette.Dusk).FadeTo(Palette.Dusk.WithAlpha(0)).Height(ShadeHeight).Top().IgnorePointer()
            .Alpha(0);
        topGradient.Widget.LiesOver = Scroll.Widget;

        // The shade lies over the whole list, the room at its sides for the rows' glow too.
        this.With(Kit.RoomToGlow(Scroll).Fill(), topGradient.FillWidth(-Kit.ItemGlow));
        Scroll.Scrolled += OnScrolled;
    }

    /// <summary>What the rows go into, the first at the top.</summary>
    public Column Rows { get; }

    public ScrollView Scroll { get; }

    /// <summary>How dark the shade over the top is now.</summary>
    public float ShadeAlpha => topGradient.Widget.Alpha;

    /// <summary>How far the list scrolls from its start before the shade is at its darkest.</summary>
    protected abstract float ShadeReach { get; }

    /// <summary>The scroll from the start of the list, in canvas units.</summary>
    protected float Scrolled => Scroll.Content.AnchoredPosition.Y - Scroll.Range.Min.Y;

    /// <param name="gradientAlpha">The darkest that the shade over the top becomes.</param>
    public void Initialize(float gradientAlpha)
    {
        maxTopGradientAlpha = gradientAlpha;
        UpdateLeaderboardView();
    }

    /// <summary>Brings an item to the middle of the view, or the start of the list when there is none.</summary>
    public void FindAndAdjustToPlayer(Component? item)
    {
        if (item is null)
            Scroll.ScrollToStart();
        else
            Scroll.ScrollTo(item);
        UpdateLeaderboardView();
    }

    /// <summary>Brings the shade in with the scroll from the start, in the colour of the backdrop where it lies.</summary>
    public void UpdateLeaderboardView()
    {
        topGradient.Widget.Alpha = ShadeReach > 0 ? maxTopGradientAlpha * MathX.Clamp01(Scrolled / ShadeReach) : 0;

        // The shade is the backdrop where it lies, so that the rows fade into the backdrop rather than going under a
        // darker band with edges of its own.
        var place = topGradient.Widget.CanvasRect;
        topGradient.Color = Kit.BackdropAt(place.Max.Y);
        topGradient.GradientTo = Kit.BackdropAt(place.Y).WithAlpha(0);
    }

    private void OnScrolled(Vector2 position) => UpdateLeaderboardView();
}
