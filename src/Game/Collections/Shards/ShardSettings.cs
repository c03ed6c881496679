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
}

/// <summary>The levels of one part that does not follow its rarity.</summary>
public sealed class ShardUpgradeDataOverride
{
    public required ShardID id;
    public required ShardUpgradeData upgradeData;
}
