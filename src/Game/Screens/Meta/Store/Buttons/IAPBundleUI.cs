using Game.Collections.Prizes;
using Game.Collections.Prizes.Markers;
using Game.Outside.Publisher;
using Game.Outside.Store;
using Nolu.Utilities;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Store.Buttons;

/// <summary>
/// A premium bundle: its title, its main reward large, the rest small beside it, and its price, with the former price
/// struck through while it is discounted.
/// </summary>
public sealed partial class IAPBundleUI : BaseIAPProductUI
{
    /// <summary>The price before a discount, from the price now and the share taken off.</summary>
    public static decimal PriceBeforeDiscount(decimal price, int discountPercentage) =>
        price / (1 - (discountPercentage / 100m));

    public override void UpdateState()
    {
        // A bundle that can give the player nothing more is not for sale.
        if (Purchasing.GetData(ProductID) is not { } data || PurchasingRewardHandler.IsSpentBundle(data))
        {
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        SetUI(data);
        if (!Purchasing.TryGetBundleIAP(ProductID, out var bundle) || bundle is null || data.Definition is null)
            return;

        titleText.Text = bundle.title;
        var discounted = bundle.discountPercentage != 0;
        originalPrice.Text = GameSpecific.Settings.GetLocalizedPrice(
            data, PriceBeforeDiscount(data.GetLocalPrice(), bundle.discountPercentage));
        foreach (var discountPart in new Component[] { discountRow, originalPriceBlock })
            discountPart.Node.SetActive(discounted);

        this.Height(discounted ? SizeWithDiscount : SizeWithoutDiscount);

        discountAmount.Label.Text = Terms.StoreDiscount.With(bundle.discountPercentage);
        valueStickerText.Text = Terms.StoreValue.With(bundle.valueMultiplier);
        ShowRewards(bundle);
    }

    private void ShowRewards(RewardBundle bundle)
    {
        mainReward.Text.Text = "";
        if (bundle.mainReward.GetGameRewardAsset() is { } asset)
        {
            mainReward.Socket.Node.DestroyChildren();
            var view = asset.SpawnUI(mainReward.Socket.Node, bundle.mainReward);
            mainReward.Text.Text = view?.Title?.Text ?? "";
            view?.Title?.Node.SetActive(false);
        }

        foreach (var entry in additionalRewards)
            entry.Root.Node.SetActive(false);

        var additional = bundle.additionalRewards ?? [];
        string? firstTitle = null;
        var hideLaterTexts = false;
        for (var i = 0; i < additional.Length && i < additionalRewards.Length; i++)
        {
            var entry = additionalRewards[i];
            if (additional[i].GetGameRewardAsset() is not { } extra)
                continue;

            entry.Root.Node.SetActive(true);
            entry.Socket.Node.DestroyChildren();
            var view = extra.SpawnUI(entry.Socket.Node, additional[i]);
            var title = view?.Title?.Shown ?? "";
            view?.Title?.Node.SetActive(false);
            entry.Text.Text = view?.Title?.Text ?? "";
            if (i == 0)
                firstTitle = title;
            else if (i == 1)
                hideLaterTexts = title == firstTitle;

            // Two extras that read alike say it once.
            entry.Text.Node.SetActive(i == 0 || !hideLaterTexts);
        }
    }

    private sealed record RewardEntry(Component Root, Stack Socket, Label Text);
}
