/*
 * Checks that the game's own catalogue of bikes, wheels, effects and shards is complete and
 * consistent with the ids, categories and settings that refer to it. Each test boots its own game
 * and disposes of it at the end, as a new player or a returning one depending on what it looks at.
 * Most checks walk all values of an id enum and compare them with the collections' entries, so an
 * id added without its data fails here. The others look at what can be rolled or dropped.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes.Currencies;
using Game.Collections.Shards;
using Game.Foundation.Settings;
using Skarvo.Platform.Localization;
using Skarvo.Tools.Driving;

namespace Game.Tests.Collections;

public sealed class CatalogueTests
{
    [Fact]
    public void Every_part_has_a_category_with_a_name_and_a_colour_and_levels_that_pay_what_they_are_worth()
    {
        using var game = HeadlessGame.Fresh();
        // Only shards in the catalogue are held to the checks below; an enum value outside it
        // needs no data.
        var shards = Enum.GetValues<ShardID>().Where(shard => shard != ShardID.Invalid && shard.IsInCatalogue());

        Assert.All(shards, shard =>
        {
            var rarity = shard.GetRarity();
            Assert.True(Localizer.Has(VehicleSystemProperties.GetCategoryTerm(rarity).Key));
            Assert.Equal(rarity, GameSettings.Themes.GetCategoryGraphicsSettings(rarity).category);

            // IsType also fails on null, so a shard without upgrade data is reported here before
            // its levels are read.
            var levels = Assert.IsType<ShardUpgradeData>(ShardSystem.Instance.GetUpgradeData(shard)).upgradeLevels;
            var worth = PrestigeCurrencyRewardAsset.GetPrestigeRewards(rarity);
            // The worth depends on the rarity alone, so all levels of a part must carry the same
            // score multiplier reward.
            Assert.All(levels, level => Assert.Equal(worth, level.scoreMultiplierReward));
        });
    }

    [Fact]
    public void Every_id_has_its_entry_and_a_legacy_copy_is_served_by_its_regular_bike()
    {
        using var game = HeadlessGame.Fresh();
        var (bikes, wheels) = (VehicleService.Instance.VehicleCollection, VehicleService.Instance.WheelCollection);

        Assert.All(Enum.GetValues<VehicleID>().Except([VehicleID.Random, VehicleID.Invalid]), id =>
            Assert.Equal((VehicleID)((int)id % VehicleIDExtensions.LegacyOffset), bikes.Get(id).DatabaseID));
        // Both sides are sorted, so the order of the catalogue does not matter, but a missing,
        // extra or repeated wheel does.
        Assert.Equal(Enum.GetValues<WheelID>().Except([WheelID.Random, WheelID.Invalid]).Order(), wheels.All.Order());
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void A_new_player_rolls_new_bikes_of_the_fixed_categories_and_never_one_kept_for_a_season()
    {
        using var game = HeadlessGame.Fresh();
        var (bikes, wheels) = (VehicleService.Instance.VehicleCollection, VehicleService.Instance.WheelCollection);
        Assert.DoesNotContain(bikes.Rollable, id => bikes.Get(id).Data.IsEventLocked);
        Assert.DoesNotContain(wheels.Rollable, id => wheels.Get(id).IsEventLocked);

        // Select is lazy: the draws happen while Assert.Equal walks the sequence. Each step
        // unlocks its bike before the next one reads DrawsDone, which picks the place in the fixed
        // categories.
        var drawn = Enumerable.Range(0, 4).Select(_ =>
        {
            var id = bikes.PickRandomUnlockItem(bikes.DrawsDone, VehicleID.Invalid);
            Assert.True(bikes.UnlockThroughRoulette(id));
            return bikes.Get(id).Category;
        });

        Assert.Equal([VehicleCategory.Common, VehicleCategory.Rare, VehicleCategory.Common, VehicleCategory.Epic], drawn);
    }

    [Fact]
    public void The_pools_of_the_four_rarities_hold_parts_of_theirs_that_can_drop_and_each_first_roll_finds_a_bike()
    {
        using var game = HeadlessGame.Returning();
        VehicleCategory[] rarities =
            [VehicleCategory.Common, VehicleCategory.Rare, VehicleCategory.Epic, VehicleCategory.Legendary];

        Assert.All(rarities, rarity =>
        {
            var pool = ShardSystem.Instance.PoolData.GetPossibleShardRewards(rarity);
            // A missing pool counts as an empty one, so it fails this check with the same message.
            Assert.NotEmpty(pool ?? []);
            Assert.All(pool!, shard => Assert.Equal((rarity, true), (shard.GetRarity(), shard.IsShardAvailable())));
        });

        var bikes = VehicleService.Instance.VehicleCollection;
        // A fixed roll can only be served if at least one rollable bike has its category.
        Assert.All(
            bikes.RouletteSettings.fixedCategoryRolls,
            category => Assert.Contains(bikes.Rollable, id => bikes.Get(id).Category == category));
    }

    [Fact]
    public void Every_effect_id_has_its_entry_and_effect_and_none_kept_for_a_season_is_rolled()
    {
        using var game = HeadlessGame.Fresh();
        var garage = VehicleService.Instance;
        CheckKind(garage.DeathEffectCollection);
        CheckKind(garage.LandingEffectCollection);
        CheckKind(garage.TailEffectCollection);
        Assert.Empty(game.Host.TakeErrors());
    }

    private static void CheckKind<TEnum, TData>(BaseVehiclePartCollection<TEnum, TData> effects)
        where TEnum : struct, Enum
        where TData : BaseEffectData<TEnum>
    {
        // Values of zero and below are left out because they need no entry. Enum.GetValues repeats
        // a value that has two names, so Distinct is needed for a match with the collection.
        var ids = Enum.GetValues<TEnum>().Where(id => Convert.ToInt32(id) > 0).Distinct().Order();
        Assert.Equal(ids, effects.All.Order());
        Assert.All(effects.All, id => Assert.NotNull(effects.Get(id).Prefab));
        Assert.DoesNotContain(effects.Rollable, id => effects.Get(id).IsEventLocked);
    }
}
