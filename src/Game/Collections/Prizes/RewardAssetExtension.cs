using Nolu.Rewards;

namespace Game.Collections.Prizes;

/// <summary>Finds the kind of a reward. An unknown id gives null, and is not logged.</summary>
public static class RewardAssetExtension
{
    public static GameRewardAsset? GetGameRewardAsset(this RewardDefinition definition) =>
        Rewards.Instance.TryGetItem(definition.rewardID, out var asset) ? asset as GameRewardAsset : null;

    /// <summary>Whether the reward is of a known kind, and would still give the player something.</summary>
    public static bool CanBeProcessed(this RewardDefinition definition) =>
        definition.GetGameRewardAsset()?.CanProcessReward(definition) == true;
}
