using Game.Collections.Prizes;
using Game.Foundation.Save;
using Game.Runs;
using Nolu.Logging;
using Nolu.Rewards;
using Skarvo.Platform.Devices;

namespace Game.Goals.Challenges;

/// <summary>At every start, gives a bike or theme once more whose challenge was claimed but which the player lacks.</summary>
public static class ChallengesHandleMissedRewards
{
    public const string MISSED_REWARDS_TAG = "Recovery";

    public static GameplayController GameplayController => GameplayController.Instance;

    public static GameDataHandler GameDataHandler => GameDataHandler.Instance;

    public static ChallengeSystem ChallengeSystem => ChallengeSystem.Instance;

    /// <summary>A fault stops the walk, and the version checked stays as it was.</summary>
    public static void TryGiveMissingRewards()
    {
        try
        {
            foreach (var entry in GameDataHandler.CompletedChallenges.ToList())
                GiveIfMissing(entry);
        }
        catch (Exception error)
        {
            DevLog.LogException(ChallengeSystem.LogCategory, error);
            return;
        }

        GameDataHandler.SetLastVersionChecked(Application.Version);
    }

    private static void GiveIfMissing(ChallengeSaveData entry)
    {
        if (!entry.didClaimReward || ChallengeSystem.GetRewardForChallenge(entry) is not { } reward)
            return;
        if (!Rewards.Instance.TryGetItem(reward.rewardID, out var asset) || !asset.IsUniqueReward)
            return;
        if (asset is GameRewardAsset game && game.CanProcessReward(reward))
            reward.GetRewards(MISSED_REWARDS_TAG, ChallengeSystem.SystemPlacement);
    }
}
