using Game.Collections.Parts;
using Game.Collections.Shards;
using Skarvo.Platform.Drawing;

namespace Game.Collections.Cards;

/// <summary>
/// What a card shows of one part: its shards as saved, or as they would be after a gain that is being revealed.
/// </summary>
public sealed class MetaCardData : IShardData, IVehiclePart
{
    private readonly ShardID id;
    private readonly IVehiclePart vehiclePart;
    private readonly IShardData? shardData;
    private readonly ShardDataShare? precalculatedShardData;

    public MetaCardData(ShardID id)
    {
        this.id = id;
        var shards = ShardSystem.Instance;
        shardData = shards.GetShardData(id);
        UpgradeData = shards.GetUpgradeData(id);
        vehiclePart = id.GetVehiclePart();
        UnlockRequirement = id.GetShardLockedType();
    }

    /// <summary>As the card of a pack shows it while the shards won fill its bar.</summary>
    public MetaCardData(ShardID id, int shardCountOverride)
        : this(id)
    {
        precalculatedShardData = ShardSystem.Instance.GetNextUpgradeData(id, shardCountOverride, true);
        CurrentCardRewardValue = shardCountOverride;
    }

    /// <summary>None for a part that has no levels.</summary>
    public ShardUpgradeData? UpgradeData { get; }

    public ShardLockedType UnlockRequirement { get; }

    /// <summary>The shards being revealed.</summary>
    public int CurrentCardRewardValue { get; }

    public string Name => vehiclePart.Name;

    public int SortingOrder => vehiclePart.SortingOrder;

    public VehicleCategory Category => vehiclePart.Category;

    public bool IsRollable => vehiclePart.IsRollable;

    public bool IsVisibleIfLocked => vehiclePart.IsVisibleIfLocked;

    public bool IsEventLocked => vehiclePart.IsEventLocked;

    public bool HasSeasonOccured => vehiclePart.HasSeasonOccured;

    public Sprite? PreviewVisual => vehiclePart.PreviewVisual;

    public ShardID ID => shardData?.ID ?? id;

    /// <summary>The level saved; a reveal shows its gain in the bar, not in the level.</summary>
    public int ShardLevel => shardData?.ShardLevel ?? 0;

    public bool Unlocked => shardData?.Unlocked ?? false;

    public bool IsMaxLevel => precalculatedShardData?.IsMaxLevel ?? ShardLevel >= MaxLevel;

    public int ShardCount => precalculatedShardData?.ShardCount ?? shardData?.ShardCount ?? 0;

    /// <summary>What the next level costs; at the top, what the last one cost.</summary>
    public int NextLevelShardCount => UpgradeData is { } upgrades
        ? upgrades.upgradeLevels[IsMaxLevel ? MaxLevel - 1 : Math.Min(ShardLevel, MaxLevel - 1)].shardsToReach
        : 0;

    public bool HasLevelsToClaim => !IsMaxLevel && ShardCount >= NextLevelShardCount;

    /// <summary>Whether the player has a level of the part, or the shards for the first.</summary>
    public bool Obtained => shardData is not null && (ShardLevel > 0 || ShardSystem.Instance.HasLevelsToClaim(ID));

    /// <summary>Whether the player has come upon the part: it has a level, or shards towards one.</summary>
    public bool IsFound => Obtained || ShardCount > 0;

    /// <summary>Whether play can bring shards of it, or has.</summary>
    public bool CanBeFound =>
        UnlockRequirement == ShardLockedType.None || ShardCount > 0 || Category == VehicleCategory.Premium;

    private int MaxLevel => UpgradeData?.MaxLevel ?? 0;

    /// <summary>The lock as it stands now, which may have changed since the card was made.</summary>
    public ShardLockedType GetUnlockRequirement() => id.GetShardLockedType();
}
