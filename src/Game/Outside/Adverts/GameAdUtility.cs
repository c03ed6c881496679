using Game.Foundation.Settings;
using Game.Menus.Overlays;
using Game.Runs;
using Nolu.Ads;

namespace Game.Outside.Adverts;

/// <summary>The game's one way to adverts.</summary>
public static class GameAdUtility
{
    public const float WAIT_FOR_AD_CALLBACK_TIMEOUT = 10;

    private const float InterstitialTimeOut = 3;

    private static AdService Ads => ZundraAdsServiceCreator.Instance;

    /// <param name="intentToOffer">True when a button for the advert is about to be shown.</param>
    public static bool CanShowAd(string placement, bool intentToOffer) =>
        Ads.RewardedAd?.IsAvailable(placement, intentToOffer) ?? false;

    /// <summary>
    /// Opens a rewarded advert. While something else is loading, the request is dropped without a word.
    /// </summary>
    public static void OpenAd(IOpenAdData request)
    {
        if (Ads.RewardedAd is not { } rewarded
            || !LoadingIndicator.Instance.TryOpen(WAIT_FOR_AD_CALLBACK_TIMEOUT, null))
            return;

        var counters = GameplayController.Instance.AdsSaveDataHandler;
        rewarded.Show(request.AdPlacement, result =>
        {
            LoadingIndicator.Instance.Close();
            switch (result.state)
            {
                case RewardedAdState.ClosedEarly:
                    request.OnClosedEarly?.Invoke();
                    break;
                case RewardedAdState.ClosedWithReward:
                    counters.IncreaseRewardVideoViewedCount();
                    request.OnReward();
                    break;
                default:
                    GameToastController.ShowNoAdAvailable(request.ToastPosition);
                    request.OnError?.Invoke(result);
                    break;
            }
        });
        counters.SetLastTimeAdsShown();
    }

    /// <summary>Shows an interstitial if one is due, and waits for it, but no more than three real seconds.</summary>
    /// <param name="onShown">Told whether one was shown; that can be after the wait has given up.</param>
    public static IEnumerator<Wait> ShowInterstitialCoroutine(string placement, Action<bool>? onShown)
    {
        if (FeatureSet.NoAdsBuild || Ads.Interstitial is not { } interstitial)
        {
            onShown?.Invoke(false);
            yield break;
        }

        var timeOut = InterstitialTimeOut;
        interstitial.Show(placement, shown =>
        {
            onShown?.Invoke(shown);
            timeOut = 0;
            return shown;
        });
        while (timeOut > 0)
        {
            yield return Wait.Frame;
            timeOut -= Time.RealDelta;
        }
    }
}
