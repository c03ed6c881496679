using System.Globalization;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Shards;

/// <summary>
/// Gives shards of a part of one rarity. A step of a track holds a place in the rarity's pool, and is settled on the
/// shard there as the track is set up; the grant then receives that shard's number.
/// </summary>
public abstract class BaseRandomShardRewardAsset : ShardRewardAsset
{
    public abstract VehicleCategory Rarity { get; }

    /// <summary>Settles the step once. A place that is no number is an authoring error, and throws.</summary>
    public override void PreRoll(RewardTrack track, RewardTrack.Step step)
    {
        if (track.HasExtraData(step))
            return;

        var index = int.Parse(step.extraData ?? "", CultureInfo.InvariantCulture);
        var shard = ShardSystem.Instance.GetRandomShardForRewardTrack(index, Rarity);
        track.SetPreRolledReward(step, EnumTranscoderHelper.Encode(shard));
    }
}
