using System.ComponentModel.DataAnnotations;
using Game.Collections.Parts;

namespace Game.Collections.Shards;

/// <summary>The levels of the parts of one rarity.</summary>
public sealed class ShardUpgradeData
{
    public VehicleCategory rarity;

    /// <summary>Each is the step from the level of its index to the next, so the first is the unlock.</summary>
    [MinLength(1)]
    public required List<LevelData> upgradeLevels;

    public int MaxLevel => upgradeLevels.Count;

    /// <summary>What one level costs in shards and pays in prestige.</summary>
    public sealed class LevelData
    {
        [Range(1, 100_000)]
        public required int shardsToReach;

        [Range(0, 100_000)]
        public required int scoreMultiplierReward;
    }
}
