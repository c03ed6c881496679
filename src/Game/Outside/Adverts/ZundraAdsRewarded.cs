/*
 * Answers whether a rewarded video is available and turns the network's outcome into a result for
 * the caller. Show checks availability itself, so a caller that skipped IsAvailable still gets a
 * NotAvailable result.
 */
using Nolu.Ads;
using Skarvo.Platform.Outside;

namespace Game.Outside.Adverts;

/// <summary>Shows rewarded adverts. One that pays out also restarts the pacing of interstitials.</summary>
public sealed class ZundraAdsRewarded(IAdvertNetwork network, ZundraAdsInterstitials interstitials) : IRewardedAdHandler
{
    public bool IsAvailable(string placement, bool intentToOffer)
    {
        // The opportunity is reported before availability is known, so it counts even when the
        // answer is false.
        if (intentToOffer)
            network.NotifyRewardedOpportunity(placement);
        return network.IsRewardedVideoAvailable();
    }

    public void Show(string placement, RewardedAdCallback callback)
    {
        if (!network.IsRewardedVideoAvailable())
        {
            callback(new RewardedAdResult(placement, RewardedAdState.NotAvailable));
            return;
        }

        network.ShowRewardedVideo(placement, outcome =>
        {
            // The limiter is told before the callback, so code run by the callback already finds
            // it updated.
            if (outcome == AdvertOutcome.Watched)
                interstitials.OnAdRewardReceived();
            callback(outcome switch
            {
                AdvertOutcome.Watched => new RewardedAdResult(placement, RewardedAdState.ClosedWithReward),
                AdvertOutcome.ClosedEarly => new RewardedAdResult(placement, RewardedAdState.ClosedEarly),
                _ => new RewardedAdResult(placement, RewardedAdState.Error, "The advert could not be shown."),
            });
        });
    }
}
