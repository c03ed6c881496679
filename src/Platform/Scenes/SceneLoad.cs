namespace Skarvo.Platform.Scenes;

/// <summary>A scene on its way in. It replaces the active one at the start of the first frame that allows it.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
