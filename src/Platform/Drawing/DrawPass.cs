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

        Underlay.Release();
        painter.Canvas.Clear(background);
        if (world is not null)
            DrawWorld(painter, world);

        painter.Canvas.ResetMatrix();
        CanvasPass.Run(painter);
    }

    private static void DrawWorld(Painter painter, Camera camera)
    {
        var (view, toPixels) = camera.Project(painter.Size, painter.Interpolation);
        Visible.Clear();
        foreach (var renderer in Renderer.Active)
        {
            if (renderer.Alpha <= 0 || renderer.DrawnBounds is not { } bounds)
                continue;

            var toWorld = renderer.DrawsInWorldSpace ? Matrix3x2.Identity : renderer.ShownAt(painter.Interpolation);
            if (!bounds.Transformed(toWorld).Overlaps(view))
                continue;

            var queue = renderer.Material?.RenderQueue ?? Material.DefaultRenderQueue;
            Visible.Add(
                new Entry(renderer, toWorld, (renderer.SortingOrder, queue, -renderer.Node.Depth, Visible.Count)));
        }

        Visible.Sort();
        foreach (var entry in Visible)
        {
            painter.SetTransform(entry.ToWorld * toPixels);
            entry.Renderer.Draw(painter);
        }
    }

    private readonly record struct Entry(Renderer Renderer, Matrix3x2 ToWorld, (int, int, float, int) Order)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Order.CompareTo(other.Order);
    }
}
