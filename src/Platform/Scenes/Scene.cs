namespace Skarvo.Platform.Scenes;

/// <summary>A named recipe for a whole scene. All that it builds under the root comes alive together.</summary>
public sealed class Scene
{
    private readonly Func<Node, IEnumerable<Node>> build;

    public Scene(string name, Action<Node> build)
        : this(name, root => Whole(root, build))
    {
    }

    private Scene(string name, Func<Node, IEnumerable<Node>> build) => (Name, this.build) = (name, build);

    public string Name { get; }

    /// <summary>
    /// A scene whose builder yields each part as it has added it. A held load builds one part a frame, so that the
    /// scene that is still active plays on while the next one is built.
    /// </summary>
    public static Scene InParts(string name, Func<Node, IEnumerable<Node>> build) => new(name, build);

    internal IEnumerator<Node> Parts(Node root) => build(root).GetEnumerator();

    private static IEnumerable<Node> Whole(Node root, Action<Node> build)
    {
        build(root);
        yield break;
    }
}
