/*
 * Runs small extension methods on fixed inputs and compares the results with values worked out by
 * hand. Forms holds one row for each case, with the call already made, and a single theory
 * compares them all. Added and Removed turn a changed list into text so that it fits in a row.
 * Angles have their own theory, since they need a tolerance.
 */
using Skarvo.Platform.Physics;
using ZundraTools.Core.Extensions;
using Vector3 = System.Numerics.Vector3;

namespace Game.Tests.Outside;

/// <summary>The publisher's one-line forms of vectors, colours, numbers, lists, turns and layer masks.</summary>
public sealed class PublisherFormTests
{
    private static readonly Vector3 Spatial = new(1, 2, 3);
    private static readonly Vector2 Flat = new(4, 5);

    /// <summary>
    /// Every call is made while the table is being built, so a form that throws breaks the whole
    /// table and not just its own row. Layer 35 is expected to count as layer 3, since 35 - 32 = 3,
    /// and Lerp at 1.5 stops at the upper end, 20.
    /// </summary>
    public static TheoryData<string, object, object> Forms => new()
    {
        { "WithX", Spatial.WithX(9), new Vector3(9, 2, 3) },
        { "WithY", Spatial.WithY(9), new Vector3(1, 9, 3) },
        { "WithZ", Spatial.WithZ(9), new Vector3(1, 2, 9) },
        { "ToVector2XY", Spatial.ToVector2XY(), new Vector2(1, 2) },
        { "ToVector2XZ", Spatial.ToVector2XZ(), new Vector2(1, 3) },
        { "ToVector2YZ", Spatial.ToVector2YZ(), new Vector2(2, 3) },
        { "ToVector3XY", Flat.ToVector3XY(), new Vector3(4, 5, 0) },
        { "ToVector3YX", Flat.ToVector3YX(), new Vector3(5, 4, 0) },
        { "ToVector3XZ", Flat.ToVector3XZ(), new Vector3(4, 0, 5) },
        { "ToVector3ZX", Flat.ToVector3ZX(), new Vector3(5, 0, 4) },
        { "ToVector3YZ", Flat.ToVector3YZ(), new Vector3(0, 4, 5) },
        { "ToVector3ZY", Flat.ToVector3ZY(), new Vector3(0, 5, 4) },
        { "a layer in the mask", LayerMaskX.Contains(LayerMask.Of(3), 3), true },
        { "a layer counted past 32", LayerMaskX.Contains(LayerMask.Of(3), 35), true },
        { "a layer not in the mask", LayerMaskX.Contains(LayerMask.Of(3), 4), false },
        { "WithX of a flat vector", Flat.WithX(9), new Vector2(9, 5) },
        { "WithY of a flat vector", Flat.WithY(9), new Vector2(4, 9) },
        { "Lerp held to its range", new Vector2(10, 20).Lerp(1.5f), 20f },
        { "WithColor", new Color(1, 0, 0, 0.5f).WithColor(new Color(0, 1, 0, 1)), new Color(0, 1, 0, 0.5f) },
        { "WithAlpha", new Color(1, 0, 0).WithAlpha(0.25f), new Color(1, 0, 0, 0.25f) },
        { "Inside at its bounds", 3f.Inside(3, 4) && 4f.Inside(3, 4) && !4.01f.Inside(3, 4), true },
        { "ToStringFormated", (12.345f.ToStringFormated(), 7.ToStringFormated(), 0.5.ToStringFormated(), 2.999m.ToStringFormated()), ("12.35", "7", ".5", "3") },
        { "FirstItem and LastItem", (new[] { 1, 2, 3 }.FirstItem(), new[] { 1, 2, 3 }.LastItem()), (1, 3) },
        { "AddIfNotContains", Added([1, 2], 2, 3, 3), "1,2,3" },
        { "RemoveIfContains the first", Removed([1, 2, 1], 1, 5), "2,1" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void Each_form_gives_what_its_name_says(string form, object actual, object expected) =>
        Assert.True(Equals(expected, actual), $"{form}: {actual}");

    /// <summary>
    /// The first item goes through the single-item overload and the rest through the array one.
    /// From [1, 2], the 2 is already there, the first 3 is added and the second 3 is not.
    /// </summary>
    private static string Added(List<int> list, params int[] items)
    {
        list.AddIfNotContains(items[0]);
        list.AddIfNotContains(items[1..]);
        return string.Join(",", list);
    }

    /// <summary>
    /// Covers both overloads in the same way. From [1, 2, 1], only the first 1 goes, and 5, which
    /// is not in the list, changes nothing.
    /// </summary>
    private static string Removed(List<int> list, params int[] items)
    {
        list.RemoveIfContains(items[0]);
        list.RemoveIfContains(items[1..]);
        return string.Join(",", list);
    }

    /// <summary>
    /// Angles wrap: -170 and 170 differ by 340 one way but 20 the other, so 20.01 accepts them and
    /// 19.99 does not. The last two rows pin that a tenth of a degree passes at zero tolerance and
    /// that the tolerance's sign does not count.
    /// </summary>
    [Theory]
    [InlineData(10, 370, 0.5f, true)]
    [InlineData(-170, 170, 20.01f, true)]
    [InlineData(-170, 170, 19.99f, false)]
    [InlineData(0, 179, 1, false)]
    [InlineData(0, 0.1f, 0, true)]
    [InlineData(0, 45, -45.01f, true)]
    public void Two_turns_are_equal_when_the_lesser_angle_between_them_is_within_the_tolerance(
        float rotation, float other, float tolerance, bool isEqual) => Assert.Equal(isEqual, rotation.IsEqualTo(other, tolerance));
}
