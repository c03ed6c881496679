using Game.Menus.Popups;
using Skarvo.Platform.Typography;

namespace Game.Runs.Scoring;

/// <summary>Says that the multiplier has been switched off, and what that does to the best score.</summary>
public sealed class ScoreMultiplierUpdatePopupUI : PopupUI
{
    public static readonly Template<ScoreMultiplierUpdatePopupUI> Template = new("ScoreMultiplierUpdate", () => new());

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

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        multipliedText.SetNumber(ScoreSystem.Instance.GetMultipliedHighScore());
        normalText.SetNumber(ScoreSystem.Instance.HighScore);

        // Elsewhere the badge goes with the feature; here it stays, to be struck out.
        scoreMultiplierWidgetUI.Initialize();
        scoreMultiplierWidgetUI.UnhookListeners();
        scoreMultiplierWidgetUI.Shown(true).PlayDisableFeedback();
    }
}
