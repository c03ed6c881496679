using Game.Menus.RewardViews;
using Nolu.Rewards;
using Nolu.Utilities;

namespace Game.Collections.Prizes;

/// <summary>Finds the kind of a reward. An unknown id gives null, and is not logged.</summary>
public static class RewardAssetExtension
{
    public static GameRewardAsset? GetGameRewardAsset(this RewardDefinition definition) =>
        Rewards.Instance.TryGetItem(definition.rewardID, out var asset) ? asset as GameRewardAsset : null;

    /// <summary>Whether the reward is of a known kind, and would still give the player something.</summary>
    public static bool CanBeProcessed(this RewardDefinition definition) =>
        definition.GetGameRewardAsset()?.CanProcessReward(definition) == true;

    /// <summary>Shows the reward in place of what the rectangle holds. An unknown one leaves that as it is.</summary>
    public static BaseRewardDefinitionUI? TrySpawnMissionRewardUI(this RewardDefinition definition, Node contentRect)
    {
        if (definition.GetGameRewardAsset() is not { } asset)
            return null;

        contentRect.DestroyChildren();
        return asset.SpawnMissionRewardUI(contentRect, definition);
    }

    public static BaseRewardDefinitionUI? TrySpawnBonusReward(this RewardDefinition definition, Node contentRect) =>
        definition.GetGameRewardAsset()?.SpawnBonusRewardUI(contentRect, definition);
}
