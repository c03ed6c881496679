using System.Globalization;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Nolu.Logging;
using Nolu.Rewards;

namespace Game.Collections.Prizes;

/// <summary>Gives shards of the part whose shard's number is the extra data. Screens show it as a card.</summary>
public class ShardRewardAsset : GameRewardAsset, ILogControl
{
    public string LogCategory => "ShardReward";

    public override string UniqueName => RewardNames.Shard;

    public override bool IsUniqueReward => false;

    public override bool CanProcessReward(RewardDefinition reward) => true;

    public override bool UseMetaCardElement(RewardDefinition reward) => true;

    // TODO(seasons): a season's track shows the shard's part through the part reward of its kind
    // TODO(seasons): a claimed step of a season's track sends its shards to the garage with PlayShardsFeedback

    /// <returns>1 when shards were added; 0 for a text that names no part with levels.</returns>
    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo)
    {
        if (!int.TryParse(additionalInfo, CultureInfo.InvariantCulture, out var number))
            return 0;

        var shard = (ShardID)number;
        if (shard.GetCosmeticType() is < CosmeticTypeID.Death or > CosmeticTypeID.Wheel
            || ShardSystem.Instance.GetUpgradeData(shard) is null)
        {
            this.LogWarning($"{additionalInfo} is the shard of no part with levels, and gives nothing");
            return 0;
        }

        ShardSystem.Instance.AddShard(shard, (int)amount, source, placement);
        return 1;
    }
}
