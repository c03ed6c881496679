using System.Globalization;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Menus.RewardViews;
using Game.Screens.Meta.Cards;
using Nolu.Logging;
using Nolu.Rewards;
using Skarvo.Platform.Localization;

namespace Game.Collections.Prizes.Shards;

/// <summary>Gives shards of the part whose shard's number is the extra data. Screens show it as a card.</summary>
public class ShardRewardAsset : GameRewardAsset, ILogControl
{
    // About the size of a step's room, so that the shards read as large as the amounts of the steps beside it.
    private const float TrackCardSize = 104;

    public string LogCategory => "ShardReward";

    public override string UniqueName => RewardNames.Shard;

    public override bool IsUniqueReward => false;

    public override bool CanProcessReward(RewardDefinition reward) => true;

    public override bool UseMetaCardElement(RewardDefinition reward) => true;

    /// <summary>
    /// The shard's part, as the part reward of its kind shows it, in the frame of its rarity over the amount of shards.
    /// </summary>
    /// <returns>None for a text that names no part.</returns>
    public override BaseRewardDefinitionUI? SpawnSeasonRewardTrackUI(
        Node parent, RewardTrack rewardTrack, RewardTrack.Step step)
    {
        var shard = (rewardTrack.TryGetExtraData(step, out var rolled) ? rolled : step.extraData).ToShardID();
        (string Name, string Id) part = shard.GetCosmeticType() switch
        {
            CosmeticTypeID.Vehicle => (RewardNames.Vehicle, Encode(shard.ToID<VehicleID>())),
            CosmeticTypeID.Wheel => (RewardNames.Wheel, Encode(shard.ToID<WheelID>())),
            CosmeticTypeID.Death => (RewardNames.DeathEffect, Encode(shard.ToID<DeathEffectID>())),
            CosmeticTypeID.Landing => (RewardNames.LandingEffect, Encode(shard.ToID<LandingEffectID>())),
            CosmeticTypeID.Trail => (RewardNames.TailEffect, Encode(shard.ToID<TailEffectID>())),
            _ => ("", ""),
        };
        if (part.Name.Length == 0 || !shard.IsInCatalogue()
            || !Rewards.Instance.TryGetItem(part.Name, out var kind) || kind is not GameRewardAsset partReward)
            return null;

        return SeasonPartItemUI.Spawn(
            parent,
            shard.GetVehiclePart(),
            step.amount,
            holder => partReward.SpawnUI(holder, new RewardDefinition(part.Name, step.amount, part.Id)));

        static string Encode<TEnum>(TEnum id)
            where TEnum : struct, Enum => EnumTranscoderHelper.Encode(id);
    }

    /// <summary>
    /// The part's card as a prize, with the shards that the step gives where its name stands. A step whose text names
    /// no part draws nothing.
    /// </summary>
    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step)
    {
        var shard = (rewardTrack.TryGetExtraData(step, out var rolled) ? rolled : step.extraData).ToShardID();
        if (!shard.IsInCatalogue())
            return;

        // Small on a track, the card shows the part and the shards without the bar, which could not be read.
        var card = new MetaCardUI(MetaCardUIFeatureTag.NameOverwrite) { DisableFillbar = true };
        parent.AddChild(MetaCardUI.Fitted(card, TrackCardSize, TrackCardSize));
        card.InitializeAsPrize(shard);
        if (card.TryGetFeature<MCUIF_NameOverride>(MetaCardUIFeatureTag.NameOverwrite, out var name))
        {
            name.SetString(step.amount.ToString("N0", Localizer.Culture));
            name.SetColor(Palette.Gem);
        }
    }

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
