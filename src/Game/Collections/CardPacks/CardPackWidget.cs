using Game.Menus.Home.Widgets;
using Nolu.Currency;

namespace Game.Collections.CardPacks;

/// <summary>The home page's tile that offers the dearest pack the player can afford. It shows only when there is one.</summary>
public sealed class CardPackWidget() : HomeWidgetBase(Tile)
{
    private static readonly Template<CardPackWidgetUI> Tile = new("Card pack tile", () => new());

    private bool needToShow = true;

    public override bool NeedToShow => needToShow;

    /// <summary>The dearest offer whose price the gems reach, of those ordered by price.</summary>
    public static CardPackStoreData? TryAffordNextMostExpensiveCardPack() => CardPackService.Instance.Settings.storeOffers
        .OrderBy(offer => offer.purchasePrice)
        .LastOrDefault(offer => CurrencyService.Instance.Medium.CanAfford(offer.Price));

    public override void Initialize() => CurrencyService.Instance.Medium.OnAddedAmount += OnGemsAdded;

    public override void OnOpenHomeScreen()
    {
        needToShow = TryAffordNextMostExpensiveCardPack() is not null;
        base.OnOpenHomeScreen();
    }

    protected override void HandleOnClick()
    {
        // TODO(store): open the store page at its card-pack section, told that it came from this tile
        if (TryAffordNextMostExpensiveCardPack() is { } offer)
            CardPackPuchasePopup.Show(offer, "HomeWidget", "Home");
    }

    private void OnGemsAdded(int amount) => OnOpenHomeScreen();
}
