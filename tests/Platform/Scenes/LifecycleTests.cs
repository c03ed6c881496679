/*
 * Checks the order in which components, scenes and poses change as the headless host ticks. Probe
 * components and the Parts builder write what happens to them into the one calls list, and the
 * tests compare that list, or a slice of it, after chosen ticks. Take hands over the entries so
 * far and empties the list, so that the next comparison covers the next phase alone. The pose
 * tests work on nodes outside the scene and need no tick.
 */
namespace Skarvo.Platform.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_is_created_at_first_activation_and_starts_before_its_first_frame()
    {
        var probe = new Probe("a", calls);
        probe.Node.SetActive(false);
        SceneManager.Root.AddChild(probe);
        Assert.Empty(calls);

        probe.Node.SetActive(true);
        Assert.Equal(["a created", "a enabled"], Take());

        host.Tick();
        Assert.Equal(["a start", "a step", "a update", "a after"], Take());

        // Turning it off and on gives a disabled and an enabled call, but neither created nor
        // start again.
        probe.Enabled = false;
        probe.Enabled = true;
        host.Tick();
        Assert.Equal(["a disabled", "a enabled", "a step", "a update", "a after"], Take());
    }

    [Fact]
    public void Execution_order_decides_who_starts_first()
    {
        // Added against their execution order, so that insertion order would give the wrong
        // result. Both starts come before any step, as the first two entries after Take show.
        SceneManager.Root.AddChild(new Probe("late", calls, order: 1));
        SceneManager.Root.AddChild(new Probe("early", calls, order: -1));
        Take();
        host.Tick();
        Assert.Equal(["early start", "late start"], Take()[..2]);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_a_child_that_left()
    {
        Probe stays = new("stays", calls), leaves = new("leaves", calls);
        var parent = SceneManager.Root.AddChild(new Node("Parent", stays, leaves));
        parent.Destroy();
        // Destroy takes effect at the tick, so a child can still move out before it and live on,
        // while the one that remains goes with its parent.
        leaves.Node.SetParent(null);
        Assert.True(stays.Exists());

        host.Tick();
        Assert.Equal((false, false, true), (parent.Exists(), stays.Exists(), leaves.Exists()));
        Assert.Equal(["stays disabled", "stays destroyed"], calls[^2..]);
    }

    [Fact]
    public void A_held_scene_load_is_built_at_once_and_comes_alive_only_in_place_of_all_but_the_kept_nodes()
    {
        var old = SceneManager.Root.AddChild(new Node("Old"));
        var kept = SceneManager.Root.AddChild(new Node("Kept"));
        kept.KeepAcrossScenes();
        var builds = 0;
        Node? spawned = null;
        var load = SceneManager.Load(new Scene("Next", root =>
        {
            builds++;
            root.AddChild(new Probe("new", calls));
            // A node unparented while the scene is being built belongs to the new scene: it stays
            // inactive while the load is held and wakes with the rest.
            spawned = new Node("Spawned");
            spawned.SetParent(null);
        }));
        load.AllowActivation = false;
        host.Tick(3);
        Assert.Equal(1, builds);
        Assert.True(old.ActiveInHierarchy);
        Assert.False(spawned?.ActiveInHierarchy);
        Assert.Null(SceneManager.Find<Probe>());
        Assert.Empty(calls);

        // One tick makes the swap. The builder is not run a second time, as its nodes have been
        // ready since the hold.
        load.AllowActivation = true;
        host.Tick();
        Assert.Equal(1, builds);
        Assert.False(old.Exists());
        Assert.True(load.IsDone);
        Assert.True(kept.ActiveInHierarchy);
        Assert.True(spawned?.ActiveInHierarchy);
        Assert.Equal(["new created", "new enabled", "new start"], calls[..3]);
    }

    [Fact]
    public void A_held_scene_in_parts_is_built_a_part_a_frame_and_what_is_left_at_once_when_allowed()
    {
        var load = SceneManager.Load(Scene.InParts("Parts", root => Parts(root, "abcd")));
        load.AllowActivation = false;
        host.Tick(2);
        Assert.Equal(["a", "b"], calls);

        // Two ticks have built a and b. Once allowed, the next tick builds c and d together, and
        // the four letters stand ahead of any probe callback, so no part wakes before the last is
        // built.
        load.AllowActivation = true;
        host.Tick();
        Assert.Equal(["a", "b", "c", "d"], calls[..4]);
        Assert.Equal(4, SceneManager.Root.Children.Count);
    }

    [Fact]
    public void A_load_asked_while_another_is_held_drops_the_other_before_any_of_it_lived()
    {
        var first = SceneManager.Load(Scene.InParts("First", root => Parts(root, "xyz")));
        first.AllowActivation = false;
        host.Tick();
        SceneManager.Load(new Scene("Second", root => root.AddChild(new Probe("second", calls))));
        // Too late, as the second load has taken its place. The list shows x built, the iterator
        // closed without y or z, and then the second scene coming alive.
        first.AllowActivation = true;
        host.Tick(2);

        Assert.Equal("Second", SceneManager.ActiveScene?.Name);
        Assert.Equal(["x", "x closed", "second created"], calls[..3]);
    }

    [Fact]
    public void A_quit_while_a_load_is_held_closes_its_builder_and_calls_none_of_it()
    {
        var load = SceneManager.Load(Scene.InParts("Next", root => Parts(root, "ab")));
        load.AllowActivation = false;
        host.Tick();
        // Quitting disposes the half-run iterator, which runs its finally block; the probe already
        // built for a gets no callback.
        host.Quit();

        Assert.Equal(["a", "a closed"], calls);
    }

    /// <summary>
    /// Over these 10 frames scale 1 gives 10 steps and 0.5 gives 5, while 3 still gives 10 instead
    /// of 30, one step a frame. Scale 0 stops the steps, yet the 10 updates go on.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(0.5f, 5)]
    [InlineData(3, 10)]
    [InlineData(0, 0)]
    public void The_time_scale_sets_the_physics_steps_but_never_stops_updates(float scale, int steps)
    {
        SceneManager.Root.AddChild(new Probe("a", calls));
        Time.Scale = scale;
        host.Tick(10);
        Assert.Equal((steps, 10), (calls.Count(call => call == "a step"), calls.Count(call => call == "a update")));
    }

    [Fact]
    public void An_exception_in_one_callback_fails_the_test_only_after_the_frame_went_on()
    {
        // The thrower is added ahead of the probe, yet the probe gets through the whole frame; the
        // exception comes out of Tick afterwards.
        SceneManager.Root.AddChild(new Thrower());
        SceneManager.Root.AddChild(new Probe("a", calls));
        Assert.Contains("broken", Assert.Throws<HeadlessException>(() => host.Tick()).Message);
        Assert.Contains("a after", calls);
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose()
    {
        var parent = new Node("Parent") { LocalPosition = new(5, 1), LocalRotation = 90, LocalScale = new(2) };
        var child = new Node("Child") { LocalPosition = new(5, 5), LocalRotation = 30 };
        // The offset from the parent is (0, 4); turned back by 90 degrees it is (4, 0), and halved
        // for the scale (2, 0). The angle is 30 - 90 = -60. With the parent's angle at 0, the
        // child then lies at (5, 1) + 2 * (2, 0) = (9, 1).
        child.SetParent(parent, keepWorldPose: true);
        Assert.Equal(
            (new Vector2(2, 0), -60f, new Vector2(0.5f)), (child.LocalPosition, child.LocalRotation, child.LocalScale));

        parent.LocalRotation = 0;
        Assert.Equal(new Vector2(9, 1), child.Position);
    }

    /// <summary>A node keeps what it has worked out of its place until something above it changes.</summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("scaled")]
    [InlineData("mirrored")]
    public void A_world_pose_that_was_read_follows_a_change_above_it(string change)
    {
        var leaf = Chain(new Node("Top"));
        // Reading first makes the leaf work out and keep its pose. The chain under the fresh top
        // is first read after its change, so it gives the pose to compare with, and a kept value
        // gone stale would differ.
        _ = Pose(leaf);
        Change(leaf.Parent!.Parent!);

        var top = new Node("Fresh top");
        Change(top);
        Assert.Equal(Pose(Chain(top)), Pose(leaf));

        void Change(Node node)
        {
            switch (change)
            {
                case "moved":
                    node.LocalPosition = new Vector2(3, -1);
                    break;
                case "turned":
                    node.LocalRotation = 40;
                    break;
                case "scaled":
                    node.LocalScale = new Vector2(2, 0.5f);
                    break;
                case "mirrored":
                    node.LocalScale = new Vector2(-1, 1);
                    break;
            }
        }

        static Node Chain(Node top)
        {
            var middle = new Node("Middle") { LocalPosition = new(1, 0), LocalRotation = 30 };
            var leaf = new Node("Leaf") { LocalPosition = new(2, 0), LocalRotation = 15 };
            middle.SetParent(top);
            leaf.SetParent(middle);
            return leaf;
        }

        static (Vector2, float, Vector2, Vector2) Pose(Node node) =>
            (node.Position, node.Rotation, node.Scale, node.InverseTransformPoint(Vector2.One));
    }

    /// <summary>
    /// As an iterator it does nothing until the first part is asked for. The bare letter marks the
    /// build of a part, while a callback of its probe would read "a probe created". The finally
    /// block runs at the end, or when a started iterator is disposed early.
    /// </summary>
    private IEnumerable<Node> Parts(Node root, string names)
    {
        try
        {
            foreach (var name in names)
            {
                calls.Add($"{name}");
                yield return root.AddChild(new Probe($"{name} probe", calls));
            }
        }
        finally
        {
            calls.Add($"{names[0]} closed");
        }
    }

    /// <summary>
    /// Copies, then clears in place: the probes hold the same list, so a new one would not reach
    /// them.
    /// </summary>
    private string[] Take()
    {
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("broken");
    }

    private sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        protected internal override int ExecutionOrder => order;

        protected override void OnCreated() => calls.Add($"{name} created");
        protected override void OnEnabled() => calls.Add($"{name} enabled");
        protected internal override void OnStart() => calls.Add($"{name} start");
        protected internal override void OnPhysicsStep() => calls.Add($"{name} step");
        protected internal override void OnUpdate() => calls.Add($"{name} update");
        protected internal override void OnAfterFrame() => calls.Add($"{name} after");
        protected override void OnDisabled() => calls.Add($"{name} disabled");
        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
