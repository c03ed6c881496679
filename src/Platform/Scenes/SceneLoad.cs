namespace Skarvo.Platform.Scenes;

/// <summary>A scene on its way in. It replaces the active one at the start of the first frame that allows it.</summary>
public sealed class SceneLoad
{
    private IEnumerator<Node>? parts;
    private Node? top;
    private bool isBuilt;

    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>The new scene's top, which is made when first asked for.</summary>
    internal Node Top => top ??= new Node(Scene.Name);

    /// <summary>True once a part of the scene has been built.</summary>
    internal bool HasBegun => top is not null;

    /// <summary>Builds the next part of the scene, or all that is left of it. Once it is whole, this does nothing.</summary>
    internal void Build(bool wholly)
    {
        parts ??= Scene.Parts(Top);
        while (!isBuilt)
        {
            isBuilt = !parts.MoveNext();
            if (!wholly)
                break;
        }

        if (isBuilt)
            parts.Dispose();
    }

    /// <summary>Drops what was built for a load that will never come in. None of it was ever alive.</summary>
    internal void Discard()
    {
        parts?.Dispose();
        top?.DestroyImmediately();
        top = null;
    }
}
