using Game.Runs;
using Game.Runs.Statistics;
using Nolu.SaveSystem;

namespace Game.Foundation.Behaviours;

/// <summary>
/// A component that its owner initialises and drives, so that the owners, not the engine, decide the order of updates.
/// </summary>
public abstract class GameBehavior : Component
{
    public bool IsInitialized { get; private set; }

    protected static RunStatsTracker RunStatsTracker => GameplayController.Instance.RunStatsTracker;

    /// <summary>Runs <see cref="HandleInitialize"/> on every call; some owners call it at each mode start.</summary>
    public void Initialize()
    {
        HandleInitialize();
        IsInitialized = true;
    }

    public virtual void HandleUpdate()
    {
    }

    public virtual void HandleFixedUpdate()
    {
    }

    protected abstract void HandleInitialize();
}

/// <summary>A game behaviour that is initialised with data from its owner.</summary>
public abstract class GameBehavior<TData> : GameBehavior
{
    private TData? data;

    /// <exception cref="NoDataException">The behaviour has not been initialised.</exception>
    protected TData Data => data ?? throw new NoDataException($"{GetType().Name} has not been given its data.");

    public void Initialize(TData data)
    {
        this.data = data;
        base.Initialize();
    }

    [Obsolete("Use Initialize(TData)")]
    public new void Initialize() => throw new NoDataException();
}
