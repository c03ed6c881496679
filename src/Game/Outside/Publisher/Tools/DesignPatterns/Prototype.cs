namespace ZundraTools.Core.DesignPatterns;

/// <summary>
/// A component whose node is the pattern for copies of itself beside it. The source hides once it comes alive; a copy
/// that is done with goes back to the pool of the one it was copied from, which hands out the last one returned first.
/// </summary>
public abstract class Prototype<T> : Component
    where T : Prototype<T>
{
    private readonly List<T> poolClones = [];

    /// <summary>The component that this one was copied from; null for a source.</summary>
    public T? clonedFrom { get; private set; }

    /// <summary>The source at the start of the chain of copies.</summary>
    public T Original => clonedFrom?.Original ?? (T)this;

    public bool IsOriginal => clonedFrom is null;

    /// <summary>A copy from the pool, or else a new one under the same parent, in the same pose and rectangle.</summary>
    public T Clone()
    {
        if (poolClones is [.., var pooled])
        {
            poolClones.RemoveAt(poolClones.Count - 1);
            pooled.Node.SetActive(true);
            pooled.OnClone();
            return pooled;
        }

        var clone = Build();
        clone.clonedFrom = (T)this;
        var (from, to) = (Node, clone.Node);
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        if (from.Get<Widget>() is { } shape)
            Match(Widget.Of(to), shape);
        (from.Parent ?? SceneManager.Root).AddChild(to);
        clone.OnClone();
        return clone;
    }

    /// <summary>Hides a copy and gives it back to its source. A source is not put away.</summary>
    public void Unclone()
    {
        if (clonedFrom is not { } source || source.poolClones.Contains((T)this))
            return;

        Node.SetActive(false);
        OnUnclone();
        source.poolClones.Add((T)this);
    }

    /// <summary>A new, detached copy of this component's node and everything under it, as they were built.</summary>
    protected abstract T Build();

    /// <summary>Runs as the copy is handed out, new or from the pool.</summary>
    protected virtual void OnClone() { }

    /// <summary>Runs as the copy goes back to the pool.</summary>
    protected virtual void OnUnclone() { }

    protected override void OnCreated()
    {
        if (IsOriginal)
            Node.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        foreach (var clone in poolClones)
            clone.Node.Destroy();
        poolClones.Clear();
    }

    // A copy is built as the source was, so only what changed on the source since is set: setting the rest again
    // would pin a rectangle that its layout places.
    private static void Match(Widget copy, Widget source)
    {
        if (copy.AnchorMin != source.AnchorMin || copy.AnchorMax != source.AnchorMax)
            copy.SetAnchors(source.AnchorMin, source.AnchorMax);
        if (copy.Pivot != source.Pivot)
            copy.Pivot = source.Pivot;
        if (copy.SizeDelta != source.SizeDelta)
            copy.SizeDelta = source.SizeDelta;
    }
}
