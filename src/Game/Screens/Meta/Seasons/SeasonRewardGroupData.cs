using Nolu.Rewards;

namespace Game.Screens.Meta.Seasons;

/// <summary>One tier of the ladder: its two rewards and how far the player is with them.</summary>
public readonly record struct SeasonRewardGroupData(
    int stepIndex,
    RewardTrack.Step freeReward,
    RewardTrack.Step premiumReward,
    bool freeClaimed,
    bool premiumClaimed,
    bool isUnlocked,
    bool currentTier);
