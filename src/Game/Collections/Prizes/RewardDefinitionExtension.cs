using Game.Collections.Parts;
using Game.Collections.Shards;
using Nolu.Rewards;

namespace Game.Collections.Prizes;

/// <summary>Tells the kinds of reward apart by their ids.</summary>
public static class RewardDefinitionExtension
{
    public static bool IsGemReward(this RewardDefinition reward) => reward.ID == RewardNames.MediumCurrency;

    public static bool IsLeagueReward(this RewardDefinition reward) => reward.ID == RewardNames.LeagueCurrency;

    public static bool IsTrophyReward(this RewardDefinition reward) => reward.IsLeagueReward();

    public static bool IsBoosterReward(this RewardDefinition reward) => reward.ID == RewardNames.Booster;

    public static bool IsLivesReward(this RewardDefinition reward) => reward.ID == RewardNames.LivesCurrency;

    /// <summary>Whether the reward can be handed out during a run.</summary>
    public static bool InInRunAvailableReward(this RewardDefinition reward) => reward.IsLivesReward();

    public static bool IsTicketReward(this RewardDefinition reward) => reward.ID == RewardNames.TicketCurrency;

    public static bool IsVehicleReward(this RewardDefinition reward) => reward.ID == RewardNames.Vehicle;

    public static bool IsSeasonTokenReward(this RewardDefinition reward) => reward.ID == RewardNames.SeasonCurrency;

    public static bool IsCardPackReward(this RewardDefinition reward) =>
        reward.ID is RewardNames.CardPack or RewardNames.CardPackNoSequence;

    public static bool IsShardReward(this RewardDefinition reward) =>
        reward.ID is RewardNames.Shard
            or RewardNames.CommonRandomShard
            or RewardNames.RareRandomShard
            or RewardNames.EpicRandomShard
            or RewardNames.LegendaryRandomShard;

    /// <summary>How much a step deserves to be shown: shards above all else, and the rarer the higher.</summary>
    public static int GetRewardPriority(this RewardTrack.Step step, RewardTrack track) => step.ID switch
    {
        _ when step.IsShardReward() => 5 + (int)GetShardRarity(step, track),
        _ when step.IsCardPackReward() => 4,
        RewardNames.LivesCurrency => 3,
        RewardNames.TicketCurrency => 2,
        RewardNames.MediumCurrency => 1,
        _ => 0,
    };

    /// <summary>The id of the reward that gives one named part of the kind.</summary>
    public static string GetRewardAssetName(this CosmeticTypeID type) => type switch
    {
        CosmeticTypeID.Death => RewardNames.DeathEffect,
        CosmeticTypeID.Landing => RewardNames.LandingEffect,
        CosmeticTypeID.Trail => RewardNames.TailEffect,
        CosmeticTypeID.Vehicle => RewardNames.Vehicle,
        CosmeticTypeID.Wheel => RewardNames.Wheel,
        _ => throw new ArgumentOutOfRangeException(nameof(type), $"Unhandled CosmeticTypeID: {type}"),
    };

    private static VehicleCategory GetShardRarity(RewardTrack.Step step, RewardTrack track)
    {
        // Until it is rolled, a random shard step holds a place in a pool, which is no shard.
        var shard = (track.TryGetExtraData(step, out var rolled) ? rolled : step.extraData).ToShardID();
        return shard != ShardID.Invalid && Enum.IsDefined(shard) ? shard.GetRarity() : VehicleCategory.Invalid;
    }
}
