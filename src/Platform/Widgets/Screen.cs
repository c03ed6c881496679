using System.Numerics;
using Skarvo.Platform.Devices;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// The screen as UI code sees it: a fixed canvas with its origin at the bottom left, scaled to fit the window and
/// centred in it. The world positions of UI nodes are canvas positions.
/// </summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1280;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Display.Width / Width, Display.Height / Height);

    /// <summary>
    /// The whole window in canvas units. It holds the canvas, and reaches past it one way or the other.
    /// </summary>
    public static Rect WindowRect => Rect.Around(Centre, Display.Size / Scale);

    /// <summary>Converts window pixels, y up, to canvas units.</summary>
    public static Vector2 FromWindow(Vector2 pixel) => (pixel - Display.Size / 2) / Scale + Centre;

    /// <summary>Converts canvas units to window pixels, y up.</summary>
    public static Vector2 ToWindow(Vector2 point) => (point - Centre) * Scale + Display.Size / 2;

    /// <summary>From the canvas to the pixels of a surface, whose rows run downwards.</summary>
    internal static Matrix3x2 ToSurface(Vector2 surfaceSize)
    {
        var scale = MathF.Min(surfaceSize.X / Width, surfaceSize.Y / Height);
        return Matrix3x2.CreateTranslation(-Centre)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(surfaceSize / 2);
    }
}
