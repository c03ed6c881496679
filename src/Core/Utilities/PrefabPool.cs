namespace Nolu.Utilities;

/// <summary>
/// Recycles the copies of one template, oldest first. It neither shows, moves nor resets what it hands out; a subclass
/// adds the spawning that does.
/// </summary>
public abstract class PrefabPool<T>(ITemplate<T> prefab) : Component
    where T : Component
{
    /// <summary>The copies that are handed out, in that order.</summary>
    protected readonly List<T> active = [];

    protected readonly Queue<T> inactive = [];

    /// <summary>Whether <see cref="Initialize"/> makes the pool's own node the <see cref="SpawnNode"/>.</summary>
    public bool UseTransformAsParent { get; init; }

    /// <summary>The parent of new copies; null for the top of the scene.</summary>
    public Node? SpawnNode { get; set; }

    public int ActiveCount => active.Count;

    public int LastSpawnedID { get; private set; } = -1;

    protected ITemplate<T> Prefab => prefab;

    public virtual void Initialize()
    {
        ClearActive();
        if (UseTransformAsParent)
            SpawnNode = Node;
    }

    public virtual T Activate(bool forceNewInstance = false)
    {
        var item = !forceNewInstance && TakeWaiting() is { } waiting ? waiting : InstantiatePrefab();
        active.Add(item);
        return item;
    }

    /// <summary>Takes a copy back. One that is not handed out is at most hidden.</summary>
    public virtual void Deactivate(T item, bool hide = false)
    {
        if (hide)
            item.Hide();
        if (active.Remove(item))
            inactive.Enqueue(item);
    }

    /// <summary>Hides and takes back every copy.</summary>
    public virtual void ClearActive()
    {
        // Hiding a copy may make it hand itself back.
        while (active is [var item, ..])
        {
            active.RemoveAt(0);
            inactive.Enqueue(item);
            item.Hide();
        }
    }

    public virtual void DestroyInactive()
    {
        while (inactive.TryDequeue(out var item))
            item.Node.Destroy();
    }

    public void ReleaseSpawnNodeInBuild() => SpawnNode = null;

    protected virtual T InstantiatePrefab()
    {
        var item = prefab.Build();
        item.Node.Name = $"{prefab.Name} {GetNextID()}";
        item.Node.SetParent(SpawnNode);
        return item;
    }

    protected int GetNextID() => LastSpawnedID = (LastSpawnedID + 1) % int.MaxValue;

    // A waiting copy goes with whatever it was last parented to.
    private T? TakeWaiting()
    {
        while (inactive.TryDequeue(out var item))
        {
            if (item.Exists())
                return item;
        }

        return null;
    }
}
