namespace Game.Foundation.Boot;

/// <summary>Loads a scene no sooner than a delay in scaled seconds. While enabled, it does so when it starts.</summary>
public sealed class LoadNextSceneAfter(Scene scene, float delay) : Component
{
    public void GoNow() => StartRoutine(Load());

    protected override void OnStart() => GoNow();

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Frame;
        var load = SceneManager.Load(scene);
        load.AllowActivation = false;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        load.AllowActivation = true;
    }
}
