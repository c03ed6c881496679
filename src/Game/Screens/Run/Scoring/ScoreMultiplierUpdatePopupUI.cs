using Game.Menus.Popups;
using Game.Runs.Scoring;

namespace Game.Screens.Run.Scoring;

/// <summary>Says that the multiplier has been switched off, and what that does to the best score.</summary>
public sealed partial class ScoreMultiplierUpdatePopupUI : PopupUI
{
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
