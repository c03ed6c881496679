namespace Skarvo.Platform.Devices;

/// <summary>The window's drawing area, in real pixels.</summary>
public static class Display
{
    private const float MinResolutionScale = 0.1f;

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

    /// <summary>
    /// How many pictures a second the window host draws at most. The game's own frames stay at
    /// <see cref="Time.FramesPerSecond"/> whatever it is; a display that refreshes less often draws less often still.
    /// </summary>
    public static int TargetFrameRate
    {
        get;
        set => field = Math.Max(1, value);
    } = Time.FramesPerSecond;

    /// <summary>
    /// The share of the window's pixels along each side that the window host draws a picture with, before it stretches
    /// the picture over the window. From a tenth to 1; what is drawn and where input lands do not change with it.
    /// </summary>
    public static float ResolutionScale
    {
        get;
        set => field = Math.Clamp(value, MinResolutionScale, 1);
    } = 1;

    /// <summary>The pixels that a picture of the window is drawn with at <see cref="ResolutionScale"/>.</summary>
    public static (int Width, int Height) DrawnSize => ScaledSize(Width, Height, ResolutionScale);

    /// <summary>Each side times the scale, rounded to the nearest pixel, a half to the even one, and at least 1.</summary>
    public static (int Width, int Height) ScaledSize(int width, int height, float scale) =>
        (Math.Max(1, (int)Math.Round(width * (double)scale)), Math.Max(1, (int)Math.Round(height * (double)scale)));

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
