using Game.Menus.Popups;

namespace Game.Screens.Meta.Leagues;

/// <summary>Tells how leagues work: trophies lead up the ladder, and each league opens parts to find.</summary>
public static class LeagueInfoPopup
{
    public static readonly Template<GenericPopupUI> Template = new("LeagueInfo", () => GenericPopupUI.Information(
        Kit.Icon(Icons.Trophy, Palette.Action, 96).CentreX(),
        Kit.Heading(Terms.LeagueInfoTitle),
        Kit.Body(Terms.LeagueInfoText)));
}
