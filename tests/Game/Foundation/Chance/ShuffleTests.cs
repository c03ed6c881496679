/*
 * Checks the shuffle against scripted draws instead of chance, so each result can be worked out by
 * hand.
 */
using Game.Foundation.Chance;

namespace Game.Tests.Foundation.Chance;

public sealed class ShuffleTests
{
    [Fact]
    public void A_draw_of_the_own_place_is_repeated_and_a_list_takes_one_step_more_than_an_array()
    {
        char[] array = [.. "abc"];
        List<char> list = [.. "abc"];

        // Place 2 draws itself and then 0, giving "cba"; place 1 draws 2, giving "cab"; the list's
        // extra step at place 0 draws 1, giving "acb".
        array.Shuffle(new Scripted(2, 0, 2));
        list.Shuffle(new Scripted(2, 0, 2, 1));

        Assert.Equal(("cab", "acb"), (string.Concat(array), string.Concat(list)));
    }

    [Fact]
    public void A_range_of_one_item_far_into_a_list_draws_nothing()
    {
        List<char> list = [.. "abcd"];

        list.Shuffle(3, 4, new Scripted());

        Assert.Equal("abcd", string.Concat(list));
    }

    private sealed class Scripted(params int[] draws) : Random(0)
    {
        private readonly Queue<int> left = new(draws);

        /// <summary>
        /// An empty queue throws, so one draw too many fails the test.
        /// </summary>
        public override int Next(int minValue, int maxValue) => left.Dequeue();
    }
}
