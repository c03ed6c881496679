using Game.Outside.Publisher;
using Game.Outside.Store;
using Nolu.Logging;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Store.Buttons;

/// <summary>
/// A view of one product of the catalogue, bought with its button. It hooks its button each time it opens and unhooks
/// it when it closes, so that a button opened twice still buys once a press.
/// </summary>
public abstract class BaseIAPProductUI : BaseStoreElementUI
{
    public const string LogCategory = "IAPButtonUI";

    protected BaseIAPProductUI(KitButton buyButton, Label priceText)
    {
        BuyButton = buyButton;
        PriceText = priceText;
    }

    public PurchasingObjects ProductID { get; private set; }

    public override bool IsActive => true;

    /// <summary>The price plate, whose press buys; the rest of the view takes no press.</summary>
    public KitButton BuyButton { get; }

    protected Label PriceText { get; }

    protected static NoluPurchasingService Purchasing => NoluPurchasingService.Instance;

    public void SetProduct(PurchasingObjects id) => ProductID = id;

    /// <summary>Shows the product's price and what it grants, or hides the view when the store does not sell it.</summary>
    public void SetUI(PurchasingData? productData)
    {
        if (productData is not { Definition: not null })
        {
            DevLog.LogError(LogCategory, "Variable {0} is null for object {1}.", "productData", ProductID);
            Node.SetActive(false);
            return;
        }

        PriceText.Text = FormatPrice(productData);
        SetAdditionalUIData(productData);
    }

    public override void Open()
    {
        if (IsActive && StoreSystem.HasInstance)
            StoreSystem.Instance.MarkAsSeen(ProductID);

        HookListeners();
    }

    public override void Close() => UnhookListeners();

    protected virtual string FormatPrice(PurchasingData productData) =>
        GameSpecific.Settings.GetLocalizedPrice(productData);

    protected virtual void SetAdditionalUIData(PurchasingData productData)
    {
    }

    protected virtual void OnPressBuyButton() => Purchasing.BuyProduct(ProductID, Placement);

    protected virtual void HookListeners()
    {
        UnhookListeners();
        BuyButton.Clicked += OnPressBuyButton;
        Localizer.Changed += UpdateState;
    }

    protected virtual void UnhookListeners()
    {
        BuyButton.Clicked -= OnPressBuyButton;
        Localizer.Changed -= UpdateState;
    }

    protected override void OnDestroyed() => UnhookListeners();
}
