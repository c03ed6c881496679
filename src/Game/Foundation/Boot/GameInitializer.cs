namespace Game.Foundation.Boot;

/// <summary>Holds the core and the splash back until it is settled which save the core will load.</summary>
public sealed class GameInitializer : Component
{
    private readonly GameCoreBehaviour coreBehaviour;
    private readonly WexaSplash wexaSplash;

    public GameInitializer(GameCoreBehaviour coreBehaviour, WexaSplash wexaSplash)
    {
        this.coreBehaviour = Node.AddChild(coreBehaviour);
        this.wexaSplash = Node.AddChild(wexaSplash);
        coreBehaviour.Node.SetActive(false);
        wexaSplash.Node.SetActive(false);
    }

    protected override void OnCreated() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        // TODO(wire): yield return Wait.For(cloudSystem.InitializeCloud()); in place of the frame
        yield return Wait.Frame;
        coreBehaviour.Node.SetActive(true);
        wexaSplash.Node.SetActive(coreBehaviour.Core.IsInitialized);
    }
}
