using System.Numerics;

namespace Skarvo.Platform.Widgets;

// Measuring goes up the tree and placing comes down it. Both are cached until something that they read changes.
public partial class Widget
{
    /// <summary>How far the badges and glows of a <see cref="IsListItem">list item</see> may reach beyond it.</summary>
    internal const float Overhang = 160;

    private const int ShortestList = 6;

    private Rect rect;
    private Rect frame;
    private Rect? slot;
    private Node? placedUnder;
    private Vector2 anchorPoint;
    private Vector2 writtenPosition;
    private Vector2 reportedSize;
    private bool hasBeenPlaced;
    private bool needsPlacing = true;
    private bool needsArranging = true;
    private bool hasNaturalWidth;
    private float? naturalWidth;
    private float naturalHeightFor = float.NaN;
    private float? naturalHeight;

    /// <summary>Room kept free between the rectangle and the children, floating ones excepted.</summary>
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>This widget's share of the room left over along its row or column.</summary>
    public float GrowWeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A floating widget takes no room in its parent: its frame is the parent's whole rectangle.</summary>
    public bool IsFloating
    {
        get;
        set
        {
            Change(ref field, value);
            Parent?.InvalidateLayout();
        }
    }

    /// <summary>The frame is the whole window, however the parents are placed, scaled or moved.</summary>
    public bool FillsWindow
    {
        get;
        set
        {
            IsFloating |= value;
            Change(ref field, value);
        }
    }

    /// <summary>Lets the natural width exceed the frame's, as the content of a sideways list does.</summary>
    public bool MayOverflow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size that the content asks for, whatever size the widget has been given.</summary>
    public Vector2 PreferredSize => new(NaturalWidth() ?? 0, NaturalHeight(Width) ?? 0);

    /// <summary>The rectangle as last worked out, for passes that have just called <see cref="Refresh"/>.</summary>
    internal Rect CurrentRect => rect;

    /// <summary>Has a slot among so many others that it pays to skip those that are far off.</summary>
    internal bool IsListItem => slot is not null && !IsFloating && Node.Parent?.Children.Count >= ShortestList;

    internal bool IsCanvasRoot { get; set; }

    internal bool TakesRoom => Node.ActiveSelf && !IsFloating;

    /// <summary>
    /// Has the layout worked out again. Call it when the natural size of something on this node changes.
    /// </summary>
    public void InvalidateLayout()
    {
        ForgetLayout();
        for (var widget = this; !widget.IsFloating && widget.Parent is { } parent; widget = parent)
            parent.ForgetLayout();
    }

    /// <summary>The width this widget asks of a frame, or null if any will do.</summary>
    internal float? RoomWide() => horizontal.Room(horizontal.IsFixed ? null : NaturalWidth());

    /// <summary>The height this widget asks of a frame of the given width, or null if any will do.</summary>
    internal float? RoomHigh(float frameWidth) =>
        vertical.Room(vertical.IsFixed ? null : NaturalHeight(WidthIn(frameWidth)));

    internal void SetSlot(Rect value) => slot = value;

    internal void EnsureLayout()
    {
        var parent = Parent;
        parent?.EnsureLayout();
        Refresh(parent);
    }

    /// <summary>Brings this widget up to date under a parent that already is.</summary>
    internal void Refresh(Widget? parent)
    {
        var newFrame = FrameIn(parent);
        if (needsPlacing || newFrame != frame)
            Place(newFrame);

        if (!needsArranging)
            return;

        needsArranging = false;
        Node.Get<Layout>()?.Arrange(Padding.Shrink(rect));
    }

    /// <summary>True once for each change of size.</summary>
    internal bool TakeResize()
    {
        var before = reportedSize;
        reportedSize = rect.Size;
        return reportedSize != before;
    }

    internal void RaiseResized() => Resized?.Invoke();

    protected internal override void OnChildrenChanged() => InvalidateLayout();

    protected internal override void OnAncestryChanged()
    {
        if (Node.Parent == placedUnder)
            return;

        (placedUnder, slot, hasBeenPlaced) = (Node.Parent, null, false);
        InvalidateLayout();
    }

    protected override void OnAttached()
    {
        (Node.Widget, placedUnder) = (this, Node.Parent);
        InvalidateLayout();
    }

    private static float? Larger(float? a, float? b) => a is null || b > a ? b : a;

    private Rect FrameIn(Widget? parent)
    {
        if (FillsWindow)
        {
            return Matrix3x2.Invert(Node.Parent?.LocalToWorld ?? Matrix3x2.Identity, out var toParent)
                ? Screen.WindowRect.Transformed(toParent)
                : frame;
        }

        if (parent is null)
            return Screen.Rect;

        return IsFloating ? parent.rect : slot ?? parent.Padding.Shrink(parent.rect);
    }

    private void Place(Rect newFrame)
    {
        var wasMoved = Node.LocalPosition != writtenPosition;
        if (wasMoved && hasBeenPlaced)
            anchoredPosition = Node.LocalPosition - anchorPoint;

        frame = newFrame;
        var width = WidthIn(frame.Width);
        var size = new Vector2(width, HeightIn(frame.Height, width));
        var newRect = new Rect(-size * Pivot, size);
        needsArranging |= newRect != rect;
        rect = newRect;
        anchorPoint = frame.Min + frame.Size * new Vector2(horizontal.Reference, vertical.Reference)
            + size * (Pivot - Held);

        // A node that was positioned before it knew its frame stays where it was put.
        if (wasMoved && !hasBeenPlaced)
            anchoredPosition = Node.LocalPosition - anchorPoint;

        (needsPlacing, hasBeenPlaced) = (false, true);
        WritePosition();
    }

    private float WidthIn(float frameWidth)
    {
        if (horizontal.IsExact)
            return horizontal.Limit(horizontal.Span * frameWidth + horizontal.SizeDelta);

        var room = frameWidth - horizontal.Margin;
        if (!horizontal.IsPlaced || NaturalWidth() is not { } natural)
            return horizontal.Limit(room);

        return horizontal.Limit(MayOverflow || room <= 0 ? natural : MathF.Min(natural, room));
    }

    private float HeightIn(float frameHeight, float width)
    {
        if (vertical.IsExact)
            return vertical.Limit(vertical.Span * frameHeight + vertical.SizeDelta);

        return vertical.Limit((vertical.IsPlaced ? NaturalHeight(width) : null) ?? frameHeight - vertical.Margin);
    }

    private float? NaturalWidth()
    {
        if (hasNaturalWidth)
            return naturalWidth;

        var width = Node.Get<Layout>() is { } layout ? layout.MeasureWidth() : LargestChild(Axis.Horizontal, 0);
        width += Padding.Horizontal;
        for (var i = 0; i < Node.Components.Count; i++)
            width = Larger(width, (Node.Components[i] as Graphic)?.PreferredWidth());

        hasNaturalWidth = true;
        return naturalWidth = width;
    }

    private float? NaturalHeight(float width)
    {
        if (naturalHeightFor == width)
            return naturalHeight;

        var inner = MathF.Max(0, width - Padding.Horizontal);
        var height = Node.Get<Layout>() is { } layout
            ? layout.MeasureHeight(inner)
            : LargestChild(Axis.Vertical, inner);
        height += Padding.Vertical;
        for (var i = 0; i < Node.Components.Count; i++)
            height = Larger(height, (Node.Components[i] as Graphic)?.PreferredHeight(width));

        naturalHeightFor = width;
        return naturalHeight = height;
    }

    private float? LargestChild(Axis axis, float width)
    {
        float? largest = null;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Widget is not { IsFloating: false } child)
                continue;

            // A holder whose content is hidden needs no room, which is not the same as taking any that is going.
            var room = axis == Axis.Horizontal ? child.RoomWide() : child.RoomHigh(width);
            largest = Larger(largest, child.Node.ActiveSelf || room is null ? room : 0);
        }

        return largest;
    }

    private void AdoptNodePosition()
    {
        if (!hasBeenPlaced)
        {
            EnsureLayout();
            return;
        }

        writtenPosition = Node.LocalPosition;
        anchoredPosition = writtenPosition - anchorPoint;
    }

    private void WritePosition() => Node.LocalPosition = writtenPosition = anchorPoint + anchoredPosition;

    private void ForgetLayout()
    {
        needsPlacing = needsArranging = true;
        UICanvas.IsSettled = false;
        hasNaturalWidth = false;
        naturalHeightFor = float.NaN;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        InvalidateLayout();
    }
}
