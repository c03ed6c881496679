/*
 * Stands in for an advert network by showing riding tips. Rewarded adverts and interstitials both
 * go through Show, which either fails at once or opens a card, and reports the outcome to
 * analytics and then to the caller. The banner is one reused object, whose size doubles as its
 * state: 0 is hidden, and each change of size is announced.
 */
using Game.Foundation.Save;
using Game.Outside.Publisher;
using Nolu.Logging;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Outside;
using SkarvoAnalytics;

namespace Game.Outside.Adverts.Local;

/// <summary>Adverts without a network: riding tips on a card of our own, offered as the local settings say.</summary>
public sealed class LocalAdvertNetwork : IAdvertNetwork
{
    private const float RewardedSeconds = 3;
    private const float InterstitialSeconds = 2.5f;
    private const float BannerHeight = 88;

    private TipBanner? banner;
    private int tipsShown;

    public event Action<float>? BannerStateChanged;

    public float BannerBackgroundSize
    {
        get;
        set
        {
            // Showing or hiding twice in a row announces nothing the second time.
            if (field == value)
                return;

            // Stored before the event is raised, so a listener that reads the property sees the
            // new size.
            field = value;
            banner?.Resize(value);
            BannerStateChanged?.Invoke(value);
        }
    }

    private static AdvertMode Mode => LocalSettings.Current.Adverts;

    public bool IsRewardedVideoAvailable() => Mode != AdvertMode.Unavailable;

    /// <summary>
    /// The failing mode counts as available too, so an advert can be asked for and then fail in
    /// Show.
    /// </summary>
    public bool IsInterstitialAvailable() => Mode != AdvertMode.Unavailable;

    public void NotifyRewardedOpportunity(string? placementName)
    {
        if (IsRewardedVideoAvailable())
            GameAnalyticsPlatform.SendAdvertEvent($"Opportunity:{OrDefault(placementName, "default_rewarded_video")}");
    }

    public void ShowRewardedVideo(string? placementName, Action<AdvertOutcome> finished) =>
        Show(OrDefault(placementName, "default_rewarded_video"), RewardedSeconds, isRewarded: true, finished);

    /// <summary>
    /// Closing an interstitial early still counts as shown; only a failure gives false.
    /// </summary>
    public void ShowInterstitial(string? placementName, Action<bool> onDone) => Show(
        OrDefault(placementName, "default_interstitial"),
        InterstitialSeconds,
        isRewarded: false,
        outcome => onDone(outcome != AdvertOutcome.Failed));

    public void ShowBanner(Color? background = null, Action? onDone = null)
    {
        banner ??= SceneManager.PersistentRoot.AddChild(new TipBanner());
        banner.Show(NextTip(), background ?? Color.White.WithAlpha(0.5f));
        // The default height is used only when no size is set, so one chosen beforehand is kept.
        if (BannerBackgroundSize == 0)
            BannerBackgroundSize = BannerHeight + GameSpecific.Settings.BannerSizeAddition;
        // Needed when the size was set before the banner existed: the setter had nothing to resize
        // then, and is not called again here.
        banner.Resize(BannerBackgroundSize);
        onDone?.Invoke();
    }

    public void HideBanner()
    {
        banner?.Node.SetActive(false);
        // Announces the closing, and makes the next ShowBanner return to the default height.
        BannerBackgroundSize = 0;
    }

    private static string OrDefault(string? placementName, string fallback)
    {
        if (!string.IsNullOrEmpty(placementName))
            return placementName;

        DevLog.LogWarning("Ads", "PlacementName shouldn't be null or empty");
        return fallback;
    }

    private void Show(string placement, float seconds, bool isRewarded, Action<AdvertOutcome> finished)
    {
        // A failure is reported before this method returns, while a card reports later, so callers
        // must be ready for both.
        if (Mode is AdvertMode.Unavailable or AdvertMode.Failing)
            Finish(AdvertOutcome.Failed);
        else
            SceneManager.PersistentRoot.AddChild(new AdvertCard(NextTip(), seconds, isRewarded, Finish));

        void Finish(AdvertOutcome outcome)
        {
            GameAnalyticsPlatform.SendAdvertEvent($"{outcome}:{placement}");
            finished(outcome);
        }
    }

    // In turn, from a place that moves on with the runs played, so that each launch begins with another tip.
    private RidingTip NextTip()
    {
        var runs = GameDataHandler.Instance.AdsSaveData.gameOverSinceLastVideoReward;
        // With 5 tips and a count of 7, the first is (7 + 0) % 5 = 2 and the next is 3. Banner and
        // cards draw on the same counter.
        return RidingTip.All[(runs + tipsShown++) % RidingTip.All.Count];
    }
}
