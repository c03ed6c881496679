using Game.Collections.Prizes.ExtraData;
using Game.Collections.Prizes.Markers;
using Game.Foundation.Save;
using Game.Outside.Publisher;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.Rewards;
using SkarvoAnalytics;

namespace Game.Outside.Store;

/// <summary>
/// The store as the game sees it: buys products by id and placement, and routes every outcome to the reward handler,
/// to the listeners and to analytics. A completed purchase is granted and confirmed to the store only once the save
/// that holds it is on the disk; the store reports an unconfirmed one again at the next launch, where the save tells
/// whether it was granted already.
/// </summary>
public sealed class NoluPurchasingService(
    PurchasingDataCollection collection, IPurchaseRewardHandler? rewardHandler, IPurchaseStore purchasingHandler)
    : SingletonBehaviour<NoluPurchasingService>
{
    public const string LogCategory = "Purchasing";
    public const string DefaultPlacement = "IAPMenu";

    private string placementOverride = "";
    private int purchasesSaving;

    public static event Action? OnInitialized;

    public static event Action<PurchasingData, string>? OnPurchaseCompleteWithPlacement;

    public event Action? OnStartPurchase;

    /// <summary>Raised in the frame in which the reward is handed out, before the save holds the purchase.</summary>
    public event Action<PurchasingData>? OnPurchaseGranted;

    /// <summary>Raised once the reward has been handed out and the save holds it, or has failed to, a frame later.</summary>
    public event Action<PurchasingData>? OnPurchaseComplete;

    /// <summary>Also for a pending purchase; the data's <see cref="PurchasingData.ErrorProduct"/> tells why.</summary>
    public event Action<PurchasingData>? OnPurchaseFailed;

    public PurchasingDataCollection Collection => collection;

    /// <summary>While a purchase is being granted: its rewards show themselves in the store's own way.</summary>
    public static bool IsGranting { get; private set; }

    /// <summary>
    /// While a granted purchase waits for its save to reach the disk: a failure of that save is told as the purchase's.
    /// </summary>
    public static bool IsSaving => HasInstance && Instance.purchasesSaving > 0;

    public bool IsStoreReady => purchasingHandler.IsReady;

    /// <summary>The placement of the latest purchase request, which analytics of its completion read.</summary>
    public string Placement => placementOverride.Length > 0 ? placementOverride : DefaultPlacement;

    public static PurchasingObjects GetProductID(string text) =>
        Enum.TryParse<PurchasingObjects>(text, out var id) && Enum.IsDefined(id) && id.ToString() == text
            ? id
            : PurchasingObjects.None;

    /// <summary>The store page empties it when it closes.</summary>
    public void ClearPlacementOverride() => placementOverride = "";

    public PurchasingData? GetData(PurchasingObjects id)
    {
        var data = collection.GetData(id);
        if (data is null)
        {
            if (id != PurchasingObjects.None)
                DevLog.LogError(LogCategory, "PurchasingData not found for {0}", id);
            return null;
        }

        // Asked every time: the catalogue outlives a store that is started again.
        data.Product = purchasingHandler.Find(id.ToString());
        return data;
    }

    public void BuyProduct(PurchasingObjects id, string placement) => BuyProduct(GetData(id), placement);

    public void BuyProduct(PurchasingData? data, string placement)
    {
        placementOverride = placement;
        if (data is null)
        {
            DevLog.LogError(LogCategory, "BuyProduct called with null data, from: " + placement);
            return;
        }

        data.Product = purchasingHandler.Find(data.id.ToString());
        if (IsStoreReady && rewardHandler?.ValidateReward(data) != false)
        {
            OnStartPurchase?.Invoke();
            data.ErrorProduct = null;
            purchasingHandler.Buy(data.id.ToString(), placement);
            return;
        }

        var status = IsStoreReady ? TransactionStatus.DeveloperError : TransactionStatus.ServiceUnavailable;
        data.ErrorProduct = StoreProduct.Failed(data.Definition, status);
        InvokeIAPPurchaseFailed(data);
    }

    public bool TryGetBundleIAP(PurchasingObjects id, out RewardBundle? bundle)
    {
        bundle = null;
        return collection.GetData(id) is { reward: { } reward } && TryGetRewardBundle(reward, out bundle);
    }

    public bool TryGetRewardBundle(RewardDefinition reward, out RewardBundle? bundle)
    {
        bundle = RewardBundleExtraData.TryParse(reward.extraData, out var id) ? collection.GetPack(id) : null;
        return bundle is not null;
    }

    public void InvokeIAPPurchaseFailed(PurchasingData data)
    {
        rewardHandler?.OnPurchaseFailed(data);
        OnPurchaseFailed?.Invoke(data);
    }

    /// <summary>
    /// Grants the purchase, keeps it in the history and writes the save; once that is on the disk, a frame later, the
    /// store forgets the purchase and the player is told. A purchase that the save holds already is only confirmed.
    /// </summary>
    /// <param name="transaction">The store's id of the purchase; empty when it gave none.</param>
    public void PurchaseCompleted(PurchasingData data, string placement, string transaction = "")
    {
        var save = GameDataHandler.Instance;
        if (save.HasGranted(transaction))
        {
            // Granted and saved before a kill kept the store from hearing of it.
            Confirm(data, transaction);
            return;
        }

        IsGranting = true;
        try
        {
            rewardHandler?.OnPurchaseComplete(data, placement);
        }
        finally
        {
            IsGranting = false;
        }

        OnPurchaseGranted?.Invoke(data);
        save.AddPurchase(data.id, transaction);
        StartRoutine(ConfirmOnceSaved(data, placement, transaction));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        new LogAdapter(LogCategory).SetLogLevel(LogLevel.Verbose);
        purchasingHandler.Initialize(OnPurchasingReady, OnReported);
    }

    private void OnPurchasingReady()
    {
        rewardHandler?.Initialize();
        OnInitialized?.Invoke();
    }

    private void OnReported(StoreProduct product, string placement)
    {
        if (GetData(GetProductID(product.Definition.Id)) is not { } data)
            return;

        data.Product = product;
        if (product.State is PurchaseState.Purchased or PurchaseState.PendingConsumable or PurchaseState.ToConsume)
            StartRoutine(Complete(data, placement, product.TransactionId));
        else
            InvokeIAPPurchaseFailed(data);
    }

    // The save is begun at once, and packed and written beside the rest of the frame, which waits for it before it is
    // shown; the purchase is confirmed and told in the next frame, by when the disk has answered. Unconfirmed, the
    // purchase stays owed by the store, and a launch whose save lacks it grants it again.
    private IEnumerator<Wait> ConfirmOnceSaved(PurchasingData data, string placement, string transaction)
    {
        purchasesSaving++;
        try
        {
            var failure = Core.Running.SaveManager.BeginSaveToDisk();
            yield return Wait.Frame;
            failure ??= Core.Running.SaveManager.WaitUntilOnDisk();
            if (failure is null)
                Confirm(data, transaction);
            rewardHandler?.OnPurchaseSaved(data, failure);
            OnPurchaseComplete?.Invoke(data);
            OnPurchaseCompleteWithPlacement?.Invoke(data, placement);
            IAPAnalytics.SetIAPDimension();
        }
        finally
        {
            purchasesSaving--;
        }
    }

    private void Confirm(PurchasingData data, string transaction)
    {
        try
        {
            purchasingHandler.Confirm(data.id.ToString(), transaction);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Still owed by the store, the purchase comes again at the next launch, which finds its transaction in the
            // save and only confirms it. The player is told meanwhile as of a confirmed purchase.
            DevLog.LogWarning(LogCategory, $"The purchase of {data.id} could not be confirmed: {error.Message}");
        }
    }

    private IEnumerator<Wait> Complete(PurchasingData data, string placement, string transaction)
    {
        yield return Wait.Frame;
        yield return Wait.For(GameSpecific.Settings.PurchaseHandlingRoutine(data));
        PurchaseCompleted(data, placement, transaction);
    }
}
