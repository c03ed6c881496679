namespace Skarvo.Platform.Devices;

/// <summary>The window's drawing area, in real pixels.</summary>
public static class Display
{
    public static event Action? Resized;

    public static int Width { get; private set; } = 720;
    public static int Height { get; private set; } = 1280;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Width over height.</summary>
    public static float Aspect => (float)Width / Height;

    /// <summary>
    /// The width in pixels of the whole screen that the window is on, in the screen's own mode, or 0 where the host
    /// cannot tell.
    /// </summary>
    public static int NativeWidth { get; private set; }

    /// <summary>Pixels to the inch, or 0 where the host cannot tell.</summary>
    public static float Dpi { get; private set; }

    /// <summary>For hosts. Call it between frames.</summary>
    public static void Resize(int width, int height)
    {
        if (width < 1 || height < 1 || (width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        Resized?.Invoke();
    }

    /// <summary>For hosts: the screen under the window.</summary>
    public static void DescribeScreen(int nativeWidth, float dpi)
    {
        NativeWidth = Math.Max(nativeWidth, 0);
        Dpi = Math.Max(dpi, 0);
    }
}
