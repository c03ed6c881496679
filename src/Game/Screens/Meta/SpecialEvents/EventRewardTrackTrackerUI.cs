using Game.Menus;
using Game.SpecialEvents;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>
/// The marker on a reward track's bar: the score reached, over a pointer. A pursuit counts its own kind of points, so
/// the marker shows the pursuit's icon while it follows a pursuit. While a rewarded advert's bonus is previewed, the
/// marker takes the amber of adverts.
/// </summary>
public sealed partial class EventRewardTrackTrackerUI : GameBehaviorUI
{
    private static readonly Color BasicThemeColor = Palette.Text;
    private static readonly Color RvThemeColor = Palette.Action;

    private SpecialEventType eventType;

    public bool IsPursuitEvent => eventType == SpecialEventType.Pursuit;

    /// <summary>The score shown last.</summary>
    public int LastScore { get; private set; }

    /// <summary>The colour in which the next score is written.</summary>
    public Color CurrentColor { get; private set; } = BasicThemeColor;

    /// <summary>Follows the points of that kind of event; a track of no event counts the tracker's own icon.</summary>
    public void AssignMode(SpecialEventType type)
    {
        eventType = type;
        EnableScoreCounter();
        SetScore(LastScore);
    }

    public void SetScore(int score)
    {
        LastScore = score;
        EnableScoreCounter();
        var counter = IsPursuitEvent ? scoreCounterPursuit : scoreCounter;
        counter.Amount.SetNumber(score, "N0");
        counter.Amount.Color = CurrentColor;
    }

    /// <summary>
    /// Stands the pointer at <paramref name="x"/> along the bar, and the plate over it as far as the plate fits between
    /// <paramref name="from"/> and <paramref name="to"/>: near an end the plate slides inwards and the pointer stays.
    /// The height stays.
    /// </summary>
    public void SetPosition(float x, float from, float to)
    {
        var half = Widget.PreferredSize.X / 2;
        var centre = Math.Clamp(x, from + half, MathF.Max(from + half, to - half));
        Widget.SetOffset(Axis.Horizontal, centre);
        pointerImage.Widget.SetOffset(Axis.Horizontal, x - centre);
    }

    /// <summary>Where the pointer stands along the bar.</summary>
    public float PointerX => Widget.AnchoredPosition.X + pointerImage.Widget.AnchoredPosition.X;

    public void SetBasicTheme() => SetTheme(BasicThemeColor, Palette.Edge);

    /// <summary>The look of the bonus that an advert would add. The score takes the colour at the next score.</summary>
    public void SetRVTheme() => SetTheme(RvThemeColor, Palette.Action);

    /// <summary>Colours the score and the pointer at once.</summary>
    public void SetColor(Color color)
    {
        CurrentColor = color;
        scoreCounter.Amount.Color = color;
        pointerImage.Color = color;
    }

    protected override void HandleInitialize() => EnableScoreCounter();

    private void EnableScoreCounter()
    {
        scoreCounter.Row.Shown(!IsPursuitEvent);
        scoreCounterPursuit.Row.Shown(IsPursuitEvent);
    }

    private void SetTheme(Color color, Color edge)
    {
        CurrentColor = color;
        plate.EdgeColor = edge;
        pointerImage.Color = edge;
    }
}
