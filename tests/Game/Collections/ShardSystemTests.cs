using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Menus.Pages;
using Skarvo.Tools.Driving;

namespace Game.Tests.Collections;

public sealed class ShardSystemTests() : GarageFixture(HeadlessGame.Returning(BeforeTheSeasons))
{
    private const ShardID Fit = ShardID.Vehicle_Fit;

    private static ShardSystem Shards => ShardSystem.Instance;

    private static List<ShardUpgradeData.LevelData> Levels => Shards.GetUpgradeData(Fit)?.upgradeLevels ?? [];

    [Fact]
    public void Shards_unlock_a_part_then_level_it_and_pay_prestige_for_each_level()
    {
        // Leaves the bike's entry alone in the stored form below.
        Shards.State.shards.Clear();
        var heard = new List<string>();
        ShardSaveData.OnNewShardDiscovered += _ => heard.Add("discovered");
        ShardSaveData.OnShardActionsAvailable += _ => heard.Add("claimable");
        ShardSaveData.OnShardUnlocked += unlock => heard.Add($"unlocked {unlock.ShardType}");
        ShardSaveData.OnShardUpgraded += upgrade => heard.Add($"level {upgrade.NewLevel}");

        Shards.AddShard(Fit, Levels[0].shardsToReach - 1, "test", "test");
        Assert.Equal(0, Shards.TryClaimShardReward(Fit, "test", "test"));
        Shards.AddShard(Fit, 1, "test", "test");
        var paid = Shards.TryClaimShardReward(Fit, "test", "test");
        Shards.AddShard(Fit, Levels[1].shardsToReach + 2, "test", "test");
        paid += Shards.TryClaimShardReward(Fit, "test", "test");

        Assert.Equal(["discovered", "claimable", "unlocked Vehicle", "discovered", "claimable", "level 2"], heard);
        Assert.True(Bikes.IsUnlocked(VehicleID.Fit));
        Assert.Equal(Levels[0].scoreMultiplierReward + Levels[1].scoreMultiplierReward, paid);
        Assert.Equal(paid, Prestige);
        Assert.Equal(
            "<ShardSystemSaveData><compClaimed>false</compClaimed><totalLevelsGained>3</totalLevelsGained>"
            + "<shards><item><key><ShardID>Vehicle_Fit</ShardID></key><value><ShardSaveData>"
            + "<id>Vehicle_Fit</id><shardLevel>2</shardLevel>"
            + $"<totalShardCount>{Levels[0].shardsToReach + Levels[1].shardsToReach + 2}</totalShardCount>"
            + "<shardCount>2</shardCount><unlocked>true</unlocked></ShardSaveData>"
            + "</value></item></shards></ShardSystemSaveData>",
            Save(Shards));
    }

    [Fact]
    public void A_part_unlocked_another_way_gets_the_whole_price_of_its_first_level()
    {
        Shards.AddShard(Fit, 3, "test", "test");
        Bikes.UnlockThroughReward(VehicleID.Fit);

        Assert.Equal(3 + Levels[0].shardsToReach, Shards.GetShardData(Fit)?.ShardCount);
        Assert.Equal(1, Bikes.GetUpgradableItemCount);
    }

    [Fact]
    public void Only_shards_beyond_the_last_level_count_as_reaching_it()
    {
        var needed = Levels.Sum(level => level.shardsToReach) - 4;
        Shards.AddShard(Fit, 4, "test", "test");

        Assert.Equal(
            new(Fit, Levels.Count - 1, Levels[^1].shardsToReach, false),
            Shards.GetNextUpgradeData(Fit, needed, false));
        Assert.Equal(new(Fit, Levels.Count, 1, true), Shards.GetNextUpgradeData(Fit, needed + 1, false));
        Assert.Equal(needed + 5, Shards.GetNextUpgradeData(Fit, needed + 1, true)?.ShardCount);
        Assert.Equal(4, Shards.GetShardData(Fit)?.ShardCount);
    }

    [Theory]
    [InlineData(ShardID.Vehicle_Fit, ShardLockedType.None, true)]
    [InlineData(ShardID.Vehicle_Racer, ShardLockedType.ZundraExclusive, true)]
    [InlineData(ShardID.Vehicle_Fox, ShardLockedType.RvLocked, true)]
    [InlineData(ShardID.Vehicle_Claw, ShardLockedType.Hidden, true)]
    [InlineData(ShardID.Vehicle_Shark, ShardLockedType.Hidden, false)]
    [InlineData(ShardID.Vehicle_Charger, ShardLockedType.Premium, false)]
    public void A_locked_part_drops_only_without_a_lock(ShardID shard, ShardLockedType type, bool dropsOnceOwned)
    {
        Assert.Equal(type, shard.GetShardLockedType());
        Assert.Equal(type == ShardLockedType.None, Shards.GetDroppableShards().Contains(shard));

        shard.HandleShardUnlocked();
        Assert.Equal(dropsOnceOwned, shard.IsShardAvailable());
    }

    [Fact]
    public void Won_shards_fly_to_the_collection_tab_in_the_look_of_their_rarity()
    {
        var burst = Shards.PlayShardsFeedback(new Vector2(360, 640), ShardID.Vehicle_Charger, 7);

        var bar = UI.Instance.MenuTabBar;
        Assert.Equal(bar.GetTabBar(PageID.Collection)?.Node ?? bar.Node, burst?.Target);
        Assert.Equal(7, burst?.System.Settings.maxParticles);
    }

    // A pack whose draw finds nothing of the rolled rarity gives any part of its kinds, such as a season's trail.
    [Theory]
    [InlineData(ShardID.Trail_Halloween)]
    [InlineData(ShardID.Vehicle_Sprint)]
    public void Shards_of_a_rarity_with_no_look_of_its_own_fly_as_the_rarest(ShardID shard) =>
        Assert.NotNull(Shards.PlayShardsFeedback(default, shard, 1));
}
