using ZundraTools.Core.DesignPatterns;
using Display = Skarvo.Platform.Devices.Display;

namespace ZundraTools.Core.Helpers;

/// <summary>
/// The screen's shape and density. Made at launch, it measures the shape at once and in every frame, and tells when it
/// changes.
/// </summary>
public sealed class Device : SingletonAutoInitialize<Device>
{
    public const float minTabletDiagonal = 6.5f;
    public const float inchToCm = 2.54f;
    public const float fallbackDpi = 160;

    /// <summary>Raised in the frame in which <see cref="Ratio"/> is found to have changed.</summary>
    public static event Action? OnRatioChanged;

    /// <summary>Width over height, as last measured.</summary>
    public static float Ratio { get; private set; }

    /// <summary>The window's width over the whole screen's, which is 1 where the host cannot tell the screen's.</summary>
    public static float ResolutionDownScale =>
        (float)Display.Width / (Display.NativeWidth > 0 ? Display.NativeWidth : Display.Width);

    /// <summary>
    /// The screen's pixels to the inch times <see cref="ResolutionDownScale"/>: the density of the game's own pixels
    /// where it fills the screen at a lower resolution.
    /// </summary>
    public static float ResolutionDpi => ResolutionDownScale * (Display.Dpi > 0 ? Display.Dpi : fallbackDpi);

    public static float PxPerCm => ResolutionDpi / inchToCm;

    /// <summary>In pixels.</summary>
    public static float DeviceDiagonal => new Vector2(Display.Width, Display.Height).Length();

    /// <summary>The diagonal, in inches at <see cref="ResolutionDpi"/>, is under <see cref="minTabletDiagonal"/>.</summary>
    public static bool IsPhone => DeviceDiagonal / ResolutionDpi < minTabletDiagonal;

    public static bool IsTablet => !IsPhone;

    protected override int ExecutionOrder => UpdateOrder.DeviceFacts;

    protected override void OnCreated()
    {
        base.OnCreated();
        Measure();
    }

    protected override void OnUpdate() => Measure();

    private static void Measure()
    {
        var ratio = Display.Aspect;
        if (ratio == Ratio)
            return;

        Ratio = ratio;
        OnRatioChanged?.Invoke();
    }
}
