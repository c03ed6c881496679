namespace Skarvo.Platform.Drawing;

/// <summary>
/// Something drawn in the world. Renderers are drawn by rising sorting order, then by their material's render queue,
/// then from the deepest to the nearest, and last in the order in which they were enabled.
/// </summary>
public abstract class Renderer : TrackedComponent
{
    internal static readonly List<Renderer> Active = [];

    private protected Renderer()
    {
    }

    public int SortingOrder { get; set; }

    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Paints slot colours. Without one, the art is drawn as it is.</summary>
    public Material? Material { get; set; }

    /// <summary>All that is drawn, in the node's space; nothing when there is nothing to draw.</summary>
    internal abstract Rect? DrawnBounds { get; }

    /// <summary>
    /// A rectangle, in the same space as <see cref="DrawnBounds"/>, that <see cref="Draw"/> paints opaquely as it is
    /// now: every pixel whose centre lies within it. Null if there is none, or it is not known.
    /// </summary>
    internal virtual Rect? OpaqueBounds => null;

    /// <summary>True when <see cref="DrawnBounds"/> and <see cref="Draw"/> use the world's space instead.</summary>
    internal virtual bool DrawsInWorldSpace => false;

    /// <summary>Draws in the node's space, y up. It must change nothing in the game.</summary>
    internal abstract void Draw(Painter painter);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Active.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Active.Remove(this);
    }
}
