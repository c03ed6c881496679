namespace Varlen.Tessik.Halvik.Util;

/// <summary>
/// Hands actions from any thread to the main thread, which runs them at its next frame, and tells its listeners when
/// the application is paused or resumed.
/// </summary>
public sealed class FrameDispatcher : Component
{
    private static readonly object QueueLock = new();
    private static readonly List<Action<bool>> _actionsAppPause = new(1);
    private static FrameDispatcher? _instance;
    private static volatile bool _queued;
    private static List<Action> _backlog = new(8);
    private static List<Action> _actions = new(8);

    private readonly Logger _logger = new(typeof(FrameDispatcher)) { Enable = true };

    /// <summary>Makes the one dispatcher, which outlives scene changes; later calls do nothing.</summary>
    public static void Initialize()
    {
        if (_instance is not null)
            return;

        _instance = SceneManager.PersistentRoot.AddChild(new FrameDispatcher());
        _instance.Node.Name = nameof(FrameDispatcher);
    }

    /// <summary>Callable from any thread.</summary>
    public static void RunOnMainThread(Action action)
    {
        lock (QueueLock)
        {
            _backlog.Add(action);
            _queued = true;
        }
    }

    public static void SubscribeToOnApplicationPause(Action<bool> listener) => _actionsAppPause.Add(listener);

    public static void UnsubscribeFromOnApplicationPause(Action<bool> listener) => _actionsAppPause.Remove(listener);

    protected override void OnUpdate()
    {
        if (!_queued)
            return;

        // The lock is held for the swap only, so that an action may hand in another, which runs a frame later.
        lock (QueueLock)
        {
            (_backlog, _actions) = (_actions, _backlog);
            _queued = false;
        }

        foreach (var action in _actions)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                _logger.Error(
                    "Exception caught while executing action on main thread. Action: "
                    + $"{action.Method.DeclaringType?.FullName}.{action.Method.Name}, Exception: {error}");
            }
        }

        _actions.Clear();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        foreach (var listener in _actionsAppPause.ToArray())
            listener(isPaused);
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }
}

/// <summary>Declared by the module for its users; nothing makes one.</summary>
public sealed class UtilBehavior : Component;
