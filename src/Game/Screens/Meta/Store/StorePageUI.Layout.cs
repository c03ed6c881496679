/*
 * Lays out the store page as a header over one scrolling list, whose sections stand in the order
 * passed here: premium, currency, card packs.
 */
using Game.Menus.Bars;
using Game.Screens.Meta.Store.Sections;

namespace Game.Screens.Meta.Store;

public sealed partial class StorePageUI
{
    private readonly StoreScrollableContentUI scrollableContent;

    public StorePageUI() => this.With(
        Kit.PageHeader(Terms.TabStore),
        scrollableContent = new StoreScrollableContentUI(
                new PremiumStoreSectionUI(), new CurrencyStoreSectionUI(), new CardPackStoreSectionUI())
            .Fill(top: OverlayTopBarUI.BelowTickets, bottom: Space.TabBar));
}
