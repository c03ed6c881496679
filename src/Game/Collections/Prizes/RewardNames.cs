/*
 * Holds the texts that reward assets return as UniqueName and that RewardDefinitionExtension
 * compares with a reward's ID. They must stay constants, because that class uses them in patterns,
 * and distinct, because they tell the kinds apart.
 */
namespace Game.Collections.Prizes;

/// <summary>The id of every kind of reward. Content and saves name them by these texts, oddities included.</summary>
public static class RewardNames
{
    public const string DeathEffect = "DeathEffectReward";
    public const string LandingEffect = "LandingEffectReward";
    public const string TailEffect = "TailEffectReward";
    public const string Wheel = "WheelReward";
    public const string Vehicle = "VehicleReward";
    public const string VehicleSet = "VehicleSetReward";
    public const string Theme = "ThemeReward";

    public const string RandomDeathEffect = "RandomDeathEffectReward";
    public const string RandomLandingEffect = "RandomLandingEffectReward";
    public const string RandomTailEffect = "RandomTailEffectReward";
    public const string RandomVFX = "RandomVFXReward";

    public const string MediumCurrency = "MediumCurrencyReward";
    public const string PrestigeCurrency = "PrestigeCurrencyReward";
    /// <summary>
    /// Answers to both IsLeagueReward and IsTrophyReward.
    /// </summary>
    public const string LeagueCurrency = "LeagueCurrencyReward";
    public const string SeasonCurrency = "SeasonCurrencyReward";
    public const string TicketCurrency = "TicketCurrencyReward";
    /// <summary>
    /// The one kind that InInRunAvailableReward accepts.
    /// </summary>
    public const string LivesCurrency = "LivesCurrencyReward";

    public const string DoubleGem = "DoubleGemReward";
    public const string UnlockAllLevels = "UnlockAllLevels";
    public const string Empty = "Empty";
    public const string Bundle = "RewardBundle";
    public const string Booster = "BoosterReward";

    /// <summary>
    /// IsShardReward lists these five by name, so a new shard kind must be added there to get shard
    /// priority.
    /// </summary>
    public const string Shard = "ShardReward";
    /// <summary>
    /// The endings differ between rarities, so a text cannot be built from the rarity's name.
    /// </summary>
    public const string CommonRandomShard = "CommonRandomShardRewardAsset";
    public const string RareRandomShard = "RareRandomShardReward";
    public const string EpicRandomShard = "EpicRandomShardRewardAsset";
    public const string LegendaryRandomShard = "LegendaryRandomShardReward";

    /// <summary>
    /// Both card pack ids count as card packs and share priority 4.
    /// </summary>
    public const string CardPack = "CardPackRewardAsset";
    public const string CardPackNoSequence = "CardPackRewardAssetNoSequence";
}
