/*
 * Checks the looping reward's thresholds and the inverse count of thresholds reached, both from a
 * base cost of 100.
 */
using Game.SpecialEvents;
using Nolu.Rewards;

namespace Game.Tests.Events.SpecialEvents;

public sealed class LoopingRewardTests
{
    private static LoopingReward Reward(float multiplier) =>
        new() { baseCost = 100, multiplier = multiplier, reward = new RewardDefinition() };

    /// <summary>
    /// With 50 the steps grow as 100, 150, 200, 250 and 300, which add up to the thresholds; with 0
    /// each step stays at 100.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 100, 250, 450, 700, 1000 })]
    [InlineData(0, new[] { 100, 200, 300, 400, 500 })]
    public void Each_repetition_needs_more_points_than_the_one_before(float multiplier, int[] thresholds) =>
        Assert.Equal(thresholds, Enumerable.Range(0, thresholds.Length).Select(Reward(multiplier).GetRequiredAmount));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(250, 2)]
    [InlineData(999, 4)]
    public void The_thresholds_reached_are_counted_with_the_one_landed_on(int progress, int times) =>
        Assert.Equal(times, Reward(50).GetTimesClaimedWithAmount(progress));
}
