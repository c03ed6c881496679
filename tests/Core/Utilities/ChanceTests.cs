/*
 * Pins the edge cases of the random helpers by fixed seeds, or by enough draws that a miss is out
 * of the question.
 */
using Nolu.Utilities;

namespace Nolu.Tests.Utilities;

public sealed class ChanceTests
{
    [Fact]
    public void A_shuffle_past_the_second_place_never_leaves_a_step_unswapped()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            Rng.Seed(seed);
            char[] letters = [.. "abcdefgh"];

            // Only places 5 and 6 are in range, as the end is excluded. If a step could pick its
            // own place, some of the 20 seeds would leave "fg" as it was.
            letters.Shuffle(5, 7);

            Assert.Equal("abcdegfh", string.Concat(letters));
        }
    }

    [Fact]
    public void A_weighted_pick_draws_once_for_each_item_that_has_weight()
    {
        Rng.Seed(3);
        Assert.Equal(3, new[] { 0, -1, 3 }.GetRandomOrDefault(weight => weight));
        var next = Rng.Value;

        Rng.Seed(3);
        // Replays the single draw that the item of weight 3 should have cost; a draw spent on 0 or
        // -1 would put the two sequences out of step.
        Rng.Range(0, 3);
        Assert.Equal(Rng.Value, next);
    }

    [Fact]
    public void A_whole_range_excludes_its_top_and_rounds_halves_to_even()
    {
        var range = new MinMaxInt(0, 10);

        // 2.5 goes to 2 and 7.5 to 8, and a factor of 1.5 is held at the top.
        Assert.Equal([2, 8, 10], [range.Lerp(0.25f), range.Lerp(0.75f), range.Lerp(1.5f)]);
        Assert.Equal(9, Enumerable.Range(0, 500).Max(_ => range.GetRandom()));
        Assert.Equal(10, Enumerable.Range(0, 500).Max(_ => range.GetRandomInclusive()));
    }

    [Fact]
    public void A_chance_of_nothing_never_comes_up()
    {
        // The first draw of this seed is exactly 0.
        Rng.Seed(7416653);

        // With a draw of 0 against a chance of 0, only a strict comparison says no.
        Assert.False(new Percentage { chance = 0 }.Roll());
    }
}
