/*
 * Pairs shot names with actions that bring up the season page or one of its popups through the
 * game's own singletons. Where a screen depends on season currency, the action gains it before the
 * screen is opened.
 */
using Game.Events.Seasons;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Screens.Meta.Seasons;
using Nolu.Currency;

namespace Skarvo.Tools.Screens;

/// <summary>The season page on its missions and on its rewards, part of the way up, and the season popups.</summary>
internal sealed class SeasonScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("season-missions", _ => UI.Instance.GoToPage(PageID.Seasons)),
        new("season-rewards", _ =>
        {
            CurrencyService.Instance.Season.Gain(110, "Screens");
            UI.Instance.GoToPage(PageID.Seasons, new SeasonPageDataContext(openRewardTab: true));
        }) { Settle = 1 },
        new("season-announcement", _ => PopupController.Instance.ShowPopup(SeasonAnnouncementPopupUI.Template)),
        new("season-info", _ => SeasonService.Instance.ShowSeasonInfoPopup()),
        new("season-end", _ =>
        {
            // Gained ahead of the popup, so the balance already includes the 260 when the popup is
            // built.
            CurrencyService.Instance.Season.Gain(260, "Screens");
            SeasonService.Instance.ShowSeasonEndPopUp();
        }),
    ];
}
