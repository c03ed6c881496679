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

    protected virtual void OnPurchaseComplete(PurchasingData data)
    {
        HookPurchase(false);
        if (data.id == ProductID && data.reward is { } reward && reward.IsGemReward())
            StartRoutine(BurstNextFrame(reward.amount));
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
        purchasing.OnPurchaseComplete -= OnPurchaseComplete;
        purchasing.OnPurchaseFailed -= OnPurchaseFailed;
        if (!hook)
            return;

        purchasing.OnPurchaseComplete += OnPurchaseComplete;
        purchasing.OnPurchaseFailed += OnPurchaseFailed;
    }

    // The gems are paid after the purchase is reported.
    private IEnumerator<Wait> BurstNextFrame(int gems)
    {
        yield return Wait.Frame;
        UI.GemSpawner.Spawn(Widget.Centre, GemParticle.OwnRate, amount: gems);
    }
}
