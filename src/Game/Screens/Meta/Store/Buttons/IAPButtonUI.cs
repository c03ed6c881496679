using Game.Collections.Prizes;
using Game.Menus.Bursts;
using Game.Outside.Store;

namespace Game.Screens.Meta.Store.Buttons;

/// <summary>
/// A pack of gems or lives: its icon, its amount, its bonus and its price. A completed purchase of gems bursts into gems.
/// </summary>
public partial class IAPButtonUI : BaseIAPProductUI
{
    public override void UpdateState()
    {
        base.UpdateState();
        SetUI(Purchasing.GetData(ProductID));
    }

    protected override void SetAdditionalUIData(PurchasingData productData)
    {
        gemsText.SetNumber(productData.reward?.amount ?? 0, "N0");
        descriptionText.Text = productData.description is { } description ? description : "";
        bonusText.Text = productData.bonusText;
        bonusContainer.Node.SetActive(productData.bonusText.Length > 0);
        iapIcon.Sprite = productData.icon ?? Icons.Gem;
        // Lives wear the revive popup's red heart; the gem pictures carry their own colours.
        iapIcon.Color = productData.reward?.IsLivesReward() == true ? Palette.Alert : Palette.Text;
    }

    protected override void OnPressBuyButton()
    {
        HookPurchase(false);
        HookPurchase(true);
        base.OnPressBuyButton();
    }

    // In the very frame in which the gems are paid, so that the counter holds them back before it shows them.
    private void OnPurchaseGranted(PurchasingData data)
    {
        HookPurchase(false);
        if (data.id == ProductID && data.reward is { } reward && reward.IsGemReward())
            UI.GemSpawner.Spawn(Widget.Centre, GemParticle.OwnRate, amount: reward.amount);
    }

    protected virtual void OnPurchaseFailed(PurchasingData data) => HookPurchase(false);

    protected override void UnhookListeners()
    {
        base.UnhookListeners();
        HookPurchase(false);
    }

    private void HookPurchase(bool hook)
    {
        if (!NoluPurchasingService.HasInstance)
            return;

        var purchasing = NoluPurchasingService.Instance;
        purchasing.OnPurchaseGranted -= OnPurchaseGranted;
        purchasing.OnPurchaseFailed -= OnPurchaseFailed;
        if (!hook)
            return;

        purchasing.OnPurchaseGranted += OnPurchaseGranted;
        purchasing.OnPurchaseFailed += OnPurchaseFailed;
    }
}
