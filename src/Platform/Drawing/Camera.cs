using System.Numerics;
using Skarvo.Platform.Devices;

namespace Skarvo.Platform.Drawing;

/// <summary>An upright orthographic view of the world that fills the window, centred on its node.</summary>
public sealed class Camera : TrackedComponent
{
    // A greater change than this in one frame is a cut, and is not shown on its way.
    private const float LargestZoomStep = 0.2f;

    private static readonly List<Camera> Active = [];

    private float lastSize;
    private float sizeChange;

    /// <summary>The camera that was enabled last. Without one, no world is drawn.</summary>
    public static Camera? Main => Active is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The part of the world that the window shows.</summary>
    public Rect View => Rect.Around(Node.Position, 2 * OrthographicSize * new Vector2(Display.Aspect, 1));

    protected internal override int ExecutionOrder => UpdateOrder.Last;

    /// <summary>Pixels from the window's bottom left corner.</summary>
    public Vector2 WorldToScreen(Vector2 world) => (world - View.Min) / View.Size * Display.Size;

    /// <param name="screen">Pixels from the window's bottom left corner.</param>
    public Vector2 ScreenToWorld(Vector2 screen) => View.Min + screen / Display.Size * View.Size;

    /// <summary>The view as it is shown on a surface of some size, and the matrix from it to the pixels.</summary>
    internal (Rect View, Matrix3x2 ToPixels) Project(Vector2 pixels, float interpolation)
    {
        var scale = pixels.Y / (2 * (OrthographicSize - sizeChange * (1 - interpolation)));
        var view = Rect.Around(ShownAt(interpolation).Translation, pixels / scale);
        return (view, new Matrix3x2(scale, 0, 0, -scale, -view.Min.X * scale, view.Max.Y * scale));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Active.Add(this);
    }

    protected internal override void OnAfterFrame()
    {
        var change = OrthographicSize - lastSize;
        sizeChange = Math.Abs(change) < LargestZoomStep * lastSize ? change : 0;
        lastSize = OrthographicSize;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Active.Remove(this);
    }
}
