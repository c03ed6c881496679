/*
 * Fills the purchase dialog from a store offer and carries out the purchase. Show opens the popup
 * and passes the offer to InitializeCardPackData, which keeps it for OnPressBuy. Buying goes
 * through CardPackService and then closes the popup, while a balance that is too low leaves it
 * open with a toast.
 */
using Game.Collections.CardPacks;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Nolu.Currency;

namespace Game.Screens.Meta.CardPacks;

/// <summary>A store offer and where it was opened from, which the purchase reports.</summary>
public sealed record CardPackPurchasData(CardPackStoreData cardPackData, string source, string placement);

/// <summary>
/// Offers one store offer of packs for gems: its price, the shards it can bring, and the chances of each rarity.
/// </summary>
public sealed partial class CardPackPuchasePopup : PopupUI
{
    /// <summary>
    /// Null until InitializeCardPackData runs; reading Data before that throws.
    /// </summary>
    private CardPackPurchasData? data;

    public CardPackPurchasData Data => data ?? throw new InvalidOperationException("The popup has not been given its offer.");

    public TextButton BuyButton => buyCardPackButton;

    /// <summary>Shows an offer in a new popup.</summary>
    public static bool Show(CardPackStoreData offer, string source, string placement) =>
        Template.ShowPopup(popup => popup.InitializeCardPackData(new(offer, source, placement)));

    public static bool CanAfford(int cost) => CurrencyService.Instance.Medium.CanAfford(cost);

    public void InitializeCardPackData(CardPackPurchasData offer)
    {
        data = offer;
        var store = offer.cardPackData;
        var tiers = CardPackService.Instance.Settings.rewardTiers;
        priceText.Text = $"{store.purchasePrice}";
        quantityText.Text = store.purchaseQuantity == 1
            ? Terms.CardPackPurchaseOne
            : Terms.CardPackPurchaseCount.With(store.purchaseQuantity);
        // Takes the range from the two ends of the tier list, so the list needs at least one tier
        // and must run from lowest to highest. With 5 as the first minimum, 20 as the last maximum
        // and 3 packs, it reads 15-60.
        potentialCardQuantityText.Text = Terms.CardPackPotentialShards.With(
            $"{tiers[0].rewardMin * store.purchaseQuantity}-{tiers[^1].rewardMax * store.purchaseQuantity}");
        priceText.Colored(CanAfford(store.Price) ? Palette.Ink : Palette.Alert);
        cardPackIconCollection.InitializeCardPackIcons(store.iconLayout);
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        cardPackIconCollection.Initialize();
    }

    private void OnPressBuy()
    {
        var store = Data.cardPackData;
        // Checked again at the press, since the price's colour was set when the offer was shown
        // and the balance may have changed.
        if (!CanAfford(store.Price))
        {
            buyCardPackButton.Refuse();
            GameToastController.ShowNotEnoughGemsToast(buyCardPackButton.Widget.Centre);
            return;
        }

        CardPackService.Instance.PurchaseCardPack(store, Data.source, Data.placement);
        StartClose();
    }

    /// <summary>
    /// The first callback locks this popup's buttons and the second frees them again.
    /// </summary>
    private void OnPressLootRates() => CardPackLootRatesPopupUI.Template.ShowPopupOverlay(
        _ => ToggleButtonsInteractability(false), _ => ToggleButtonsInteractability(true));

    private void ToggleButtonsInteractability(bool interactable)
    {
        // The close button is hidden, while the other two stay in view and stop responding.
        closeButton.Shown(interactable);
        buyCardPackButton.Interactable = interactable;
        lootRateInfoButton.Interactable = interactable;
    }
}
