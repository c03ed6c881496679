/*
 * Fills in the name and rarity that the shared random shard reward needs for rare parts.
 */
using Game.Collections.Parts;

namespace Game.Collections.Prizes.Shards;

/// <summary>Gives rare shards.</summary>
public sealed class RareRandomShardRewardAsset : BaseRandomShardRewardAsset
{
    public override string UniqueName => RewardNames.RareRandomShard;

    public override VehicleCategory Rarity => VehicleCategory.Rare;
}
