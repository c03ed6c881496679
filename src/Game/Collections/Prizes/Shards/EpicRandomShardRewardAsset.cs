/*
 * Fills in the name and rarity that the shared random shard reward needs for epic parts.
 */
using Game.Collections.Parts;

namespace Game.Collections.Prizes.Shards;

/// <summary>Gives epic shards.</summary>
public sealed class EpicRandomShardRewardAsset : BaseRandomShardRewardAsset
{
    public override string UniqueName => RewardNames.EpicRandomShard;

    public override VehicleCategory Rarity => VehicleCategory.Epic;
}
