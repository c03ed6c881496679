using Nolu.Ads;

namespace Game.Outside.Adverts;

/// <summary>A limiter that starts counting afresh after each advert.</summary>
public interface IFixedInterstitialLimiter : IInterstitialLimiter
{
    void OnAdRewardReceived();

    void OnInterstitialShown();
}
