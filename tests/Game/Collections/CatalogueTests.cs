using Game.Collections.Parts;
using Game.Collections.Prizes;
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
        var shards = Enum.GetValues<ShardID>().Where(shard => shard != ShardID.Invalid && shard.IsInCatalogue());

        Assert.All(shards, shard =>
        {
            var rarity = shard.GetRarity();
            Assert.True(Localizer.Has(VehicleSystemProperties.GetCategoryTerm(rarity).Key));
            Assert.Equal(rarity, GameSettings.Themes.GetCategoryGraphicsSettings(rarity).category);

            var levels = Assert.IsType<ShardUpgradeData>(ShardSystem.Instance.GetUpgradeData(shard)).upgradeLevels;
            var worth = PrestigeCurrencyRewardAsset.GetPrestigeRewards(rarity);
            Assert.All(levels, level => Assert.Equal(worth, level.scoreMultiplierReward));
        });
    }
}
