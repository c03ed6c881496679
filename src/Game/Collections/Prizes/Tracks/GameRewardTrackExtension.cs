using Nolu.Rewards;

namespace Game.Collections.Prizes.Tracks;

public static class GameRewardTrackExtension
{
    /// <summary>Lets a step's reward settle its prize, unless it is of a kind that is always the same.</summary>
    public static void TryPreRoll(this RewardTrack.Step step, RewardTrack track)
    {
        if (Rewards.Instance.TryGetItem(step.rewardID, out var asset)
            && asset is GameRewardAsset { IsUniqueReward: false } kind)
            kind.PreRoll(track, step);
    }
}
