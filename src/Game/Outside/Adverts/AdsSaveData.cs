using Game.Foundation.Save;

namespace Game.Outside.Adverts;

/// <summary>The advert counters' section of the game save.</summary>
public sealed class AdsSaveData : GameSavePart
{
    public int gameOverSinceLastVideoReward;
    public int gameOverSinceLastRemoveAd;
    public int gameOverSinceLastDoubleReward;
    public int unlockVehicleIgnoreCount;
    public DateTime lastTimeAdShown;
    public int rewardVideoViewedCount;
}
