namespace Skarvo.Platform.Outside;

/// <summary>How a full-screen advert ended.</summary>
public enum AdvertOutcome
{
    Watched,
    ClosedEarly,
    Failed,
}

/// <summary>
/// Where adverts come from. Each show calls back exactly once, on the main thread, whatever the time scale.
/// </summary>
public interface IAdvertNetwork
{
    /// <summary>Raised with the banner's height whenever that changes; 0 while it is hidden.</summary>
    event Action<float>? BannerStateChanged;

    /// <summary>The banner's height, in canvas units.</summary>
    float BannerBackgroundSize { get; set; }

    bool IsRewardedVideoAvailable();

    bool IsInterstitialAvailable();

    /// <summary>Reports that the player is being offered a rewarded advert.</summary>
    void NotifyRewardedOpportunity(string? placementName);

    void ShowRewardedVideo(string? placementName, Action<AdvertOutcome> finished);

    /// <param name="onDone">Told whether an advert was shown.</param>
    void ShowInterstitial(string? placementName, Action<bool> onDone);

    /// <param name="onDone">Runs once the banner is up.</param>
    void ShowBanner(Color? background = null, Action? onDone = null);

    void HideBanner();
}
