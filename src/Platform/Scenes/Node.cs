namespace Skarvo.Platform.Scenes;

/// <summary>
/// One object of a scene: a place in the tree, a transform and the components that give it behaviour. A new node is
/// detached; it can be filled and measured, and comes alive once it is active under a scene.
/// </summary>
public sealed partial class Node : SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private bool isSceneRoot;
    private bool isBeingDestroyed;

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children)
            AddChild(child);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>The physics layer, 0 to 31. Children have their own.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Notify(static component => component.OnLayerChanged());
        }
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own flag, whatever its ancestors' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the node is under a scene and it and all of its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children. Setting it clamps to the places there are.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    public static implicit operator Node(Component component) => component.Node;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Sets the own flag. The lifecycle calls that follow from it run before this returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Appends a child, which keeps its local pose.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Appends the node of a component as a child.</summary>
    public T AddChild<T>(T child)
        where T : Component
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another's children; null means the top of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= SceneManager.Root;
        ObjectDisposedException.ThrowIf(IsDestroyed || parent.IsDestroyed, this);
        if (parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");

        var (position, rotation, scale, depth) = (Position, Rotation, Scale, Depth);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        InvalidateWorld();
        if (keepWorldPose)
        {
            (Position, Rotation, Depth) = (position, rotation, depth);
            if (parent.Scale is { X: not 0, Y: not 0 } parentScale)
                LocalScale = scale / parentScale;
        }

        parent.NotifyChildrenChanged();
        NotifyAncestryChanged();
        RefreshActivity();
    }

    /// <summary>Takes the node out of its scene, so that it survives scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(SceneManager.PersistentRoot, keepWorldPose: true);

    /// <summary>True for the node itself and for each of its ancestors.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }

        return false;
    }

    /// <inheritdoc />
    /// <remarks>The whole subtree is disabled first, then destroyed, parents before children.</remarks>
    public override void DestroyImmediately()
    {
        if (IsDestroyed || isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshActivity();
        while (components.Count > 0)
            components[0].DestroyImmediately();
        while (children.Count > 0)
        {
            var child = children[0];
            child.DestroyImmediately();
            if (child.Parent == this)
                child.Detach();
        }

        Detach();
        IsDestroyed = true;
    }

    public override string ToString() => Parent is null || Parent.isSceneRoot ? Name : $"{Parent}/{Name}";

    /// <summary>Makes the node the top of a scene, which brings its subtree to life.</summary>
    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?.children.Remove(this);
        parent?.NotifyChildrenChanged();
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        // Every flag is settled before the first callback, which may then look at, or change, any part of the tree.
        using var affected = ScratchList<Component>.Rent();
        SettleActivity(affected.Items);
        foreach (var component in affected.Items)
            component.Reconcile();
    }

    private bool ShouldBeActive() => ActiveSelf && !isBeingDestroyed && (Parent?.ActiveInHierarchy ?? isSceneRoot);

    private void SettleActivity(List<Component> affected)
    {
        var active = ShouldBeActive();
        if (ActiveInHierarchy == active)
            return;

        ActiveInHierarchy = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.SettleActivity(affected);
    }

    private void NotifyChildrenChanged() => Notify(static component => component.OnChildrenChanged());

    private void NotifyAncestryChanged()
    {
        Notify(static component => component.OnAncestryChanged());
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyAncestryChanged();
    }

    private void Notify(Action<Component> notification)
    {
        for (var i = 0; i < components.Count; i++)
            notification(components[i]);
    }
}
