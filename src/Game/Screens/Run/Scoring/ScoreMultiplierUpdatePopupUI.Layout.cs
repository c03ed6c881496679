/*
 * Lays out the dialog that compares the best score with and without the multiplier, under a badge
 * that will be struck out. The two figures and the badge's text are empty here and filled when the
 * popup is initialised.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Scoring;

public sealed partial class ScoreMultiplierUpdatePopupUI
{
    public static readonly Template<ScoreMultiplierUpdatePopupUI> Template = new("ScoreMultiplierUpdate", () => new());

    /// <summary>
    /// Shared by the badge and both scores, so that they read as figures of equal weight.
    /// </summary>
    private const float FigureSize = 56;

    private readonly ScoreMultiplierWidgetUI scoreMultiplierWidgetUI;
    private readonly Label multipliedText;
    private readonly Label normalText;

    public ScoreMultiplierUpdatePopupUI() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        Kit.Heading(Terms.MultiplierOffHeading),
        scoreMultiplierWidgetUI = ScoreMultiplierWidgetUI.Badge(FigureSize).IgnorePointer(),
        Kit.Body(Terms.MultiplierOffExplanation),
        Kit.Stats(
            (Terms.MultiplierBestBefore, multipliedText = Kit.Number(size: FigureSize).Colored(Palette.Quiet)),
            (Terms.MultiplierBestNow, normalText = Kit.Number(size: FigureSize).Colored(Palette.Action))),
        Kit.Buttons(Kit.PrimaryButton(Terms.OK, OnPressClose)));
}
