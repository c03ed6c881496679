namespace Skarvo.Platform.Scenes;

/// <summary>A named recipe for a whole scene. All that it builds under the root comes alive together.</summary>
public sealed class Scene(string name, Action<Node> build)
{
    public string Name => name;

    internal void Build(Node root) => build(root);
}
