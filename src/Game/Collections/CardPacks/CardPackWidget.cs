using Game.Menus.Home.Widgets;
using Game.Menus.Pages;
using Game.Outside.Store;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Store.Sections;
using Nolu.Currency;

namespace Game.Collections.CardPacks;

/// <summary>The home page's tile that offers the dearest pack the player can afford. It shows only when there is one.</summary>
public sealed class CardPackWidget() : HomeWidgetBase(Tile)
{
    private static readonly Template<CardPackWidgetUI> Tile = new("Card pack tile", () => new());

    private bool needToShow = true;

    public override bool NeedToShow => needToShow;

    /// <summary>The dearest offer whose price the gems reach, of those ordered by price.</summary>
    public static CardPackStoreData? TryAffordNextMostExpensiveCardPack() =>
        StoreSystem.Instance.TryAffordNextMostExpensiveCardPack(out var offer) ? offer : null;

    // The tile follows every change of the balance, a spend as well as a gain: a roll bought on the home page beside
    // it would otherwise leave it offering a pack that the gems no longer reach.
    public override void Initialize() => CurrencyService.Instance.Medium.OnChangeCallback += OnOpenHomeScreen;

    public override void OnOpenHomeScreen()
    {
        needToShow = StoreSystem.Instance.CanAffordAnyCardPack();
        base.OnOpenHomeScreen();
    }

    protected override void HandleOnClick()
    {
        // The store shows every offer, and beckons with the one that the gems reach best.
        if (UI.Instance.GetPage<StorePageUI>() is { } store)
        {
            (store.GetStoreSectionByID(StoreSectionID.CardPack) as CardPackStoreSectionUI)?.OpenedFromWidget();
            UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.CardPack));
        }
        else if (TryAffordNextMostExpensiveCardPack() is { } offer)
        {
            CardPackPuchasePopup.Show(offer, "HomeWidget", "Home");
        }
    }
}
