using Skarvo.Platform.Devices;

namespace Game.Foundation.Quality;

/// <summary>
/// The window in content units: at least 640 wide and 960 high. It follows the window, which can be resized.
/// </summary>
public static class ScreenProperties
{
    private const float LeastWidth = 640;
    private const float LeastHeight = 960;
    private const float BottomElementMargin = 80;

    public static float Aspect => Display.Aspect;
    public static float Width => Math.Max(LeastWidth, Aspect * LeastHeight);
    public static float Height => Math.Max(LeastHeight, LeastWidth / Aspect);
    public static float BottomElementPos => Height / 2 + BottomElementMargin;
}
