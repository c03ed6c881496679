using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Screens;

/// <summary>The shape of the screen that layouts see, which is the canvas and not the window.</summary>
public static class ScreenInfo
{
    private static readonly AspectRatioDefinition[] AllAR =
    [
        new(2f / 3, AspectRatioType.Port_2x3),
        new(3f / 4, AspectRatioType.Port_3x4),
        new(4f / 5, AspectRatioType.Port_4x5),
        new(9f / 16, AspectRatioType.Port_9x16),
        new(9 / 18.5f, AspectRatioType.Port_9x18_5),
        new(9f / 19, AspectRatioType.Port_9x19),
        new(9 / 19.5f, AspectRatioType.Port_9x19_5),
    ];

    public static AspectRatioType AspectRatio => Classify(Screen.Size);

    public static bool HasNotch => false;

    /// <summary>The nearest shape; of two that are equally near, the later.</summary>
    public static AspectRatioType Classify(Vector2 size) =>
        Enumerable.Reverse(AllAR).MinBy(known => Offset(known.AR, size.X / size.Y)).Type;

    public static float Offset(float a, float b) => MathF.Abs(a - b);

    /// <summary>A shape and its width divided by its height.</summary>
    private readonly record struct AspectRatioDefinition(float AR, AspectRatioType Type);
}
