namespace ZundraTools.Core.DesignPatterns;

/// <summary>A component of which the launch makes one, on a node of its own that outlives every scene.</summary>
public abstract class SingletonAutoInitialize : Component
{
    /// <summary>The one of any class that came alive last; null until the launch has made one.</summary>
    public static SingletonAutoInitialize? Instance { get; private protected set; }

    /// <summary>
    /// Call once before the first scene: each class that derives from this one gets a node named after the class's
    /// full name, carrying one of it.
    /// </summary>
    public static void OnBeforeSceneLoad()
    {
        foreach (var type in LoadedTypes.Deriving(typeof(SingletonAutoInitialize)))
        {
            var node = new Node(type.FullName!);
            node.Add((Component)Activator.CreateInstance(type)!);
            SceneManager.PersistentRoot.AddChild(node);
        }
    }
}

/// <inheritdoc cref="SingletonAutoInitialize"/>
public abstract class SingletonAutoInitialize<T> : SingletonAutoInitialize
    where T : SingletonAutoInitialize<T>
{
    /// <summary>Set when the one made at launch comes alive.</summary>
    public static new T? Instance { get; private set; }

    protected override void OnCreated() => (Instance, SingletonAutoInitialize.Instance) = ((T)this, this);
}
