/*
 * Creates the three handlers over the same network and returns those same instances from its
 * getters. The rewarded handler also receives the interstitial one, so that a watched advert can
 * reach the interstitial limiter. The low-end flag and its event are static, and the event is
 * raised only when the value changes.
 */
using Nolu.Ads;
using Skarvo.Platform.Outside;

namespace Game.Outside.Adverts;

/// <summary>The game's advert platform: three handlers over one network.</summary>
public sealed class ZundraAdsPlatform : IAdPlatform
{
    private readonly ZundraAdsInterstitials interstitials;
    private readonly ZundraAdsRewarded rewarded;
    private readonly ZundraAdsBanners banners;

    public ZundraAdsPlatform(IAdvertNetwork network)
    {
        interstitials = new ZundraAdsInterstitials(network);
        rewarded = new ZundraAdsRewarded(network, interstitials);
        banners = new ZundraAdsBanners(network);
    }

    public static event Action? OnLowEndDeviceChanged;

    public event Action? Initialized;

    /// <summary>A low-end device has no banner during runs.</summary>
    public static bool IsLowEndDevice
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnLowEndDeviceChanged?.Invoke();
        }
    }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The handlers already exist from the constructor. The flag is set before the event, so
    /// subscribers see it as true.
    /// </summary>
    public void Initialize()
    {
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public IRewardedAdHandler GetRewardedAdHandler() => rewarded;

    public IBannerHandler GetBannerHandler() => banners;

    public IInterstitialHandler GetInterstitialHandler() => interstitials;
}
