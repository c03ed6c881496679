using Game.Foundation.Behaviours;
using Game.Menus.Scrolling;

namespace Game.Menus.Pages;

/// <summary>
/// A page of views that are turned like leaves. A subclass places <see cref="ScrollSnap"/> and
/// <see cref="IndicatorContainer"/> in its layout, and fills both through <see cref="AddView"/>.
/// </summary>
public abstract class BaseMultiViewPage<TView> : BaseMenuPageUI, IHookEvents
    where TView : BasePageView
{
    /// <summary>How far outside the viewport a view still counts as visible.</summary>
    private const float ViewportPadding = 40;

    private readonly List<TView> views = [];

    public IReadOnlyList<TView> Views => views;

    /// <summary>Null while the page is closed.</summary>
    public TView? CurrentView => views.ElementAtOrDefault(ScrollSnap.CurrentPage);

    public bool HasValidView => CurrentView is not null;

    public override bool IsAnimating => CurrentView is { IsAnimating: true };

    protected ScrollSnapRect ScrollSnap { get; } = new() { AutoOpen = false };

    protected Row IndicatorContainer { get; } = Kit.Row(0);

    public abstract void HookListeners();

    public abstract void UnhookListeners();

    public void MoveToView(int id)
    {
        if (!IsAnimating)
            ScrollSnap.MoveToPage(id);
    }

    public override void PrepareOpening()
    {
        if (ShouldOpenByCategory())
            OpenByCategory();
        else
            OpenView(ScrollSnap.StartingPage);
    }

    public override void Open(BasePageContextUI? pageContext)
    {
        base.Open(pageContext);

        // After a full-screen popup the page comes back unprepared, and stays on the view that it was on.
        if (!HasValidView)
            ScrollSnap.OpenPage(ScrollSnap.TargetPage);
    }

    /// <summary>Makes the views, in order, and gives each to <see cref="AddView"/>.</summary>
    protected abstract void GenerateViews();

    /// <summary>Whether the page has a better view to open on than its first.</summary>
    protected abstract bool ShouldOpenByCategory();

    protected abstract void OpenByCategory();

    protected virtual void OpenView(int index) => ScrollSnap.OpenPage(index);

    protected TView AddView(TView view)
    {
        view.Indicator.LinkedID = views.Count;
        view.Indicator.OnPressed += MoveToView;
        views.Add(view);
        ScrollSnap.Content.With(view);
        IndicatorContainer.With(view.Indicator);
        return view;
    }

    /// <summary>Replaces the views with new ones, for when the set of them has changed.</summary>
    protected void RegenerateViews()
    {
        foreach (var view in views)
        {
            view.Indicator.Node.DestroyImmediately();
            view.Node.DestroyImmediately();
        }

        views.Clear();
        GenerateViews();
        foreach (var view in views)
            view.ShowContent(false);

        if (IsVisible && IsInitialized)
            ScrollSnap.OpenPage(ScrollSnap.TargetPage);
    }

    protected override void HandleInitialize()
    {
        HookListeners();
        ScrollSnap.OnViewChanged += OnViewChanged;
        ScrollSnap.ScrollView.Scrolled += _ => OnViewChanged();
        ScrollSnap.NewPageSelected += OnSnappedToPage;
        ScrollSnap.ArrivedAtPage += OnSnappedToPage;
        RegenerateViews();
    }

    protected override void OnDestroyed() => UnhookListeners();

    private void OnViewChanged()
    {
        var reach = ScrollSnap.ViewPort.Rect.Inflated(ViewportPadding);
        foreach (var view in views)
            view.ShowContent(view.Widget.RectIn(ScrollSnap.ViewPort).Overlaps(reach));
    }

    private void OnSnappedToPage(int page)
    {
        for (var i = 0; i < views.Count; i++)
            views[i].UpdateSelectedState(i == page);
    }
}
