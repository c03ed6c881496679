/*
 * Base for layouts that measure their node's children and then place them in an area. Subclasses
 * get the children from CollectItems and supply the measuring and arranging.
 */
namespace Skarvo.Platform.Widgets;

/// <summary>Gives each active, non-floating child of its node a slot to sit in.</summary>
public abstract class Layout : UIComponent
{
    private readonly List<Widget> items = [];

    private protected Layout(float gap, ReadOnlySpan<Node> children)
    {
        Gap = gap;
        this.With(children);
    }

    /// <summary>The distance between neighbours.</summary>
    public float Gap
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    internal abstract float MeasureWidth();

    internal abstract float MeasureHeight(float width);

    internal abstract void Arrange(Rect area);

    /// <summary>
    /// Stretch has no share of its own and falls to the middle.
    /// </summary>
    private protected static float Share(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };

    /// <summary>
    /// The lower bound keeps an empty layout from measuring minus one gap.
    /// </summary>
    private protected float GapsBetween(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>
    /// Refills and returns one shared list, so a result holds only until the next call on this
    /// layout.
    /// </summary>
    private protected List<Widget> CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Widget is { TakesRoom: true } item)
                items.Add(item);
        }

        return items;
    }
}
