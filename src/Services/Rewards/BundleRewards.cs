using Nolu.Collections;

namespace Nolu.Rewards;

/// <summary>The kinds of reward that come in bundles, by id.</summary>
public sealed class BundleRewards : ScriptableObjectCollection<RewardID, RewardAsset, BundleRewards>;
