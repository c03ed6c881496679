using Skarvo.Platform.Devices;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// The root of a tree of widgets, which is drawn over the world. Higher orders lie on top and get the pointer first.
/// A canvas inside another keeps its place in the layout, but is drawn at its own order and outside any clip.
/// </summary>
public sealed class UICanvas : UIComponent
{
    private static readonly List<UICanvas> Shown = [];
    private static Vector2 settledFor;

    public UICanvas(int order = 0) => Order = order;

    public UICanvas(int order, params ReadOnlySpan<Node> children)
        : this(order) => this.With(children);

    /// <summary>Of equal orders the canvas that was enabled last is on top.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Shown.Remove(this))
                Enlist();
        }
    }

    /// <summary>Room that the children leave free along the bottom, as for an advert banner.</summary>
    public float BottomInset
    {
        get => Widget.Padding.Bottom;
        set => Widget.Padding = Widget.Padding with { Bottom = value };
    }

    /// <summary>False once any layout has changed, so that the many frames in which none does cost nothing.</summary>
    internal static bool IsSettled { get; set; }

    internal static IReadOnlyList<UICanvas> BackToFront => Shown;

    internal static bool IsShownWithParent(Node node) =>
        node.ActiveSelf && node.Widget is not { IsCanvasRoot: true };

    /// <summary>Settles the layout of everything that shows and tells the widgets whose size changed.</summary>
    internal static void SettleAll()
    {
        if (IsSettled && settledFor == Display.Size)
            return;

        (IsSettled, settledFor) = (true, Display.Size);
        using var resized = ScratchList<Widget>.Rent();
        foreach (var canvas in Shown)
        {
            canvas.Widget.EnsureLayout();
            Settle(canvas.Node, canvas.Widget.Parent, resized.Items);
        }

        foreach (var widget in resized.Items)
            widget.Call(static component => ((Widget)component).RaiseResized());
    }

    protected override void OnEnabled()
    {
        (Widget.IsCanvasRoot, IsSettled) = (true, false);
        Enlist();
    }

    protected override void OnDisabled()
    {
        Widget.IsCanvasRoot = false;
        Shown.Remove(this);
    }

    private static void Settle(Node node, Widget? parent, List<Widget> resized)
    {
        if (node.Widget is { } widget)
        {
            widget.Refresh(parent);
            if (widget.TakeResize())
                resized.Add(widget);
            parent = widget;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsShownWithParent(node.Children[i]))
                Settle(node.Children[i], parent, resized);
        }
    }

    private void Enlist()
    {
        var index = Shown.Count;
        while (index > 0 && Shown[index - 1].Order > Order)
            index--;

        Shown.Insert(index, this);
    }
}
