using Nolu.Rewards;

namespace Game.Collections.Prizes;

/// <summary>A random reward that can run out of things to give.</summary>
public interface IRewardAssetFallback
{
    /// <summary>What is granted, and shown, in its place then.</summary>
    RewardDefinition Fallback { get; }
}
