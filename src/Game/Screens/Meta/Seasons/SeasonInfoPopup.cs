using Game.Events.Seasons;
using Game.Menus.Popups;

namespace Game.Screens.Meta.Seasons;

/// <summary>Tells how a season works: tokens from missions climb both tracks, and the end pays what was left.</summary>
public static class SeasonInfoPopup
{
    public static readonly Template<GenericPopupUI> Template = new("SeasonInfo", () => GenericPopupUI.Information(
        Kit.Heading(Terms.SeasonInfoTitle),
        new Image(SeasonService.Instance.GetActiveSeasonPopupSet().banner) { PreserveAspect = true }.Height(180),
        Kit.Body(Terms.SeasonInfoText)));
}
