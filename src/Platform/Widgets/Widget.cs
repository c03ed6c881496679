using System.Numerics;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// The rectangle of a UI node. It sits in a frame: its parent's rectangle, or the slot that a row, column or grid
/// gives it. It fills that frame until it is sized or placed; placed, it takes the natural size of its content.
/// Layout is worked out when it is asked for, so every answer is current, also on inactive and detached nodes.
/// </summary>
public partial class Widget : Component
{
    private AxisPlacement horizontal = new();
    private AxisPlacement vertical = new();
    private Vector2 anchoredPosition;

    protected Widget()
    {
    }

    /// <summary>Raised at the end of a frame in which the size of this active widget changed.</summary>
    public event Action? Resized;

    /// <summary>The opacity of this widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// False disables every control in this widget. They still keep the pointer from what lies under them.
    /// </summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var control in Node.GetAllInChildren<Control>())
                control.RefreshState();
        }
    } = true;

    public PointerMode PointerMode { get; set; }

    /// <summary>Whether children are drawn and hit only inside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The corner radius of the clipping rectangle.</summary>
    public float ClipRadius { get; set; }

    /// <summary>Whether the children pass through the clip on purpose, as on a spinning wheel, so that a text cut by it
    /// is no fault.</summary>
    public bool ClipsPassingContent { get; set; }

    /// <summary>
    /// Whether this widget, with all that it holds, lies over the edge of what it is on, or over what is beside it, on
    /// purpose, as a badge on a corner or a glow does, so that <see cref="OverlapAudit"/> lets it be.
    /// </summary>
    public bool Overhangs { get; set; }

    /// <summary>
    /// Whether this widget is meant to stand apart from its like, so that <see cref="CellAudit"/> lets it be: a cell,
    /// or what a cell holds, that shows a picture without the text that the cells beside it carry, as a spinner that
    /// stands for a rider still being found; or a grid read line by line, as a sheet is, whose short last line starts
    /// where the full ones do.
    /// </summary>
    public bool StandsApart { get; set; }

    /// <summary>
    /// The widget that this one, with all that it holds, is meant to lie over, as a pointing hand lies over what it
    /// points at, so that <see cref="OverlapAudit"/> lets it cross the edges of the other and of all that it holds.
    /// </summary>
    public Widget? LiesOver { get; set; }

    /// <summary>The nearest widget above this one.</summary>
    public Widget? Parent => Nearest(Node.Parent);

    /// <summary>False when this widget or one above it is not <see cref="Interactable"/>.</summary>
    public bool InteractableInHierarchy => Interactable && (Parent?.InteractableInHierarchy ?? true);

    public float AlphaInHierarchy => Alpha * (Parent?.AlphaInHierarchy ?? 1);

    /// <summary>The lower left anchor, as a share of the frame.</summary>
    public Vector2 AnchorMin
    {
        get => new(horizontal.AnchorMin, vertical.AnchorMin);
        set => SetAnchors(value, AnchorMax);
    }

    /// <summary>The upper right anchor, as a share of the frame.</summary>
    public Vector2 AnchorMax
    {
        get => new(horizontal.AnchorMax, vertical.AnchorMax);
        set => SetAnchors(AnchorMin, value);
    }

    /// <summary>
    /// The point of the rectangle that the node's position stands for, and that it scales and turns about.
    /// </summary>
    public Vector2 Pivot
    {
        get => new(horizontal.Pivot, vertical.Pivot);
        set => (Edit(Axis.Horizontal).Pivot, Edit(Axis.Vertical).Pivot) = (value.X, value.Y);
    }

    /// <summary>
    /// The offset from the anchors. In a row, column or grid it is an offset from the widget's slot, so a
    /// motion survives a new layout; ask <see cref="RectIn"/> where the widget is. Moving the node changes it too.
    /// </summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (Node.LocalPosition != writtenPosition)
                AdoptNodePosition();

            return anchoredPosition;
        }
        set
        {
            anchoredPosition = value;
            WritePosition();
        }
    }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => new(
            horizontal.IsExact ? horizontal.SizeDelta : Width,
            vertical.IsExact ? vertical.SizeDelta : Height);
        set
        {
            Edit(Axis.Horizontal).SetSizeDelta(value.X);
            Edit(Axis.Vertical).SetSizeDelta(value.Y);
        }
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Held;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Held);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The laid-out size. Setting it, or one side of it, keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Rect.Width;
        set => SetLength(Axis.Horizontal, value);
    }

    public float Height
    {
        get => Rect.Height;
        set => SetLength(Axis.Vertical, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            EnsureLayout();
            return rect;
        }
    }

    /// <summary>
    /// The pivot on the canvas. Unlike the node's position it is right straight after a change of layout.
    /// </summary>
    public Vector2 Position
    {
        get => ToCanvas(Vector2.Zero);
        set
        {
            EnsureLayout();
            Node.Position = value;
        }
    }

    /// <summary>The middle of the rectangle on the canvas.</summary>
    public Vector2 Centre => ToCanvas(Rect.Center);

    /// <summary>The upright box on the canvas around the rectangle, as it is scaled and turned.</summary>
    public Rect CanvasRect => Rect.Transformed(Node.LocalToWorld);

    private Vector2 Held => new(horizontal.Held, vertical.Held);

    /// <summary>The node's widget, which is added if it has none.</summary>
    public static Widget Of(Node node) => node.Widget ?? node.Add(new Widget());

    public Vector2 ToCanvas(Vector2 localPoint)
    {
        EnsureLayout();
        return Vector2.Transform(localPoint, Node.LocalToWorld);
    }

    /// <summary>
    /// A canvas point in the space of <see cref="Rect"/>. Not a number while the node is scaled to nothing.
    /// </summary>
    public Vector2 ToLocal(Vector2 canvasPoint)
    {
        EnsureLayout();
        return Vector2.Transform(canvasPoint, Inverse(Node.LocalToWorld));
    }

    /// <summary>
    /// The upright box around the rectangle in another widget's space: an item in a list's content, say.
    /// </summary>
    public Rect RectIn(Widget space)
    {
        space.EnsureLayout();
        var own = Rect;
        var toSpace = Matrix3x2.Identity;
        for (var node = Node; node is not null; node = node.Parent)
        {
            // Staying below a common ancestor keeps the answer right while that one is scaled to nothing.
            if (node == space.Node)
                return own.Transformed(toSpace);

            toSpace *= node.LocalToParent;
        }

        return own.Transformed(toSpace * Inverse(space.Node.LocalToWorld));
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        Edit(Axis.Horizontal).SetAnchors(min.X, max.X);
        Edit(Axis.Vertical).SetAnchors(min.Y, max.Y);
    }

    /// <summary>Sets the anchors and the pivot along one axis and leaves the other alone.</summary>
    public void SetAnchors(Axis axis, float min, float max, float pivot)
    {
        ref var placement = ref Edit(axis);
        placement.SetAnchors(min, max);
        placement.Pivot = pivot;
    }

    public void SetLength(Axis axis, float length)
    {
        var span = On(axis).Span;
        if (span != 0)
        {
            EnsureLayout();
            length -= span * frame.Size[(int)axis];
        }

        if (!On(axis).IsExact || On(axis).SizeDelta != length)
            Edit(axis).SetSizeDelta(length);
    }

    /// <summary>Sets the anchored position along one axis.</summary>
    public void SetOffset(Axis axis, float offset)
    {
        var position = AnchoredPosition;
        position[(int)axis] = offset;
        AnchoredPosition = position;
    }

    /// <summary>
    /// Moves the widget under another parent, where it floats with its size and its place on the canvas.
    /// </summary>
    public void MoveUnder(Node parent)
    {
        var (size, position) = (Size, Position);
        Node.SetParent(parent, keepWorldPose: true);
        this.Floating().Centre().Size(size.X, size.Y).Position = position;
    }

    internal static Widget? Nearest(Node? node)
    {
        while (node is { Widget: null })
            node = node.Parent;

        return node?.Widget;
    }

    internal static Matrix3x2 Inverse(Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        return inverse;
    }

    internal ref readonly AxisPlacement On(Axis axis) => ref axis == Axis.Horizontal ? ref horizontal : ref vertical;

    internal ref AxisPlacement Edit(Axis axis)
    {
        InvalidateLayout();
        return ref axis == Axis.Horizontal ? ref horizontal : ref vertical;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * Held;
    }
}
