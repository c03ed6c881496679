using Skarvo.Platform.Drawing;
using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Screens;

/// <summary>Finds where things of the world show on the canvas. In a wide window that may be outside it.</summary>
public static class CameraCanvasExtensions
{
    /// <summary>The canvas position, as UI nodes have it, over a point of the world.</summary>
    public static Vector2 WorldToCanvas(this Camera camera, Vector2 worldPoint) =>
        Screen.FromWindow(camera.WorldToScreen(worldPoint));

    /// <summary>The anchored position that puts a centred child of the widget over a point of the world.</summary>
    public static Vector2 WorldPointToAnchoredPosition(this Camera camera, Widget canvas, Vector2 worldPoint) =>
        canvas.ToLocal(camera.WorldToCanvas(worldPoint)) - canvas.Rect.Center;
}
