using Nolu.Lifecycle;
using Skarvo.Platform.Hosting;
using SkarvoAnalytics;

namespace Game.Foundation.Boot;

/// <summary>The game's core behaviour. A start-up that fails ends the game, since nothing could be saved.</summary>
public sealed class GameCoreBehaviour(Core core) : CoreBehaviour(core)
{
    /// <summary>Raised once the core has started.</summary>
    public static event Action? OnLateInitialize;

    /// <summary>Raised with the new focus state, after the save that losing the focus brings.</summary>
    public event Action<bool>? OnFocusApplication;

    protected override int ExecutionOrder => UpdateOrder.Saving;

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Node.DestroyImmediately();
            return;
        }

        try
        {
            AnalyticsHandler.PreCoreInitialize(Core);
            base.OnCreated();
        }
        catch (Exception error)
        {
            Engine.Fail(error);
            throw;
        }

        OnLateInitialize?.Invoke();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        base.OnFocusChanged(hasFocus);
        OnFocusApplication?.Invoke(hasFocus);
    }
}
