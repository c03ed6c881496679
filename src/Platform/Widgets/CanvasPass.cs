using System.Numerics;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Draws the canvases: parents under their children, earlier siblings under later ones. A pass may begin at a node and
/// stop at another, to draw a stretch of the order apart from the rest, as beneath a <see cref="Veil"/>.
/// </summary>
internal static class CanvasPass
{
    [ProcessWide]
    private static readonly SKPaint FadePaint = new();

    private static Node? from;
    private static Node? until;
    private static bool isPastFrom;
    private static bool isPastUntil;
    private static bool isFading;

    /// <summary>
    /// Draws from a node on, with the places and clips of its ancestors but not their graphics, until another node,
    /// which is left out with all that follows it. Either end may be left open.
    /// </summary>
    public static void Run(Painter painter, Node? start = null, Node? end = null)
    {
        Begin(start, end);
        var toPixels = Screen.ToSurface(painter.Size);
        for (var i = 0; i < UICanvas.BackToFront.Count && !isPastUntil; i++)
        {
            var root = UICanvas.BackToFront[i].Widget;
            root.EnsureLayout();
            Draw(painter, root.Node, root.Parent, root.Parent?.AlphaInHierarchy ?? 1, toPixels);
        }
    }

    /// <summary>
    /// Sums up everything that a pass until the node draws, laying it out as drawing it would, and notes where in the
    /// sum each node's own part begins: once with all of it, and once without the places of <see cref="Restless"/>
    /// widgets, which may rest beneath a veil. Each entry also bounds the pixels of a surface of that size that the
    /// node's own graphics may touch.
    /// </summary>
    public static void Add(Node? end, Vector2 surfaceSize, List<Entry> entries, ref Prints print)
    {
        Begin(null, end);
        var toPixels = Screen.ToSurface(surfaceSize);
        for (var i = 0; i < UICanvas.BackToFront.Count && !isPastUntil; i++)
        {
            var root = UICanvas.BackToFront[i].Widget;
            root.EnsureLayout();
            Add(root.Node, root.Parent, root.Parent?.AlphaInHierarchy ?? 1, isRestless: false, toPixels, entries,
                ref print);
        }
    }

    private static void Begin(Node? start, Node? end) =>
        (from, until, isPastFrom, isPastUntil) = (start, end, start is null, false);

    /// <summary>Whether the node's own graphics are drawn in this pass, or, as null, neither they nor its children.</summary>
    private static bool? DrawsOwn(Node node)
    {
        if (isPastUntil || node == until)
        {
            isPastUntil = true;
            return null;
        }

        if (isPastFrom || node == from)
        {
            isPastFrom = true;
            return true;
        }

        return from!.IsWithin(node) ? false : null;
    }

    private static void Draw(Painter painter, Node node, Widget? parent, float alpha, in Matrix3x2 toPixels)
    {
        if (DrawsOwn(node) is { } drawsOwn && !DrawShown(painter, node, parent, alpha, toPixels, drawsOwn))
            LeaveOut(node);
    }

    /// <summary>False when the children were left out, because they cannot be seen.</summary>
    private static bool DrawShown(
        Painter painter, Node node, Widget? parent, float alpha, in Matrix3x2 toPixels, bool drawsOwn)
    {
        if (node.Widget is not { } widget)
        {
            DrawChildren(painter, node, parent, alpha, toPixels);
            return true;
        }

        alpha *= MathF.Min(1, widget.Alpha);
        if (alpha <= 0)
            return false;

        return alpha < 1 && node.Get<WorldCover>() is not null
            ? DrawFading(painter, widget, parent, alpha, toPixels, drawsOwn)
            : DrawWidget(painter, widget, parent, alpha, toPixels, drawsOwn);
    }

    private static bool DrawWidget(
        Painter painter, Widget widget, Widget? parent, float alpha, in Matrix3x2 toPixels, bool drawsOwn)
    {
        var node = widget.Node;
        widget.Refresh(parent);
        var (canvas, rect, matrix) = (painter.Canvas, widget.CurrentRect, Squared(node.LocalToWorld * toPixels));
        if (matrix.GetDeterminant() == 0)
            return false;

        painter.SetTransform(matrix);
        if (widget.IsListItem && canvas.QuickReject(rect.Inflated(Widget.Overhang).ToSkia()))
            return false;

        if (drawsOwn && node.Get<StillLayer>() is { Enabled: true, IsComposing: false } still)
        {
            if (!still.IsCurrentFor(matrix, painter.Size))
            {
                DrawWidget(still.BeginComposing(painter), widget, parent, 1, toPixels, drawsOwn);
                still.EndComposing(matrix, painter.Size);
            }

            still.Show(painter, alpha);
            return true;
        }

        if (drawsOwn && node.Get<UprightLayer>() is { Enabled: true, IsComposing: false } upright
            && UprightLayer.IsTurned(matrix) && DrawUpright(painter, upright, parent, alpha, matrix) is { } drewChildren)
            return drewChildren;

        var mask = node.Get<Mask>() is { Enabled: true } enabled ? enabled : null;
        for (var i = 0; i < node.Components.Count && drawsOwn; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic && graphic != mask?.Shape)
                graphic.Render(painter, rect, alpha);
        }

        if (node.Children.Count == 0 || (widget.ClipsChildren && canvas.QuickReject(rect.ToSkia())))
            return false;

        var saved = canvas.SaveCount;
        if (widget.ClipsChildren)
            Clip(canvas, rect, widget.ClipRadius);

        var cutsAfterwards = mask is not null && !mask.Begin(painter, rect);
        DrawChildren(painter, node, widget, alpha, toPixels);
        if (cutsAfterwards)
        {
            painter.SetTransform(matrix);
            mask?.Cut(painter, rect);
        }

        canvas.RestoreToCount(saved);
        return true;
    }

    /// <summary>
    /// A node that cannot be seen still ends a pass that stops at it, so that the picture of what lies before it never
    /// holds what is drawn after it, and still begins one that starts at it.
    /// </summary>
    private static void LeaveOut(Node node)
    {
        if (until is not null && until.IsWithin(node))
            isPastUntil = true;
        if (from is not null && from.IsWithin(node))
            isPastFrom = true;
    }

    /// <summary>
    /// A cover that fades, as the menus do when a run begins, is drawn whole at full opacity, into the underlay's
    /// <see cref="Underlay.FadingLayer"/>, and then laid over the world at its own. Drawn part by part, its layers
    /// would show through one another, and each fill and gradient would be blended, and its shader made anew, at every
    /// step of the fade.
    /// </summary>
    private static bool DrawFading(
        Painter painter, Widget widget, Widget? parent, float alpha, in Matrix3x2 toPixels, bool drawsOwn)
    {
        var opacity = SKColors.White.WithAlpha((byte)MathF.Round(alpha * byte.MaxValue));
        var canvas = painter.Canvas;
        bool drewChildren;

        // A cover that fades within one that fades too is laid on the outer's picture through a layer of its own.
        if (isFading)
        {
            var saved = canvas.SaveCount;
            canvas.ResetMatrix();
            FadePaint.Color = opacity;
            canvas.SaveLayer(FadePaint);
            drewChildren = DrawWidget(painter, widget, parent, 1, toPixels, drawsOwn);
            canvas.RestoreToCount(saved);
            return drewChildren;
        }

        var layer = Underlay.FadingLayer();
        painter.Retarget(layer.Begin(canvas, painter.Size, SKColors.Transparent));
        isFading = true;
        drewChildren = DrawWidget(painter, widget, parent, 1, toPixels, drawsOwn);
        isFading = false;
        painter.Retarget(canvas);
        layer.End();
        FadePaint.Color = opacity;
        layer.Show(canvas, FadePaint);
        return drewChildren;
    }

    /// <summary>
    /// Draws a turned widget upright into its layer's image, and the image turned. Null, having drawn nothing, when the
    /// widget is better drawn part by part.
    /// </summary>
    private static bool? DrawUpright(
        Painter painter, UprightLayer upright, Widget? parent, float alpha, in Matrix3x2 matrix)
    {
        var widget = upright.Widget;
        if (!Matrix3x2.Invert(widget.Node.LocalToWorld, out var toWidget))
            return null;

        Rect? bounds = null;
        AddExtent(widget.Node, parent, toWidget, ref bounds);
        if (bounds is not { } extent)
            return false;

        if (!upright.TryBegin(painter, extent, matrix, out var toImage))
            return null;

        var drewChildren = DrawWidget(painter, widget, parent, 1, toWidget * toImage, drawsOwn: true);
        upright.End(painter, alpha);
        return drewChildren;
    }

    /// <summary>
    /// Widens the bounds, in the space that the matrix maps to, by what the node and those within it draw.
    /// </summary>
    private static void AddExtent(Node node, Widget? parent, in Matrix3x2 toSpace, ref Rect? bounds)
    {
        if (node.Widget is { } widget)
        {
            if (widget.Alpha <= 0)
                return;

            widget.Refresh(parent);
            var toBounds = node.LocalToWorld * toSpace;
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { Enabled: true } graphic)
                {
                    var drawn = graphic.Extent(widget.CurrentRect).Transformed(toBounds);
                    bounds = bounds?.Union(drawn) ?? drawn;
                }
            }

            parent = widget;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UICanvas.IsShownWithParent(node.Children[i]))
                AddExtent(node.Children[i], parent, toSpace, ref bounds);
        }
    }

    /// <summary>
    /// The matrix without a turn or a slant too small to show. Within a turned layer, undoing the layer's turn leaves
    /// one in the last digits at some angles, and without a GPU a picture drawn through even the least of them takes
    /// the general path, which costs a bike and its glows three times what they cost upright.
    /// </summary>
    private static Matrix3x2 Squared(Matrix3x2 matrix)
    {
        const float Least = 1e-6f;
        var largest = MathF.Max(
            MathF.Max(MathF.Abs(matrix.M11), MathF.Abs(matrix.M12)),
            MathF.Max(MathF.Abs(matrix.M21), MathF.Abs(matrix.M22)));
        var least = Least * largest;
        if (MathF.Abs(matrix.M11) < least)
            matrix.M11 = 0;
        if (MathF.Abs(matrix.M12) < least)
            matrix.M12 = 0;
        if (MathF.Abs(matrix.M21) < least)
            matrix.M21 = 0;
        if (MathF.Abs(matrix.M22) < least)
            matrix.M22 = 0;
        return matrix;
    }

    private static void DrawChildren(Painter painter, Node node, Widget? parent, float alpha, in Matrix3x2 toPixels)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UICanvas.IsShownWithParent(node.Children[i]))
                Draw(painter, node.Children[i], parent, alpha, toPixels);
        }
    }

    private static void Add(
        Node node, Widget? parent, float alpha, bool isRestless, in Matrix3x2 toPixels, List<Entry> entries,
        ref Prints print)
    {
        if (DrawsOwn(node) is null)
            return;

        var index = entries.Count;
        entries.Add(new Entry(node, print.Value, Entry.NothingDrawn));
        var (look, motion) = (new Fingerprint(), new Fingerprint());
        look.AddIdentity(node);
        if (node.Widget is { } widget)
        {
            alpha *= MathF.Min(1, widget.Alpha);
            if (alpha <= 0)
            {
                print.Add(look.Value);
                LeaveOut(node);
                return;
            }

            widget.Refresh(parent);
            isRestless |= node.Get<Restless>() is { Enabled: true };
            look.Add(alpha);
            motion.Add(widget.CurrentRect);
            motion.Add(node.LocalToWorld);

            // A pass shows a still layer's image and never visits what lies within it, so neither does the sum. The
            // image may cover the whole window.
            if (node.Get<StillLayer>() is { Enabled: true } still)
            {
                still.AddLook(ref look);
                print.Add(look.Value, motion.Value, isRestless);
                entries[index] = entries[index] with { Drawn = null, IsRestless = isRestless };
                return;
            }

            look.Add(widget.ClipsChildren ? widget.ClipRadius : -1);
            Rect? drawn = Entry.NothingDrawn;
            var toNodePixels = node.LocalToWorld * toPixels;
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { Enabled: true } graphic)
                {
                    graphic.AddLook(ref look);
                    graphic.AddMotion(ref motion);
                    drawn = Widen(drawn, graphic.DrawnBounds(widget.CurrentRect), toNodePixels);
                }
                else if (node.Components[i] is Mask { Enabled: true } mask)
                    look.AddIdentity(mask);
            }

            print.Add(look.Value, motion.Value, isRestless);
            entries[index] = entries[index] with { Drawn = drawn, IsRestless = isRestless };
            parent = widget;
        }
        else
        {
            print.Add(look.Value);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UICanvas.IsShownWithParent(node.Children[i]))
                Add(node.Children[i], parent, alpha, isRestless, toPixels, entries, ref print);
        }
    }

    /// <summary>Adds a graphic's bounds, in its node's space, to those in pixels; an unknown one makes them unknown.</summary>
    private static Rect? Widen(Rect? drawn, Rect? bounds, in Matrix3x2 toPixels)
    {
        if (drawn is not { } known || bounds is not { } more)
            return null;

        var pixels = more.Transformed(toPixels);
        return known.Width <= 0 ? pixels : known.Union(pixels);
    }

    private static void Clip(SKCanvas canvas, Rect rect, float radius)
    {
        canvas.Save();
        if (radius > 0)
            RoundRects.Clip(canvas, rect, radius, SKClipOperation.Intersect);
        else
            canvas.ClipRect(rect.ToSkia());
    }

    /// <summary>
    /// A node in the order of drawing, the sums of all that is drawn before it, and the pixels that its own graphics
    /// may touch: none, of no width, or null where that is not known. A restless one may rest beneath a veil.
    /// </summary>
    public readonly record struct Entry(Node Node, Sums Before, Rect? Drawn, bool IsRestless = false)
    {
        public static readonly Rect NothingDrawn = default;
    }

    /// <summary>
    /// The sum of what is drawn, and the sum of it without where restless widgets stand. A sum of all that is not
    /// known stands for a picture in which a restless widget may stand where it once stood, not where it stands now.
    /// </summary>
    public readonly record struct Sums(ulong All, ulong Rested)
    {
        private const ulong Unknown = 0;

        /// <summary>Whether the sum of all is known, the places of restless widgets too.</summary>
        public bool IsKnown => All != Unknown;

        public Sums WithRestlessPlacesUnknown() => this with { All = Unknown };

        /// <summary>
        /// Whether a picture drawn from what these sums were then shows what they are now: the same in all, or, where
        /// motion rests, the same but for where restless widgets stand.
        /// </summary>
        public bool Shows(Sums now, bool restsMotion) =>
            (All == now.All && All != Unknown) || (restsMotion && Rested == now.Rested);

        /// <summary>Whether the picture shows it in all, the places of restless widgets too.</summary>
        public bool ShowsAll(Sums now) => All == now.All && All != Unknown;
    }

    /// <summary>The two sums as they are added up.</summary>
    public struct Prints()
    {
        private Fingerprint all = new(), rested = new();

        public readonly Sums Value => new(all.Value, rested.Value);

        public void Add(ulong bits)
        {
            all.Add(bits);
            rested.Add(bits);
        }

        /// <summary>A node's part: what it looks like, and where it stands, which a restless widget may leave out.</summary>
        public void Add(ulong look, ulong motion, bool isRestless)
        {
            Add(look);
            all.Add(motion);
            if (!isRestless)
                rested.Add(motion);
        }
    }
}
