namespace Game.Menus.Home.Widgets;

/// <summary>
/// The logic of a tile of the home page: when it shows, what it counts on the tab, and what a click does.
/// </summary>
public abstract class HomeWidgetBase(ITemplate<HomeWidgetUIBase> uiPrefab)
{
    private readonly TaskCompletionSource<bool> initialization = new();

    /// <summary><see cref="GetNotificationCount"/> may have changed.</summary>
    public event Action? OnNotificationChanged;

    /// <summary>The tile, once it has been spawned.</summary>
    public HomeWidgetUIBase? CurrentWidget { get; private set; }

    public bool Initialized => initialization.Task.IsCompleted;

    /// <summary>Asked whenever the home page opens.</summary>
    public abstract bool NeedToShow { get; }

    public virtual int GetNotificationCount => 0;

    /// <summary>Subscribes to what the widget follows. The tile does not exist yet.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Runs once every tile of the column exists.</summary>
    public virtual void ForceUpdate()
    {
    }

    public virtual void OnOpenHomeScreen()
    {
        CurrentWidget?.RefreshWidget();
        CurrentWidget?.Shown(NeedToShow);
    }

    public virtual void SpawnWidget(Node parent)
    {
        CurrentWidget = uiPrefab.Spawn(parent);
        CurrentWidget.Initialize();
        CurrentWidget.OnClick += HandleOnClick;
        SetInitialized();
    }

    public Task WaitUntilInitialized() => initialization.Task;

    protected abstract void HandleOnClick();

    protected void SetInitialized() => initialization.TrySetResult(true);

    protected void NotifyChanged() => OnNotificationChanged?.Invoke();
}
