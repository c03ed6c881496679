/*
 * Builds the tile column and gathers its notifications. Once the gameplay controller exists, each
 * widget is initialized, spawned into the column and hooked to the shared event, in the order
 * given to the constructor. Opening the home page then refreshes them through Open, and
 * GetNotifications sums their counts on demand.
 */
using Game.Foundation.Behaviours;
using Game.Runs;

namespace Game.Menus.Home.Widgets;

/// <summary>A column of the home page's tiles, from the top down.</summary>
public sealed class HomeWidgetController : GameBehavior
{
    private readonly HomeWidgetBase[] widgets;
    private readonly Column column;

    public HomeWidgetController(params HomeWidgetBase[] widgets)
    {
        this.widgets = widgets;
        this.With(column = new Column(Space.Small));
    }

    /// <summary>Raised whenever one of the widgets raises its own.</summary>
    public event Action? OnNotificationChanged;

    public IReadOnlyList<HomeWidgetBase> GetWidgets() => widgets;

    public int GetNotifications() => widgets.Sum(widget => widget.GetNotificationCount);

    /// <summary>
    /// Before the widgets are spawned, CurrentWidget is null and the base OnOpenHomeScreen does
    /// nothing.
    /// </summary>
    public void Open()
    {
        foreach (var widget in widgets)
            widget.OnOpenHomeScreen();
    }

    protected override void HandleInitialize() =>
        GameplayController.NowOrOnGameplayControllerSet(OnGameplayControllerReady);

    private void OnGameplayControllerReady()
    {
        foreach (var widget in widgets)
        {
            widget.Initialize();
            widget.SpawnWidget(column);
            // Hooked up last, so a change raised during Initialize or SpawnWidget is not
            // forwarded.
            widget.OnNotificationChanged += () => OnNotificationChanged?.Invoke();
        }

        foreach (var widget in widgets)
            widget.ForceUpdate();
    }
}
