/*
 * Describes a premium bundle as one main reward plus optional extras; RewardBundleAsset finds one
 * by id and offers it only while AllRewards can all be processed.
 */
using Nolu.Rewards;
using Skarvo.Platform.Localization;

namespace Game.Collections.Prizes.Markers;

/// <summary>The premium bundles.</summary>
public enum RewardBundleID
{
    Invalid = 0,
    ChargerBundle = 1,
    AmplifierBundle = 2,
}

/// <summary>Rewards that are sold together.</summary>
public sealed class RewardBundle
{
    public required RewardBundleID id;
    public required Term title;
    public int valueMultiplier;
    public int discountPercentage;
    public required RewardDefinition mainReward;
    public RewardDefinition[]? additionalRewards;

    public string Name => additionalRewards is null ? "" : $"{id} ({additionalRewards.Length + 1} rewards)";

    /// <summary>
    /// Puts the main reward first and treats null extras as none, so one item is the least it
    /// yields.
    /// </summary>
    public IEnumerable<RewardDefinition> AllRewards => [mainReward, .. additionalRewards ?? []];
}
