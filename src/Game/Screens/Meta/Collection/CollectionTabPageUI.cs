using Game.Menus;

namespace Game.Screens.Meta.Collection;

/// <summary>One tab of the garage: its list, and the preview above it, which other tabs may share.</summary>
public sealed class CollectionTabPageUI : GameBehaviorUI
{
    public CollectionTabPageUI(CollectionTabID tabId, BaseCollectionContentUI list, CollectionPreviewUI? preview)
    {
        (ID, List, Preview) = (tabId, list, preview);
        this.Fill().With(list);
        Node.SetActive(false);
    }

    public event Action? OnCollectionStateUpdated;

    public CollectionTabID ID { get; }

    public BaseCollectionContentUI List { get; }

    public CollectionPreviewUI? Preview { get; }

    public CollectionPageScrollRect ScrollRect => List.ScrollRect;

    public float ContentPosition => List.ContentPosition;

    public int Notifications => List.Notifications;

    public bool IsVisible
    {
        get => Node.ActiveSelf;
        set => Node.SetActive(value);
    }

    /// <summary>Builds the cells first if they were not built ahead.</summary>
    public void Open(CollectionPageContextUI? context)
    {
        if (!IsInitialized)
            Initialize();
        IsVisible = true;
        List.Open(context);
    }

    public void Close()
    {
        List.Close();
        IsVisible = false;
    }

    public void TryOpenPreview(CollectionTabID tab) => Preview?.Open(tab);

    public void TryClosePreview() => Preview?.Close();

    public void SetScrollSettings(float scrollOffset, float scrollSpeed, Ease scrollCurve)
    {
        List.ScrollStartOffset = scrollOffset;
        List.ScrollSpeed = scrollSpeed;
        List.ScrollCurve = scrollCurve;
    }

    protected override void HandleInitialize()
    {
        // The list lays itself out in the width of the view, which the first layout pass gives it.
        if (Preview is { IsInitialized: false })
            Preview.Initialize();
        List.Initialize();
        List.OnCollectionStateUpdated += RaiseCollectionStateUpdated;
    }

    protected override void OnDestroyed() => List.OnCollectionStateUpdated -= RaiseCollectionStateUpdated;

    private void RaiseCollectionStateUpdated() => OnCollectionStateUpdated?.Invoke();
}
