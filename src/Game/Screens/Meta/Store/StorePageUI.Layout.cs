using Game.Screens.Meta.Store.Sections;

namespace Game.Screens.Meta.Store;

public sealed partial class StorePageUI
{
    private readonly StoreScrollableContentUI scrollableContent;

    // TODO(card-packs): the card-pack section, with its offers, their pity text and their purchase popup
    public StorePageUI() => this.With(
        Kit.PageHeader(Terms.TabStore),
        scrollableContent = new StoreScrollableContentUI(new PremiumStoreSectionUI(), new CurrencyStoreSectionUI())
            .Fill(top: Space.TopBar, bottom: Space.TabBar));
}
