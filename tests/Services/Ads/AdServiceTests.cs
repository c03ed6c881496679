/*
 * Checks that the ad service starts its provider once, even when it is initialized twice, and
 * counts as initialized only after the provider reports ready. A fake provider plays the platform
 * and its three handlers, and either reports ready inside its own start or waits until the test
 * tells it to.
 */
using Nolu.Ads;

namespace Nolu.Tests.Ads;

public sealed class AdServiceTests : ServiceFixture
{
    [Theory]
    [InlineData(true, "Initialization already completed.")]
    [InlineData(false, "Initializing already in progress.")]
    public void The_provider_is_started_once_whenever_it_becomes_ready(bool readyAtOnce, string warning)
    {
        var provider = new Provider(readyAtOnce);
        var service = new AdService(provider);
        service.Initialize();
        service.Initialize();

        Assert.Equal((1, readyAtOnce), (provider.Starts, service.IsInitialized));
        Assert.All<object?>([service.RewardedAd, service.Banner, service.Interstitial], Assert.NotNull);
        // The second call is refused with a warning that depends on how far the first one got:
        // completed if the provider was ready at once, otherwise still in progress.
        Assert.Contains(warning, Host.Log[^1].Message);

        // In the case that was ready at once this raises the event a second time, which must do no
        // harm.
        provider.BecomeReady();
        Assert.True(service.IsInitialized);
    }

    private sealed class Provider(bool readyAtOnce)
        : IAdPlatform, IRewardedAdHandler, IBannerHandler, IInterstitialHandler
    {
        public event Action? Initialized;

        public event Action? StateChanged;

        public int Size => 0;

        public BannerPosition Position => BannerPosition.Bottom;

        public int Starts { get; private set; }

        public void BecomeReady() => Initialized?.Invoke();

        public void Initialize()
        {
            // Counted before the event is raised, so a start is on record even while the listener
            // runs.
            Starts++;
            if (readyAtOnce)
                BecomeReady();
        }

        public IRewardedAdHandler GetRewardedAdHandler() => this;

        public IBannerHandler GetBannerHandler() => this;

        public IInterstitialHandler GetInterstitialHandler() => this;

        public bool IsAvailable(string placement, bool intentToOffer) => false;

        public void Show(string placement, RewardedAdCallback callback) => throw new NotSupportedException();

        public void Show(string placement, InterstitialCallback? callback) => throw new NotSupportedException();

        public void SetLimiter(IInterstitialLimiter limiter) => throw new NotSupportedException();

        public void Show() => StateChanged?.Invoke();

        public void Hide() => StateChanged?.Invoke();
    }
}
