using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Particles;

namespace Game.Collections.Shards;

/// <summary>The authored side of the <see cref="ShardSystem"/>.</summary>
public sealed class ShardSettings
{
    /// <summary>For bikes and wheels.</summary>
    public required List<ShardUpgradeData> upgradeData;

    /// <summary>For the three kinds of effect.</summary>
    public required List<ShardUpgradeData> vfxUpgradeData;

    public List<ShardUpgradeDataOverride> upgradeDataOverrides = [];
    public ShardCosmeticPoolData poolData = new();

    /// <summary>What flies to the collection's tab when shards are won, by rarity. In canvas units.</summary>
    public required ParticleSettings shardParticleCommon;

    public required ParticleSettings shardParticleRare;
    public required ParticleSettings shardParticleEpic;

    /// <summary>Premium shards fly as legendary ones do.</summary>
    public required ParticleSettings shardParticleLegendary;

    /// <summary>In canvas units a second.</summary>
    public float shardParticleSpeed = 2600;

    /// <summary>Whether a save from before shards had its parts turned into levels, and was compensated.</summary>
    public bool shouldShowCompensation = true;

    /// <summary>The card packs for a save with so many more parts than a new one has, in ascending order.</summary>
    public RewardBracket[] brackets = [];

    /// <summary>The packs given on top to a player who has bought something in the store.</summary>
    [Range(0, 1000)]
    public int iapPurchasePackReward = 10;
}

/// <summary>The levels of one part that does not follow its rarity.</summary>
public sealed class ShardUpgradeDataOverride
{
    public required ShardID id;
    public required ShardUpgradeData upgradeData;
}

/// <summary>From how many parts on a save is compensated with how many card packs.</summary>
public sealed class RewardBracket
{
    [Range(0, 10_000)]
    public required int minCosmeticsToClaim;

    [Range(0, 1000)]
    public required int cardPacksAwarded;
}
