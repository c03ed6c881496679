/*
 * Lays out the bar: the multiplier badge on the left, and beside it a caption with the prestige
 * count above the fill. The whole face sits in one button, so a click anywhere on it reaches
 * OnClick. Texts and fill stay unset here until RefreshUI or the running meter writes them.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Scoring;

public sealed partial class ScoreMultiplierBarUI
{
    private const float BarHeight = 104;
    private const float BadgeFontSize = 36;
    private const float CountFontSize = 26;
    private const float MarkerSize = 64;

    private readonly ScoreMultiplierWidgetUI widgetUI;
    private readonly ProgressBar fillBar;
    private readonly Label fillText;

    /// <summary>A light on the tip of the fill while that moves.</summary>
    private readonly SoftLight marker;

    public ScoreMultiplierBarUI()
    {
        // Made before the face because it becomes a child of the fill bar, whose area SetFill
        // places it in.
        marker = new SoftLight(Color.White).Size(MarkerSize).Floating().Hidden();
        var face = Kit.Glass(Palette.Raised).With(Kit.Row(Space.Medium,
                widgetUI = ScoreMultiplierWidgetUI.Badge(BadgeFontSize).IgnorePointer(),
                Kit.Column(Space.Tiny,
                        Kit.Row(Space.Tiny,
                            Kit.Icon(Icons.Prestige, Palette.Progress, CountFontSize),
                            Kit.Caption(Terms.PrestigeCaption).Aligned(TextAlign.Left).Grow(),
                            fillText = Kit.Number(size: CountFontSize)),
                        fillBar = Kit.Bar().With(marker))
                    .Grow())
            .Padding(Space.Medium, 0));
        this.Height(BarHeight).With(new KitButton(face, OnClick));
    }
}
