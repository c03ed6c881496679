/*
 * Checks the numbers a shard card shows, both for the saved state and for a gain that is still
 * being revealed. Each step builds a new MetaCardData after changing the shards in ShardSystem,
 * and Look gathers its values for one comparison. Level sizes come from the upgrade data, so the
 * expected values follow it.
 */
using Game.Collections.Cards;
using Game.Collections.Shards;
using Skarvo.Tools.Driving;

namespace Game.Tests.Collections;

public sealed class MetaCardDataTests() : GarageFixture(HeadlessGame.Returning())
{
    private const ShardID Fit = ShardID.Vehicle_Fit;

    private static List<ShardUpgradeData.LevelData> Levels => ShardSystem.Instance.GetUpgradeData(Fit)!.upgradeLevels;

    [Fact]
    public void A_card_shows_the_saved_shards_and_what_they_are_good_for()
    {
        Assert.Equal((0, 0, false, false, Levels[0].shardsToReach), Look(new MetaCardData(Fit)));

        ShardSystem.Instance.AddShard(Fit, Levels[0].shardsToReach, "test", "test");
        Assert.Equal((0, Levels[0].shardsToReach, true, true, Levels[0].shardsToReach), Look(new MetaCardData(Fit)));

        ShardSystem.Instance.TryClaimShardReward(Fit, "test", "test");
        // Claiming the level uses up its shards, so the count falls back to 0 and the next level's
        // size is shown.
        Assert.Equal((1, 0, true, false, Levels[1].shardsToReach), Look(new MetaCardData(Fit)));
    }

    [Fact]
    public void A_revealed_gain_fills_the_bar_and_one_beyond_the_last_level_shows_the_top()
    {
        ShardSystem.Instance.AddShard(Fit, 4, "test", "test");

        // Obtained counts what is saved, before the reveal.
        var reveal = new MetaCardData(Fit, 6);
        // The bar adds the gain to the saved shards: 4 + 6 = 10.
        Assert.Equal((0, 10, false, Levels[0].shardsToReach <= 10, Levels[0].shardsToReach), Look(reveal));
        Assert.Equal((6, false), (reveal.CurrentCardRewardValue, reveal.IsMaxLevel));

        // With the 4 saved shards, this gain goes 4 past the sum of all levels.
        var past = new MetaCardData(Fit, Levels.Sum(level => level.shardsToReach));
        Assert.Equal((true, false), (past.IsMaxLevel, past.HasLevelsToClaim));
        Assert.Equal(Levels[^1].shardsToReach, past.NextLevelShardCount);
    }

    private static (int, int, bool, bool, int) Look(MetaCardData card) =>
        (card.ShardLevel, card.ShardCount, card.Obtained, card.HasLevelsToClaim, card.NextLevelShardCount);
}
