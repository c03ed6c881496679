namespace Game.Foundation.Boot;

/// <summary>Loads scenes for whatever it is wired to.</summary>
public sealed class GoToScene : Component
{
    private SceneLoad? load;

    public bool IsLoading => load is { IsDone: false };

    public static void GoToDirect(Scene scene) => SceneManager.Load(scene);

    /// <summary>
    /// Ignored while a load is under way. A scene is built within one frame, so there is no progress.
    /// </summary>
    public void GoToAsync(Scene scene)
    {
        if (!IsLoading)
            load = SceneManager.Load(scene);
    }
}
