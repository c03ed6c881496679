using Game.Foundation.Save;
using Nolu.Clock;
using SkarvoAnalytics;

namespace Game.Outside.Adverts;

/// <summary>Keeps the advert counters of the game save.</summary>
public sealed class AdsSaveDataHandler
{
    public int RewardVideoViewedCount => State.rewardVideoViewedCount;

    private static AdsSaveData State => GameDataHandler.Instance.AdsSaveData;

    public void IncreaseGameOverCounter()
    {
        State.gameOverSinceLastVideoReward++;
        State.gameOverSinceLastRemoveAd++;
        State.gameOverSinceLastDoubleReward++;
        GameDataHandler.Instance.SetDirty();
    }

    public void IncreaseRewardVideoViewedCount()
    {
        State.rewardVideoViewedCount++;
        GameDataHandler.Instance.SetDirty();
        IAPAnalytics.SetIAPDimension();
    }

    /// <summary>Not worth a save of its own: it is written with the next change.</summary>
    public void SetLastTimeAdsShown() => State.lastTimeAdShown = CurrentTime.Local;
}
