using Skarvo.Platform.Diagnostics;

namespace Skarvo.Platform.Scenes;

/// <summary>
/// A piece of behaviour on a node. It joins a node through <see cref="Node.Add{T}"/>, or else gets one of its own when
/// <see cref="Node"/> is first used, so a constructor can build the component's subtree.
/// </summary>
/// <remarks>An exception from a lifecycle call is logged, and the frame goes on.</remarks>
public abstract class Component : SceneObject
{
    private Node? node;
    private List<Routine>? routines;
    private bool isCreated;
    private bool isBeingDestroyed;

    public Node Node => node ?? new Node(GetType().Name).Add(this).Node;

    /// <summary>A disabled component gets no start and no per-frame calls. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>True from the start of <see cref="OnEnabled"/> to the start of <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>
    /// Lower values start and update first; equal ones in the order in which they were enabled. Each value other than
    /// the default is one of <see cref="UpdateOrder"/>.
    /// </summary>
    protected internal virtual int ExecutionOrder => 0;

    internal bool HasStarted { get; set; }

    /// <summary>The scheduler's lists that hold this component.</summary>
    internal Callbacks ListedFor { get; set; }

    /// <summary>
    /// Runs the routine's first step now and the rest in later frames, until it ends, is stopped, or the node is
    /// deactivated. On an inactive node nothing runs and the routine comes back stopped.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, this);
        if (node is not { ActiveInHierarchy: true } || isBeingDestroyed)
        {
            EngineLog.Warning($"A routine cannot start on the inactive '{Node}'.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        RoutineRunner.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <inheritdoc />
    /// <remarks>The node stays. To remove a whole object, destroy its node.</remarks>
    public sealed override void DestroyImmediately()
    {
        if (isBeingDestroyed)
        {
            node?.Remove(this);
            return;
        }

        isBeingDestroyed = true;
        Reconcile();
        StopAllRoutines();
        if (isCreated)
            Call(static component => component.OnDestroyed());
        node?.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} on '{node}'";

    internal void Attach(Node owner)
    {
        if (node is not null)
        {
            owner.Remove(this);
            throw new InvalidOperationException($"{this} already has a node; add that node as a child instead.");
        }

        node = owner;
        OnAttached();
        Reconcile();
    }

    /// <summary>Makes the lifecycle calls that are due, given the node's activity and <see cref="Enabled"/>.</summary>
    internal void Reconcile()
    {
        if (node is null)
            return;

        if (!isCreated && node.ActiveInHierarchy && !isBeingDestroyed)
        {
            isCreated = true;
            Call(static component => component.OnCreated());
        }

        var shouldRun = Enabled && node.ActiveInHierarchy && !isBeingDestroyed;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            if (shouldRun)
                Scheduler.Enlist(this);
            Call(shouldRun ? static component => component.OnEnabled() : static component => component.OnDisabled());
        }

        if (!node.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, ToString());
        }
    }

    /// <summary>The component has joined its node, which may still be detached or inactive.</summary>
    protected virtual void OnAttached() { }

    /// <summary>The node is active for the first time. Runs even when the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, some time after the first <see cref="OnEnabled"/> and before any per-frame call.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs before each physics step, also while the simulation is switched off.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs after every update and routine of the frame.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>The game is about to end; every scene is still whole.</summary>
    protected internal virtual void OnQuitting() { }

    /// <summary>A child was added, removed, reordered, or had its own flag set. Runs on inactive nodes too.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>The node or one of its ancestors has a new parent. Runs on inactive nodes too.</summary>
    protected internal virtual void OnAncestryChanged() { }

    /// <summary>The node's layer was set. Runs on inactive nodes too.</summary>
    protected internal virtual void OnLayerChanged() { }
}
