namespace Game.Menus.Displays;

/// <summary>
/// Centres its children, tiles of one size, in a grid that is as square as it can be, and shrinks them to fit.
/// It lays out only when told to, and the tiles can grow and fly to their places.
/// </summary>
public sealed class ScalingGridLayout : UIComponent
{
    private readonly List<Widget> elements = [];

    public int MaxColumns { get; init; } = 3;

    /// <summary>The most rows that are made to fit. Further tiles go on below.</summary>
    public int MaxRows { get; init; } = 3;

    /// <summary>The gaps between tiles, before scaling.</summary>
    public Vector2 BaseSpacing { get; init; } = new(10);

    public bool UseAnimatedScale { get; init; }

    public Curve ScaleCurve { get; init; } = Curve.Between(0, 1, Ease.OutCubic);

    public float ScaleDuration { get; init; } = 2;

    public bool UseAnimatedPosition { get; init; }

    public Curve PositionCurve { get; init; } = Curve.Between(0, 1, Ease.OutCubic);

    public float PositionDelay { get; init; }

    public float PositionDuration { get; init; } = 2;

    /// <summary>Takes the active children as the tiles, and lays them out.</summary>
    public void Initialize()
    {
        elements.Clear();
        elements.AddRange(Node.Children.Where(child => child.ActiveSelf).Select(child => Widget.Of(child).Centre()));
        if (UseAnimatedScale)
            elements.ForEach(tile => tile.Node.LocalScale = Vector2.Zero);

        UpdateGrid(UseAnimatedScale, UseAnimatedPosition);
    }

    public void UpdateGrid(bool animateScale, bool animatePosition)
    {
        StopAllRoutines();
        if (elements.Count == 0)
            return;

        var columns = Math.Min(MaxColumns, MathX.CeilToInt(MathF.Sqrt(elements.Count)));
        var cells = new Vector2(columns, Math.Min(MaxRows, MathX.CeilToInt((float)elements.Count / columns)));
        var fit = (Widget.Size - BaseSpacing * (cells - Vector2.One)) / cells / elements[0].Size;
        var scale = MathF.Min(1, MathF.Min(fit.X, fit.Y));
        var step = (elements[0].Size + BaseSpacing) * scale * new Vector2(1, -1);
        foreach (var (index, tile) in elements.Index())
        {
            var place = step * (new Vector2(index % columns, index / columns) - (cells - Vector2.One) / 2);
            if (animateScale && Node.ActiveInHierarchy)
                StartRoutine(Grow(tile, new Vector2(scale)));
            else
                tile.Node.LocalScale = new Vector2(scale);

            if (animatePosition && Node.ActiveInHierarchy)
                StartRoutine(Fly(tile, place));
            else
                tile.AnchoredPosition = place;
        }
    }

    public void TryForceEndAnimation()
    {
        if (UseAnimatedScale || UseAnimatedPosition)
            UpdateGrid(animateScale: false, animatePosition: false);
    }

    private static IEnumerator<Wait> Blend(Vector2 from, Vector2 to, Curve curve, float duration, Action<Vector2> apply)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            apply(MathX.Lerp(from, to, curve.Evaluate(elapsed / duration)));
            yield return Wait.Frame;
        }

        apply(to);
    }

    private IEnumerator<Wait> Grow(Widget tile, Vector2 scale) =>
        Blend(tile.Node.LocalScale, scale, ScaleCurve, ScaleDuration, value => tile.Node.LocalScale = value);

    private IEnumerator<Wait> Fly(Widget tile, Vector2 place)
    {
        var start = tile.AnchoredPosition = Widget.AnchoredPosition;
        yield return Wait.Seconds(PositionDelay);
        yield return Wait.For(
            Blend(start, place, PositionCurve, PositionDuration, value => tile.AnchoredPosition = value));
    }
}
