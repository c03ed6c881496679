using Game.Collections.Prizes;
using Game.Foundation.Save;
using Game.Menus.Messages;
using Game.Menus.Pages;
using Nolu.Logging;
using Nolu.Rewards;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;

namespace Game.Outside.Store;

/// <summary>
/// Grants what a completed purchase is for, counts it for analytics, and tells the player how it ended: the thanks
/// only once the save holds the purchase, and otherwise that it is not saved yet.
/// </summary>
public sealed class PurchasingRewardHandler : BasePurchasingRewardHandler
{
    public const string LogCategory = "PurchasingRewardHandler";
    private const string InvalidId = "- INVALID -";

    // One for each purchase granted and not yet saved, in the order granted; a purchase thanked for nothing holds null.
    private readonly Queue<(Wording Title, Wording Text)?> thanks = new();

    private static NoluPurchasingService Purchasing => NoluPurchasingService.Instance;

    private static MessagePopupController Messages => MessagePopupController.Instance;

    /// <summary>A bundle whose rewards the player already owns is refused here, before anything is paid.</summary>
    public override bool ValidateReward(PurchasingData? data)
    {
        if (data is null)
            return Refuse("Purchasing Data is null.");
        if (data.reward is not { } reward)
            return Refuse($"Reward data for product {data.id} is null.");
        if (reward.ID is "" or InvalidId)
            return Refuse($"Reward data for product {data.id} does not have an reward definition id set.");
        if (!Rewards.Instance.TryGetItem(reward.rewardID, out var asset))
            return Refuse($"Reward asset for product {data.id} does not exist in {Rewards.Instance}.");
        if (!asset.IsUniqueReward && reward.amount == 0)
            return Refuse($"Reward data for product {data.id} does not have an amount set.");

        if (Purchasing.GetData(data.id)?.Product is null)
            return Refuse($"Reward data for product {data.id} does not have metadata set.");
        if (IsBundle(data.id) && !CanProcessBundle(reward))
            return Refuse($"The bundle of product {data.id} holds nothing that the player can still get.");

        return data.GetLocalPrice() > 0 && Purchasing.IsStoreReady;
    }

    /// <summary>
    /// Whether the product is a bundle whose main reward the player already holds. The store no longer offers it, since
    /// buying it would be refused.
    /// </summary>
    public static bool IsSpentBundle(PurchasingData data) =>
        IsBundle(data.id) && data.reward is { } reward && Purchasing.TryGetRewardBundle(reward, out _)
        && !CanProcessBundle(reward);

    public override void OnPurchaseComplete(PurchasingData product, string placement) =>
        thanks.Enqueue(Grant(product, placement));

    public override void OnPurchaseSaved(PurchasingData product, Exception? failure)
    {
        var thanked = thanks.TryDequeue(out var each) ? each : null;
        if (failure is not null)
            SaveNotice.Instance.TellPurchaseNotSaved(failure);
        else if (thanked is var (title, text))
            Messages.OpenMessage(title, text);
    }

    public override void OnPurchaseFailed(PurchasingData product)
    {
        // Neither a payment on its way nor the player's own cancel is an error: they are told without a warning sign.
        var status = (product.ErrorProduct ?? product.Product)?.Status;
        if (product.IsPendingTransaction)
        {
            Messages.OpenMessage(Terms.TransactionPending, Terms.TransactionPendingText, overlay: true);
            return;
        }

        if (status == TransactionStatus.UserCanceled)
        {
            Messages.OpenMessage(Terms.TransactionCanceledTitle, Terms.TransactionCanceled, overlay: true);
            return;
        }

        if ((product.ErrorProduct ?? product.Product)?.WriteFailure is { } failure)
        {
            SaveNotice.Instance.TellPurchaseNotMade(failure);
            return;
        }

        Term text = status switch
        {
            TransactionStatus.PaymentNotAllowed => Terms.TransactionUnableVerify,
            TransactionStatus.BillingUnavailable => Terms.TransactionPurchasingUnavailable,
            _ => Terms.TransactionFailedText,
        };
        Messages.OpenError(Terms.TransactionFailed, text);
    }

    private static bool IsBundle(PurchasingObjects id) =>
        id is PurchasingObjects.premiumpackcharger or PurchasingObjects.skarvopackamplifier_riff;

    private static bool CanProcessBundle(RewardDefinition reward) =>
        Purchasing.TryGetRewardBundle(reward, out var bundle)
        && Rewards.Instance.TryGetItem(bundle!.mainReward.rewardID, out var main)
        && main is GameRewardAsset game
        && game.CanProcessReward(bundle.mainReward);

    private static bool Refuse(string error)
    {
        DevLog.LogError(LogCategory, error);
        return false;
    }

    private static void CountAndLog(PurchasingData product)
    {
        AnalyticsSaveDataHandler.Instance.AddPurchaseDone();
        IAPAnalytics.LogIAPPurchase(product.id.ToString());
    }

    /// <returns>What the player is thanked with once the purchase is saved, if anything.</returns>
    private (Wording Title, Wording Text)? Grant(PurchasingData product, string placement)
    {
        switch (product.id)
        {
            case PurchasingObjects.None or PurchasingObjects.skarvopass:
                return null;
            case PurchasingObjects.gold1 or PurchasingObjects.gold2 or PurchasingObjects.gold3
                or PurchasingObjects.gold4 or PurchasingObjects.gold5 or PurchasingObjects.gold6:
                return GrantGems(product, placement);
            case PurchasingObjects.doublevalue or PurchasingObjects.doublevalue2:
                CountAndLog(product);
                return null;
            case PurchasingObjects.premiumpackcharger or PurchasingObjects.skarvopackamplifier_riff:
                return GrantBundle(product, placement);
            case PurchasingObjects.levels_3 or PurchasingObjects.levels_2 or PurchasingObjects.levels_1:
                // Paid for, so it opens the levels for good.
                GameDataHandler.Instance.SetLevelsPurchased();
                CountAndLog(product);
                return null;
            case PurchasingObjects.lives or PurchasingObjects.livesfirsttimedeal:
                GrantLives(product, placement);
                return null;
            default:
                throw new ArgumentOutOfRangeException(nameof(product), product.id, "No such product.");
        }
    }

    private (Wording Title, Wording Text)? GrantGems(PurchasingData product, string placement)
    {
        if (!ValidateReward(product))
        {
            Messages.OpenError(Terms.TransactionFailed, Terms.TransactionFailedText);
            return null;
        }

        product.reward!.GetRewards(product.id.ToString(), placement);
        CountAndLog(product);
        // Grouped as the store's card writes the same amount.
        var amount = product.reward.amount.ToString("N0", Localizer.Culture);
        return (
            Terms.TransactionComplete,
            $"{Terms.TransactionCompleteSuccessfullyPurchased.Text} {amount} "
            + Terms.TransactionCompleteMediumCurrency.Text);
    }

    private void GrantLives(PurchasingData product, string placement)
    {
        if (!ValidateReward(product))
        {
            Messages.OpenError(Terms.TransactionFailed, Terms.TransactionFailedText);
            return;
        }

        product.reward!.GetRewards(product.id.ToString(), placement);
        CountAndLog(product);
    }

    /// <summary>
    /// Once paid, a bundle is never dropped in silence: when its main reward is no longer to be had, the player still
    /// gets the rest and is told so.
    /// </summary>
    private static (Wording Title, Wording Text)? GrantBundle(PurchasingData product, string placement)
    {
        if (product.reward is null || !Purchasing.TryGetRewardBundle(product.reward, out var bundle))
        {
            Messages.OpenError(Terms.TransactionFailed, Terms.TransactionFailedText);
            return null;
        }

        var source = product.id.ToString();
        var gotMain = CanProcessBundle(product.reward) && bundle!.mainReward.GetRewards(source, placement) > 0;
        foreach (var additional in bundle!.additionalRewards ?? [])
            additional.GetRewards(source, placement);
        CountAndLog(product);
        if (!gotMain)
            return (Terms.TransactionComplete, Terms.TransactionCompletePartly.With(bundle.title));
        return UI.Instance.CurrentPageID != PageID.InGame
            ? (Terms.TransactionComplete, $"{Terms.TransactionCompleteSuccessfullyPurchased.Text} {bundle.title.Text}")
            : null;
    }
}
