/*
 * Fills in the name and rarity that the shared random shard reward needs for legendary parts.
 */
using Game.Collections.Parts;

namespace Game.Collections.Prizes.Shards;

/// <summary>Gives legendary shards.</summary>
public sealed class LegendaryRandomShardRewardAsset : BaseRandomShardRewardAsset
{
    public override string UniqueName => RewardNames.LegendaryRandomShard;

    public override VehicleCategory Rarity => VehicleCategory.Legendary;
}
