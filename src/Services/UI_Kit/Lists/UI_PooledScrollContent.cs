using Nolu.Utilities;
using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Lists;

/// <summary>
/// Fills a scroll view with a long list of which only the items in view have a widget. The view's content is a plain
/// <see cref="Stack"/>. The component joins the view's node.
/// </summary>
public sealed class UI_PooledScrollContent : Component
{
    private readonly List<PooledScrollElement> elements = [];
    private readonly Dictionary<ITemplate<UI_PooledScrollElement>, UI_ScrollElementPool> pools = [];
    private readonly ScrollView scrollView;
    private Rect shownArea;
    private bool didInitialize;

    public UI_PooledScrollContent(ScrollView scrollView)
    {
        this.scrollView = scrollView;
        scrollView.Node.Add(this);
    }

    /// <summary>Room before the first item.</summary>
    public float StartPadding { get; init; }

    /// <summary>Room after the last item.</summary>
    public float EndPadding { get; init; }

    /// <summary>Puts the first item at the bottom or left, instead of at the top or right.</summary>
    public bool ReverseOrder { get; init; }

    /// <summary>Draws the items nearer the top or right over the others, instead of under them.</summary>
    public bool ReverseSiblingOrder { get; init; }

    // After the scroll view has moved, so that no frame shows a gap.
    protected override int ExecutionOrder => UpdateOrder.AfterScrolling;

    private Axis Axis => scrollView.Horizontal ? Axis.Horizontal : Axis.Vertical;

    private Rect AreaInView => scrollView.Viewport.RectIn(scrollView.Content);

    /// <summary>Takes one template for each item. Only the first call counts.</summary>
    public void Initialize(IEnumerable<ITemplate<UI_PooledScrollElement>> scrollContent)
    {
        if (didInitialize)
            return;

        didInitialize = true;
        elements.AddRange(scrollContent.Select((template, index) => new PooledScrollElement(index, PoolOf(template))));
        if (!ReverseOrder)
            elements.Reverse();

        scrollView.Content.SetLength(Axis, StartPadding + elements.Sum(element => element.Size) + EndPadding);
        var start = scrollView.Content.Rect.Min[(int)Axis] + (ReverseOrder ? StartPadding : EndPadding);
        foreach (var element in elements)
        {
            element.Offset = start + element.Size / 2;
            start += element.Size;
        }

        UpdateVisibility();
    }

    /// <summary>The middle of an item in the content's space. Places are counted from the bottom or left.</summary>
    public Vector2 GetPositionOfElement(int place) =>
        (scrollView.Horizontal ? Vector2.UnitX : Vector2.UnitY) * elements[place].Offset;

    public float GetSizeOfElement(int place) => elements[place].Size;

    protected override void OnAfterFrame()
    {
        if (AreaInView != shownArea)
            UpdateVisibility();
    }

    private UI_ScrollElementPool PoolOf(ITemplate<UI_PooledScrollElement> template)
    {
        if (pools.TryGetValue(template, out var pool))
            return pool;

        pool = scrollView.Content.Node.Add(new UI_ScrollElementPool(template) { UseTransformAsParent = true });
        pool.Initialize();
        return pools[template] = pool;
    }

    private void UpdateVisibility()
    {
        shownArea = AreaInView;

        // Those that left go first, so that their copies serve those that came.
        foreach (var element in elements)
        {
            if (element.Instance is not { } instance || IsInView(element))
                continue;

            element.Pool.Deactivate(instance, hide: true);
            element.Instance = null;
        }

        var anyCame = false;
        foreach (var element in elements)
        {
            if (element.Instance is not null || !IsInView(element))
                continue;

            Enable(element);
            anyCame = true;
        }

        if (anyCame)
            OrderSiblings();
    }

    private bool IsInView(PooledScrollElement element)
    {
        var half = element.Pool.Prototype.ElementSize(element.Index) / 2;
        return element.Offset + half > shownArea.Min[(int)Axis] && element.Offset - half < shownArea.Max[(int)Axis];
    }

    private void Enable(PooledScrollElement element)
    {
        var instance = element.Instance = element.Pool.Activate();
        instance.SetupElement(element.Index);
        instance.Show();
        instance.Widget.SetLength(Axis, element.Size);
        instance.Widget.SetOffset(Axis, element.Offset - scrollView.Content.Rect.Center[(int)Axis]);
    }

    private void OrderSiblings()
    {
        foreach (var element in elements)
        {
            if (ReverseSiblingOrder)
                element.Instance?.Node.MoveToLast();
            else
                element.Instance?.Node.MoveToFirst();
        }
    }
}
