namespace Nolu.Ads;

/// <summary>The adapter of an advert provider.</summary>
public interface IAdPlatform
{
    /// <summary>Raised once the provider is ready, possibly from within <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    void Initialize();

    IRewardedAdHandler GetRewardedAdHandler();

    IBannerHandler GetBannerHandler();

    IInterstitialHandler GetInterstitialHandler();
}
