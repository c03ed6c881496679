/*
 * Puts an always visible tile on the home page whose click shows the settings popup; it keeps the
 * base notification count of 0.
 */
using Game.Menus.Popups;
using Game.Menus.Settings;

namespace Game.Menus.Home.Widgets;

/// <summary>The tile that opens the settings.</summary>
public sealed class SettingsWidget() : HomeWidgetBase(Tile)
{
    private static readonly Template<BasicWidgetUI> Tile =
        new("Settings tile", () => new(Icons.Settings, Terms.SettingsTile));

    public override bool NeedToShow => true;

    protected override void HandleOnClick() => SettingsPopupUI.Template.ShowPopup();
}
