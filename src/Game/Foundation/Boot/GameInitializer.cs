using Game.Foundation.Cloud;

namespace Game.Foundation.Boot;

/// <summary>Holds the core and the splash back until it is settled which save the core will load.</summary>
public sealed class GameInitializer : Component
{
    private readonly CloudSaveSystem cloudSystem;
    private readonly GameCoreBehaviour coreBehaviour;
    private readonly WexaSplash wexaSplash;

    public GameInitializer(CloudSaveSystem cloudSystem, GameCoreBehaviour coreBehaviour, WexaSplash wexaSplash)
    {
        this.cloudSystem = Node.AddChild(cloudSystem);
        this.coreBehaviour = Node.AddChild(coreBehaviour);
        this.wexaSplash = Node.AddChild(wexaSplash);
        coreBehaviour.Node.SetActive(false);
        wexaSplash.Node.SetActive(false);
    }

    protected override void OnCreated() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        // The splash is drawn before the core takes its time.
        yield return Wait.Frame;
        yield return Wait.For(cloudSystem.InitializeCloud());
        coreBehaviour.Node.SetActive(true);
        wexaSplash.Node.SetActive(coreBehaviour.Core.IsInitialized);
    }
}
