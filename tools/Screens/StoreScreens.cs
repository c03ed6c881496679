/*
 * Pairs shot names with actions that open the store, at its top or at a section given by a page
 * context, or the offer of more gems. Two actions change something before they open the page, and
 * that order decides what it shows.
 */
using Game.Menus.Messages;
using Game.Menus.Pages;
using Game.Outside.Store;
using Game.Screens.Meta.Store;

namespace Skarvo.Tools.Screens;

/// <summary>The store at its bundles and at its gems, and the offer of gems when they run short.</summary>
internal sealed class StoreScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("store", _ => UI.Instance.GoToPage(PageID.Store)),
        new("store-gems", _ =>
            UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.Currency))) { Settle = 1 },
        new("store-gems-taken", _ =>
        {
            // Claimed before the page is opened, so that the section comes up with the free gems
            // already taken.
            StoreSystem.Instance.GetFreeMediumCurrency("Store", "Store");
            UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.Currency));
        }) { Settle = 1 },
        new("store-packs", _ =>
        {
            (UI.Instance.GetPage<StorePageUI>()?.GetStoreSectionByID(StoreSectionID.CardPack)
                as Game.Screens.Meta.Store.Sections.CardPackStoreSectionUI)?.OpenedFromWidget();
            // Reached even if the page or its card pack section is not found, since the null
            // checks above then skip only the OpenedFromWidget call.
            UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.CardPack));
        }) { Settle = 1 },
        new("get-more-gems", _ => MessagePopupController.Instance.OpenMoreGems(amountRequired: 100)),
    ];
}
