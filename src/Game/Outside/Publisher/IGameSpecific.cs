namespace Game.Outside.Publisher;

/// <summary>What the publisher's services ask of the game, and tell it.</summary>
public interface IGameSpecific
{
    int BannerSizeAddition { get; }
    Color BannerBackgroundColor { get; }

    void BannerShown();

    void OnInterstitialShown(string placement);

    // TODO(store): add GetLocalizedPrice and PurchaseHandlingRoutine
}
