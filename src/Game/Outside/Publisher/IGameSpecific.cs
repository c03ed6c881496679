using Game.Outside.Store;

namespace Game.Outside.Publisher;

/// <summary>What the publisher's services ask of the game, and tell it.</summary>
public interface IGameSpecific
{
    int BannerSizeAddition { get; }
    Color BannerBackgroundColor { get; }

    void BannerShown();

    void OnInterstitialShown(string placement);

    /// <summary>The product's price as the store gives it, or another price written in the same way.</summary>
    string GetLocalizedPrice(PurchasingData data, decimal? overridePrice = null);

    /// <summary>Holds a completed purchase back until its result may be shown.</summary>
    IEnumerator<Wait> PurchaseHandlingRoutine(PurchasingData data);
}
