using Game.Menus;
using Game.Outside.Publisher;
using Game.Outside.Store;
using Nolu.Logging;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Levels;

/// <summary>
/// The levels offer's buy button: it shows its product's price as the store gives it, and buys it through the store
/// with the levels page's placement. A product the store does not sell hides the button.
/// </summary>
public sealed class UnlockLevelsIAPButton : GameBehaviorUI
{
    public const string Placement = "LevelsUnlock";

    private const float PriceSize = 40;

    private readonly TextButton button;
    private readonly Label priceText;
    private PurchasingObjects productID;
    private PurchasingData? data;

    public UnlockLevelsIAPButton() => this.With(button = Kit.OfferButton(Terms.LevelsUnlockBuy, OnPressBuy)
        .Trailing(priceText = Kit.Number(size: PriceSize).Colored(Palette.Ink)));

    public PurchasingObjects ProductID => productID;

    public void SetProduct(PurchasingObjects id) => productID = id;

    /// <summary>Writes the price; without a store definition the button logs and hides itself.</summary>
    public void SetUI(PurchasingData? product)
    {
        data = product;
        if (product?.Definition is null)
        {
            DevLog.LogError(NoluPurchasingService.LogCategory, "No store data for {0}", productID);
            this.Shown(false);
            return;
        }

        priceText.Text = GameSpecific.Settings.GetLocalizedPrice(product);
        this.Shown(true);
    }

    /// <summary>Makes the button pressable, and counts its product as seen in the store.</summary>
    public void Open()
    {
        button.Interactable = data?.Definition is not null;
        if (StoreSystem.HasInstance)
            StoreSystem.Instance.MarkAsSeen(productID);
    }

    protected override void HandleInitialize()
    {
    }

    private void OnPressBuy()
    {
        if (data is { Definition: not null } && !UI.IsAnimating)
            NoluPurchasingService.Instance.BuyProduct(data, Placement);
    }
}
