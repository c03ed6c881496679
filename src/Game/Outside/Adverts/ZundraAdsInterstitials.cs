using Game.Outside.Publisher;
using Nolu.Ads;
using Skarvo.Platform.Outside;

namespace Game.Outside.Adverts;

/// <summary>Shows an interstitial when the limiter says that it is time for one; without a limiter, never.</summary>
public sealed class ZundraAdsInterstitials(IAdvertNetwork network) : IInterstitialHandler
{
    private IFixedInterstitialLimiter? limiter;

    public event Action? OnAdWillShow;

    /// <summary>Raised after every request, with whether an advert was shown.</summary>
    public event Action<bool>? OnAdReturned;

    /// <param name="limiter">Must be an <see cref="IFixedInterstitialLimiter"/>.</param>
    public void SetLimiter(IInterstitialLimiter? limiter) => this.limiter = (IFixedInterstitialLimiter?)limiter;

    public void Show(string placement, InterstitialCallback? callback)
    {
        if (limiter is null || !limiter.ShouldShow(placement))
        {
            Finish(false);
            return;
        }

        OnAdWillShow?.Invoke();
        network.ShowInterstitial(placement, Finish);

        void Finish(bool shown)
        {
            if (shown)
            {
                limiter?.OnInterstitialShown();
                GameSpecific.Settings.OnInterstitialShown(placement);
            }

            callback?.Invoke(shown);
            OnAdReturned?.Invoke(shown);
        }
    }

    public void OnAdRewardReceived() => limiter?.OnAdRewardReceived();
}
