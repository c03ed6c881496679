/*
 * Checks how a weighted pool draws its items and how their weights move between draws. Pool builds
 * a small table of weight and influence per item, and the tests then draw, update or modify and
 * read the weights back. Pause supplies a modification that picks out its item by its own rule.
 */
using Game.Foundation.Chance;

namespace Game.Tests.Foundation.Chance;

public sealed class WeightedRandomPoolTests
{
    [Fact]
    public void Draws_follow_the_weights_and_skip_blocked_and_weightless_items()
    {
        var pool = Pool(('a', 1, 0), ('n', -5, 0), ('b', 3, 0), ('z', 0, 0), ('x', 100, 0));
        pool.ApplyWeightModification(new('x', ModificationType.RemoveSpawn));

        // With the seed fixed the counts repeat. Only 'a' and 'b' can be drawn, at 1 to 3, so 'b'
        // is due about 3000 of the 4000.
        Rng.Seed(1);
        var counts = Enumerable.Range(0, 4000).CountBy(_ => pool.GetRandomItem()).ToDictionary();

        Assert.Equal("ab", string.Concat(counts.Keys.Order()));
        Assert.InRange(counts['b'], 2900, 3100);
    }

    [Fact]
    public void Items_that_are_passed_over_gain_weight_and_the_authored_table_stays_as_it_was()
    {
        Dictionary<char, WeightedPoolElement> table = new() { ['a'] = new(10, 5), ['b'] = new(20, 2) };
        var pool = new WeightedRandomPool<char>(table, table);

        // Passed over twice, 'b' goes 20, 22, 24. Once it is drawn it falls back to 20 while 'a'
        // gains 5.
        pool.UpdateWeights('a');
        pool.UpdateWeights('a');
        Assert.Equal((10, 24), (pool.GetItemWeight('a'), pool.GetItemWeight('b')));
        pool.UpdateWeights('b');
        Assert.Equal((15, 20), (pool.GetItemWeight('a'), pool.GetItemWeight('b')));

        pool.ApplyWeightModification(new('a', ModificationType.ReplaceWeight, 7));
        // The reset goes back to the replaced weight of 7, not to the table's 10.
        pool.ResetWeights();
        Assert.Equal((7, 10), (pool.GetItemWeight('a'), table['a'].weight));
    }

    [Fact]
    public void A_countdown_goes_round_while_the_weight_stays()
    {
        var pool = Pool(('a', 1, 0), ('b', 4, 3));

        // The sequence is lazy: each update runs as the assert below reads it, so the weight must
        // be checked after that.
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            pool.UpdateWeightAsIncrementor('a');
            return pool.GetCurrentWeights()['b'].weightInfluence;
        });

        Assert.Equal([2, 1, 3, 2], seen);
        Assert.Equal(4, pool.GetItemWeight('b'));
    }

    [Fact]
    public void A_paused_item_is_not_drawn_and_a_pool_of_only_those_fails()
    {
        // Unpaused, 'b' would win all but about one draw in a million, so getting 'a' shows the
        // pause works.
        var pool = Pool(('a', 1, 0), ('b', 1_000_000, 0));

        pool.ApplyWeightModification(new Pause('b'));
        Assert.Equal('a', pool.GetNextItem(autoUpdateWeights: false));

        pool.ApplyWeightModification(new Pause('a'));
        Assert.Throws<InvalidOperationException>(() => pool.GetNextItem(autoUpdateWeights: false));
    }

    private static WeightedRandomPool<char> Pool(params (char Item, int Weight, int Influence)[] items)
    {
        var table = items.ToDictionary(item => item.Item, item => new WeightedPoolElement(item.Weight, item.Influence));
        return new(table, table);
    }

    private sealed class Pause(char paused) : WeightPoolWeightModification<char>(paused, ModificationType.PauseSpawn)
    {
        public override bool ModificationApplies(char item) => item == Type;
    }
}
