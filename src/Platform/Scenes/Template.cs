namespace Skarvo.Platform.Scenes;

/// <summary>
/// A long-lived recipe for a subtree whose top carries a <typeparamref name="T"/>. Compared by identity.
/// </summary>
public interface ITemplate<out T>
    where T : Component
{
    string Name { get; }

    /// <summary>Builds a detached copy, which can be prepared before any of it comes alive.</summary>
    T Build();
}

/// <inheritdoc cref="ITemplate{T}"/>
public class Template<T>(string name, Func<T> build) : ITemplate<T>
    where T : Component
{
    public string Name => name;

    public T Build()
    {
        var copy = build();
        copy.Node.Name = name;
        return copy;
    }

    public override string ToString() => name;
}

/// <summary>A template with authored data that can be read without spawning it.</summary>
public class Template<T, TData>(string name, TData data, Func<TData, T> build) : Template<T>(name, () => build(data))
    where T : Component
{
    public TData Data { get; } = data;
}

public static class TemplateExtensions
{
    /// <summary>Builds a copy under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public static T Spawn<T>(this ITemplate<T> template, Node? parent = null)
        where T : Component => (parent ?? SceneManager.Root).AddChild(template.Build());

    /// <summary>Builds a copy that already stands at a world pose when it comes alive.</summary>
    public static T Spawn<T>(this ITemplate<T> template, Vector2 position, float rotation = 0, Node? parent = null)
        where T : Component
    {
        parent ??= SceneManager.Root;
        var copy = template.Build();
        copy.Node.LocalPosition = parent.InverseTransformPoint(position);
        copy.Node.LocalRotation = rotation - parent.Rotation;
        return parent.AddChild(copy);
    }
}
