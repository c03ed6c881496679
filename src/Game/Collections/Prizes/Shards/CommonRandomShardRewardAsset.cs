/*
 * Fills in the name and rarity that the shared random shard reward needs for common parts.
 */
using Game.Collections.Parts;

namespace Game.Collections.Prizes.Shards;

/// <summary>Gives common shards.</summary>
public sealed class CommonRandomShardRewardAsset : BaseRandomShardRewardAsset
{
    public override string UniqueName => RewardNames.CommonRandomShard;

    public override VehicleCategory Rarity => VehicleCategory.Common;
}
