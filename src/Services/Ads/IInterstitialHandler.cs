namespace Nolu.Ads;

/// <summary>Told whether an interstitial was shown. Adapters ignore the result.</summary>
public delegate bool InterstitialCallback(bool shown);

/// <summary>Shows full-screen adverts between runs.</summary>
public interface IInterstitialHandler
{
    /// <summary>Asks the limiter first, and calls back exactly once either way.</summary>
    void Show(string placement, InterstitialCallback? callback);

    void SetLimiter(IInterstitialLimiter limiter);
}
