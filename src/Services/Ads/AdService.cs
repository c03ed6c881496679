/*
 * Runs the provider's start-up at most once at a time and tracks it with two flags. `Initialize`
 * only warns while a start is pending or done, and does nothing without a platform. The handlers
 * are filled in as soon as the provider's `Initialize` returns, while `IsInitialized` waits for
 * its event, so a handler can be present before the service counts as initialised.
 */
using Nolu.Lifecycle;
using Nolu.Logging;

namespace Nolu.Ads;

/// <summary>Starts the advert provider once and hands out its handlers, which are absent until then.</summary>
public sealed class AdService : IWexaService
{
    private const string LogCategory = "Ads";

    private readonly IAdPlatform? platform;
    private bool initializing;

    /// <param name="platform">Without one the service never becomes initialised.</param>
    public AdService(IAdPlatform? platform)
    {
        if (platform is null)
            DevLog.LogError(LogCategory, "Ad platform is null!");
        this.platform = platform;
    }

    public IRewardedAdHandler? RewardedAd { get; private set; }

    public IBannerHandler? Banner { get; private set; }

    public IInterstitialHandler? Interstitial { get; private set; }

    public bool IsInitialized { get; private set; }

    public IAdPlatform? GetPlatform() => platform;

    public void Initialize()
    {
        if (initializing)
            DevLog.LogWarning(LogCategory, "Initializing already in progress.");
        else if (IsInitialized)
            DevLog.LogWarning(LogCategory, "Initialization already completed.");
        else if (platform is not null)
            Start(platform);
    }

    public void Disable()
    {
    }

    private void Start(IAdPlatform provider)
    {
        // Set before the provider is called, because it may raise its event inside `Initialize`;
        // set afterwards, the flag would stay true.
        initializing = true;
        provider.Initialized += OnPlatformInitialized;
        provider.Initialize();
        RewardedAd = provider.GetRewardedAdHandler();
        Banner = provider.GetBannerHandler();
        Interstitial = provider.GetInterstitialHandler();
    }

    private void OnPlatformInitialized()
    {
        IsInitialized = true;
        initializing = false;
    }
}
