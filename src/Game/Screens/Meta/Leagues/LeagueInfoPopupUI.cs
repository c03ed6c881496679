using Game.Menus.Popups;

namespace Game.Screens.Meta.Leagues;

/// <summary>Tells how leagues work: trophies lead up the ladder, and each league opens parts to find.</summary>
public sealed class LeagueInfoPopupUI : PopupUI
{
    public static readonly Template<LeagueInfoPopupUI> Template = new("LeagueInfo", () => new());

    private LeagueInfoPopupUI() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        Kit.Icon(Icons.Trophy, Palette.Action, 96).CentreX(),
        Kit.Heading(Terms.LeagueInfoTitle),
        Kit.Body(Terms.LeagueInfoText),
        Kit.Buttons(Kit.PrimaryButton(Terms.OK, OnPressClose)));
}
