using Game.Menus.Popups;

namespace Game.Menus.Settings;

/// <summary>Lists the people behind the game. It opens over the settings.</summary>
public sealed partial class CreditsPopupUI : PopupUI
{
    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        creditsText.Text = CreditsSettings.Instance.GetText().TrimEnd('\n');
    }
}
