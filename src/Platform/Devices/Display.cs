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

    /// <summary>For hosts. Call it between frames.</summary>
    public static void Resize(int width, int height)
    {
        if (width < 1 || height < 1 || (width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        Resized?.Invoke();
    }
}
