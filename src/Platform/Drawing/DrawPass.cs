using System.Numerics;
using Skarvo.Platform.Widgets;
using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// Draws one picture of the game: the world through the main camera, then the UI. It changes nothing.
/// </summary>
internal static class DrawPass
{
    private static readonly List<Entry> Visible = [];

    public static void Run(Painter painter)
    {
        var background = Camera.Main?.BackgroundColor.ToSkia() ?? SKColors.Black;
        var world = WorldCover.IsWorldHidden ? null : Camera.Main;

        // The world keeps moving, so only over a hidden one is there anything to hold still.
        if (world is null)
        {
            Underlay.Draw(painter, background);
            return;
        }

        Underlay.Uncover();
        Visible.Clear();
        FindVisible(painter, world);

        // Without a GPU, clearing the window costs as much as filling it. What lies under a renderer that covers the
        // window can never be seen, and neither can what the window held before.
        var first = Visible.Count - 1;
        while (first >= 0 && !CoversWindow(Visible[first].Renderer, Visible[first].ToPixels, painter.Size))
            first--;
        if (first < 0)
            painter.Canvas.Clear(background);

        for (var i = Math.Max(0, first); i < Visible.Count; i++)
        {
            painter.SetTransform(Visible[i].ToPixels);
            Visible[i].Renderer.Draw(painter);
        }

        painter.Canvas.ResetMatrix();
        CanvasPass.Run(painter);
        Underlay.EndPicture();
    }

    /// <summary>Whether the renderer paints every pixel of the window opaquely, with a pixel to spare around it.</summary>
    private static bool CoversWindow(Renderer renderer, in Matrix3x2 toPixels, Vector2 size)
    {
        if (renderer.OpaqueBounds is not { } area || !Matrix3x2.Invert(toPixels, out var fromPixels))
            return false;

        // The window's corners within the rectangle hold the whole window, as it is convex and drawn straight.
        var (min, max) = (-Vector2.One, size + Vector2.One);
        ReadOnlySpan<Vector2> corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(corner, fromPixels);
            if (point.X < area.X || point.Y < area.Y || point.X > area.Max.X || point.Y > area.Max.Y)
                return false;
        }

        return true;
    }

    private static void FindVisible(Painter painter, Camera camera)
    {
        var (view, toPixels) = camera.Project(painter.Size, painter.Interpolation);
        foreach (var renderer in Renderer.Active)
        {
            if (renderer.Alpha <= 0 || renderer.DrawnBounds is not { } bounds)
                continue;

            var toWorld = renderer.DrawsInWorldSpace ? Matrix3x2.Identity : renderer.ShownAt(painter.Interpolation);
            if (!bounds.Transformed(toWorld).Overlaps(view))
                continue;

            var queue = renderer.Material?.RenderQueue ?? Material.DefaultRenderQueue;
            Visible.Add(new Entry(
                renderer, toWorld * toPixels, (renderer.SortingOrder, queue, -renderer.Node.Depth, Visible.Count)));
        }

        Visible.Sort();
    }

    private readonly record struct Entry(Renderer Renderer, Matrix3x2 ToPixels, (int, int, float, int) Order)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Order.CompareTo(other.Order);
    }
}
