namespace Nolu.Ads;

/// <summary>Decides whether it is time for an interstitial.</summary>
public interface IInterstitialLimiter
{
    bool ShouldShow(string placement);
}
