using Nolu.Utilities;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Screens;

/// <summary>Picks a label's font size at start, by where the screen's size lies in two ranges.</summary>
public sealed class ScaleToResolution(Label text, MinMaxInt fontSizes, MinMaxInt screenWidth, MinMaxInt screenHeight)
    : Component
{
    /// <summary>How much the width counts against the height, from 0 to 1.</summary>
    public float UseWidth { get; init; } = 1;

    /// <summary>The font size that was applied.</summary>
    public int InUse { get; private set; }

    protected override void OnStart()
    {
        var byWidth = MathX.InverseLerp(screenWidth.min, screenWidth.max, Screen.Width);
        var byHeight = MathX.InverseLerp(screenHeight.min, screenHeight.max, Screen.Height);
        text.FontSize = InUse = fontSizes.Lerp(MathX.Lerp(byHeight, byWidth, UseWidth));
    }
}
