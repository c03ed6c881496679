using Game.Menus.Popups;

namespace Game.Screens.Run.Scoring;

/// <summary>Explains the score multiplier, and shows where the player stands with it.</summary>
public sealed partial class ScoreMultiplierUnlockPopupUI : PopupUI
{
    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        top.UseLastMultiplierIndex = true;
        top.Initialize();
        bar.Initialize();
        bar.Open();
    }
}
