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

        probe.Enabled = false;
        probe.Enabled = true;
        host.Tick();
        Assert.Equal(["a disabled", "a enabled", "a step", "a update", "a after"], Take());
    }

    [Fact]
    public void Execution_order_decides_who_starts_first()
    {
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
        leaves.Node.SetParent(null);
        Assert.True(stays.Exists());

        host.Tick();
        Assert.Equal((false, false, true), (parent.Exists(), stays.Exists(), leaves.Exists()));
        Assert.Equal(["stays disabled", "stays destroyed"], calls[^2..]);
    }

    [Fact]
    public void A_held_scene_load_waits_and_then_replaces_all_but_the_kept_nodes()
    {
        var old = SceneManager.Root.AddChild(new Node("Old"));
        var kept = SceneManager.Root.AddChild(new Node("Kept"));
        kept.KeepAcrossScenes();
        var load = SceneManager.Load(new Scene("Next", root => root.AddChild(new Probe("new", calls))));
        load.AllowActivation = false;
        host.Tick(3);
        Assert.True(old.Exists());
        Assert.False(load.IsDone);
        Assert.Empty(calls);

        load.AllowActivation = true;
        host.Tick();
        Assert.False(old.Exists());
        Assert.True(load.IsDone);
        Assert.True(kept.ActiveInHierarchy);
        Assert.Contains("new start", calls);
    }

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
        child.SetParent(parent, keepWorldPose: true);
        Assert.Equal(
            (new Vector2(2, 0), -60f, new Vector2(0.5f)), (child.LocalPosition, child.LocalRotation, child.LocalScale));

        parent.LocalRotation = 0;
        Assert.Equal(new Vector2(9, 1), child.Position);
    }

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
