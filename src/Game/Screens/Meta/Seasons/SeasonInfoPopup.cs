using Game.Events.Seasons;
using Game.Menus.Popups;

namespace Game.Screens.Meta.Seasons;

/// <summary>Tells how a season works: tokens from missions climb both tracks, and the end pays what was left.</summary>
public static class SeasonInfoPopup
{
    public static readonly Template<GenericPopupUI> Template = new("SeasonInfo", () =>
    {
        KitButton close = Kit.CloseButton(), ok = Kit.PrimaryButton(Terms.OK);
        return new GenericPopupUI(
            Kit.Dialog(
                close,
                Kit.Heading(Terms.SeasonInfoTitle),
                new Image(SeasonService.Instance.GetActiveSeasonPopupSet().banner) { PreserveAspect = true }.Height(180),
                Kit.Body(Terms.SeasonInfoText),
                Kit.Buttons(ok)),
            uis: [],
            closeButtons: [close, ok]);
    });
}
