using Game.Events.Seasons;
using Game.Menus.Popups;

namespace Game.Screens.Meta.Seasons;

/// <summary>Tells how a season works: tokens from missions climb both tracks, and the end pays what was left.</summary>
public sealed class SeasonInfoPopupUI : PopupUI
{
    public static readonly Template<SeasonInfoPopupUI> Template = new("SeasonInfo", () => new());

    private SeasonInfoPopupUI() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        new Image(SeasonService.Instance.GetActiveSeasonPopupSet().banner) { PreserveAspect = true }.Height(200),
        Kit.Heading(Terms.SeasonInfoTitle),
        Kit.Body(Terms.SeasonInfoText),
        Kit.Buttons(Kit.PrimaryButton(Terms.OK, OnPressClose)));
}
