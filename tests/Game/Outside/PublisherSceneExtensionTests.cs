/*
 * Tries helpers that act on the scene tree, on components, on contact lists and on rectangles. The
 * tests that destroy or search for nodes run inside a headless game, since destruction completes
 * only with a Tick and searches go through live nodes. The others work on plain objects without a
 * game. Marker is an ordinary component to find and copy, while Stubborn has a setter that throws,
 * to show how copying copes with a failure.
 */
using Skarvo.Platform.Physics;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;
using ZundraTools.Core.Extensions;

namespace Game.Tests.Outside;

/// <summary>The publisher's extensions on nodes, components, contacts and rectangles.</summary>
public sealed class PublisherSceneExtensionTests
{
    [Fact]
    public void A_layer_is_set_on_the_node_alone_or_on_all_below_it()
    {
        var top = new Node("top", new Node("child", new Node("grandchild")), new Node("second"));
        top.SetLayer(5, recursively: false);
        Assert.Equal([5, 0, 0, 0], Layers(top));

        top.SetLayer(7, recursively: true);
        Assert.Equal([7, 7, 7, 7], Layers(top));
    }

    [Fact]
    public void Only_direct_children_are_listed_and_destroyed_at_the_end_of_the_frame()
    {
        using var game = HeadlessGame.Fresh();
        // The inner node carries a Marker too, but it is a grandchild of the container, so the
        // listing by type must leave it out.
        var marked = new Node("marked", new Node("inner").With(new Marker())).With(new Marker());
        var plain = new Node("plain");
        var container = SceneManager.Root.AddChild(new Node("container", marked, plain));

        Assert.Equal([marked, plain], container.GetOnlyChildren());
        Assert.Equal([marked], container.GetOnlyChildrenOfType<Marker>());

        container.SafeDestroyChildrenOfType<Marker>();
        Assert.False(marked.IsDestroyed);
        game.Host.Tick();
        Assert.Equal([plain], container.Children);

        container.SafeDestroyChildren();
        // SafeDestroy gives null back, and it is called here while the children's own destruction
        // is still pending; one tick must settle both.
        Assert.Null(container.SafeDestroy());
        game.Host.Tick();
        Assert.Equal((true, true), (plain.IsDestroyed, container.IsDestroyed));
    }

    [Fact]
    public void A_component_is_found_or_added_and_copied_field_by_field_before_it_comes_alive()
    {
        using var game = HeadlessGame.Fresh(new() { ToleratesErrors = true });
        var node = SceneManager.Root.AddChild(new Node("holder"));
        var existing = node.Add(new Marker { Label = "first", Count = 3 });
        Assert.Same(existing, node.GetOrAddComponent<Marker>());
        Assert.IsType<Stubborn>(node.GetOrAddComponent<Stubborn>());

        // The holder is not in the scene, so the values are in place before the copy comes alive.
        // Label is a property and Count a field, and both must be carried over.
        var holder = new Node("copy");
        var copy = holder.CopyComponent(existing);
        Assert.Equal(("first", 3, copy), (copy.Label, copy.Count, holder.Get<Marker>()));
        // Copying between different component types gives null and, as the single error counted
        // below shows, does not log a copy error.
        Assert.Null(new Stubborn().CopyFieldsOf(existing));

        // The setter that throws must cost one logged error and no more: Number still goes from 9
        // to 4.
        var stubborn = new Stubborn { Number = 9 }.CopyFieldsOf(new Stubborn { Number = 4 })!;
        Assert.Equal(4, stubborn.Number);
        Assert.Single(game.Host.TakeErrors(), entry => entry.Message.Contains("GetCopyOf error", StringComparison.Ordinal));
    }

    [Fact]
    public void The_closest_of_a_kind_is_found_by_its_position_and_the_first_of_equals_wins()
    {
        using var game = HeadlessGame.Fresh();
        Assert.Null(SceneObjectX.FindClosestObjectsOfType<Marker>(Vector2.Zero));
        // From the origin the distances are 5, 2, 2 and about 12.7. The tie at 2 goes to the
        // marker added first, at index 1.
        var markers = new[] { new Vector2(5, 0), new Vector2(-2, 0), new Vector2(0, 2), new Vector2(9, 9) }
            .Select(position => SceneManager.Root.AddChild(new Node("marker") { LocalPosition = position }.With(new Marker())).Get<Marker>())
            .ToArray();

        Assert.Same(markers[1], SceneObjectX.FindClosestObjectsOfType<Marker>(Vector2.Zero));
        Assert.Same(markers[3], SceneObjectX.FindClosestObjectsOfType<Marker>(new Vector2(8, 8)));
    }

    [Fact]
    public void A_collision_s_normal_is_the_mean_made_whole_unless_its_contacts_cancel_out()
    {
        var (own, other) = (new CircleCollider(1), new CircleCollider(1));
        // The normals (0, 1) and (1, 0) average to (0.5, 0.5), which is then scaled to length one.
        // The contact points (0, 0) and (2, 2) average to (1, 1).
        Contact[] slope = [new(own, other, new(0, 0), new(0, 1)), new(own, other, new(2, 2), new(1, 0))];
        // Opposite normals sum to zero, which has no direction to scale, so zero itself is
        // expected; the centre is still the plain mean, (2, 1).
        Contact[] pinched = [new(own, other, new(1, 1), new(0, 1)), new(own, other, new(3, 1), new(0, -1))];

        Assert.Equal((Vector2.Normalize(new(1, 1)), new Vector2(1, 1)), (slope.AsSpan().GetAverageNormal(), slope.AsSpan().GetAverageCenter()));
        Assert.Equal((Vector2.Zero, new Vector2(2, 1)), (pinched.AsSpan().GetAverageNormal(), pinched.AsSpan().GetAverageCenter()));
        Assert.Throws<ArgumentException>(() => ReadOnlySpan<Contact>.Empty.GetAverageNormal());
    }

    [Fact]
    public void A_rectangle_s_sides_are_set_in_from_its_anchors()
    {
        var rect = Widget.Of(new Node("panel"));
        // Anchors stretched over the whole parent make each offset an inset from the matching
        // edge. Right and top count inwards from the far corner, so 20 and 30 turn up negative in
        // OffsetMax.
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.SetLeft(10);
        rect.SetRight(20);
        rect.SetTop(30);
        rect.SetBottom(40);

        Assert.Equal((new Vector2(10, 40), new Vector2(-20, -30)), (rect.OffsetMin, rect.OffsetMax));
    }

    [Fact]
    public void A_random_position_lies_within_half_the_rectangle_either_way_of_its_position_and_a_turn_within_a_half_turn()
    {
        using var game = HeadlessGame.Fresh();
        // The rectangle's position is taken as the middle of the area, so x runs from 8 to 12 and
        // y from 17 to 23.
        var rect = new Rect(10, 20, 4, 6);
        var around = Rect.Around(new Vector2(10, 20), new Vector2(4, 6));

        var points = Enumerable.Range(0, 200).Select(_ => rect.GetRandomPosition()).ToList();

        Assert.All(points, point => Assert.True(around.Inflated(0.0001f).Contains(point), $"{point}"));
        // A helper that took the position as a corner would never go below 10, and this would
        // catch it.
        Assert.Contains(points, point => point.X < 10);
        Assert.All(Enumerable.Range(0, 50).Select(_ => RotationX.RandomRotation()), turn => Assert.InRange(turn, -180, 180));
    }

    /// <summary>
    /// Lists a node before its children, depth first, so the four values stand for top, child,
    /// grandchild and second.
    /// </summary>
    private static IEnumerable<int> Layers(Node node) => [node.Layer, .. node.Children.SelectMany(Layers)];

    private sealed class Marker : Component
    {
        public string Label { get; set; } = "";

        public int Count;
    }

    private sealed class Stubborn : Component
    {
        public int Number;

        /// <summary>Refuses every value but its own.</summary>
        public string Refusing
        {
            get => "mine";
            set => throw new InvalidOperationException(value);
        }
    }
}
