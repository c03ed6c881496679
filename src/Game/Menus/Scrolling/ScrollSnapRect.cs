using Nolu.Logging;
using Nolu.Utilities;

namespace Game.Menus.Scrolling;

/// <summary>
/// Turns a scroll view into a pager: each child of its content is a page as large as the view, from the left or the
/// top, and the content always comes to rest on one. It joins the view's node and runs in real time.
/// </summary>
public sealed partial class ScrollSnapRect : UIComponent, ILogControl
{
    private const int Unknown = -1;

    private Routine? smoothMove;
    private float pageLength;
    private Axis axis;

    /// <summary>A sideways pager over these pages. More can be put into its <see cref="Content"/>.</summary>
    public ScrollSnapRect(params ReadOnlySpan<Node> pages)
        : this(new ScrollView(Axis.Horizontal, new Row(0, pages)))
    {
    }

    public ScrollSnapRect(ScrollView scrollView)
    {
        ScrollView = scrollView;
        (scrollView.Inertia, scrollView.TakesWheelAndArrows) = (false, false);
        scrollView.Node.Add(this);
        Widget.Resized += HandleResized;
    }

    /// <summary>The page that is being moved to has changed.</summary>
    public event Action<int>? NewPageSelected;

    /// <summary>The content has come to rest on another page, or has been opened.</summary>
    public event Action<int>? ArrivedAtPage;

    /// <summary>Raised in each frame of a smooth move, and at each snap.</summary>
    public event Action? OnViewChanged;

    public string LogCategory => nameof(ScrollSnapRect);

    public ScrollView ScrollView { get; }

    public Widget Content => ScrollView.Content;

    public Widget ViewPort => ScrollView.Viewport;

    /// <summary>Whether being enabled opens the <see cref="StartingPage"/>.</summary>
    public bool AutoOpen { get; set; } = true;

    public int StartingPage { get; set; }

    /// <summary>The squared distance within which a smooth move snaps.</summary>
    public float SmoothMovePrecision { get; init; } = 0.25f;

    /// <summary>The share of the remaining distance that a smooth move covers in a second.</summary>
    public float DecelerationRate { get; init; } = 10;

    /// <summary>Whether inactive children count as pages too. They keep their room.</summary>
    public bool ConsiderAllChildren { get; init; }

    /// <summary>Turns back a page, and is hidden on the first.</summary>
    public Button? PrevButton { get; init; }

    /// <summary>Turns on a page, and is hidden on the last.</summary>
    public Button? NextButton { get; init; }

    public int PageCount { get; private set; }

    /// <summary>The page that shows or is being moved to. It outlasts being disabled.</summary>
    public int TargetPage { get; private set; }

    /// <summary>The page that the content last rested on; -1 while disabled.</summary>
    public int CurrentPage { get; private set; } = Unknown;

    private float ViewLength => ViewPort.Size[(int)axis];

    /// <summary>The way the content goes to bring on the next page.</summary>
    private Vector2 Forward => axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Lays the pages out again and jumps to one.</summary>
    /// <param name="page">Negative for the <see cref="StartingPage"/>.</param>
    /// <param name="pages">Negative to count the pages again.</param>
    public void OpenPage(int page, int pages = -1)
    {
        smoothMove?.Stop();
        var children = Content.Node.Children.Where(child => ConsiderAllChildren || child.ActiveSelf).ToList();
        if (pages < 0)
            PageCount = children.Count;

        if (ScrollView is { Horizontal: true, Vertical: true })
            this.LogWarning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");

        axis = ScrollView.Horizontal ? Axis.Horizontal : Axis.Vertical;
        LayOut(children);
        CurrentPage = Unknown;
        if (PageCount > 0)
            SnapToPage(page < 0 ? StartingPage : page);
    }

    /// <summary>Glides to a page, or to the nearest one there is. While disabled it jumps.</summary>
    public void MoveToPage(int page)
    {
        if (PageCount == 0)
            return;

        smoothMove?.Stop();
        page = UpdateTargetPage(page);
        if (IsActiveAndEnabled)
            smoothMove = StartRoutine(SmoothMoveToPage(page));
        else
            SnapToPage(page);
    }

    public void NextScreen() => MoveToPage(TargetPage + 1);

    public void PreviousScreen() => MoveToPage(TargetPage - 1);

    protected override void OnEnabled()
    {
        if (AutoOpen)
            OpenPage(StartingPage);
    }

    protected override void OnStart()
    {
        NextButton?.Clicked += NextScreen;
        PrevButton?.Clicked += PreviousScreen;
    }

    protected override void OnDisabled()
    {
        smoothMove?.Stop();
        (CurrentPage, IsDragging) = (Unknown, false);
    }

    protected override void OnDestroyed()
    {
        NextButton?.Clicked -= NextScreen;
        PrevButton?.Clicked -= PreviousScreen;
    }

    private void HandleResized()
    {
        if (IsActiveAndEnabled && ViewLength != pageLength)
            OpenPage(TargetPage);
    }

    private void LayOut(List<Node> pages)
    {
        pageLength = ViewLength;
        Content.SetLength(axis, pageLength * pages.Count);

        // Each page is placed by its number and not by the content's layout, which would close up over a hidden one.
        for (var i = 0; i < pages.Count; i++)
        {
            var page = Widget.Of(pages[i]).Floating();
            if (axis == Axis.Horizontal)
                page.Width(pageLength).Left(pageLength * i);
            else
                page.Height(pageLength).Top(pageLength * i);
        }
    }

    private Vector2 PositionOf(int page) => Forward * pageLength * page;

    private int NearestPage()
    {
        if (PageCount == 0 || pageLength <= 0)
            return CurrentPage;

        // Exactly half-way goes to the lower page.
        return Clamp(MathX.CeilToInt(Vector2.Dot(Content.AnchoredPosition, Forward) / pageLength - 0.5f));
    }

    private int Clamp(int page) => Math.Clamp(page, 0, Math.Max(0, PageCount - 1));

    private void SnapToPage(int page)
    {
        page = Clamp(page);
        Content.AnchoredPosition = PositionOf(page);
        ScrollView.StopMovement();
        smoothMove?.Stop();
        if (page != TargetPage)
            NewPageSelected?.Invoke(page);

        if (page != CurrentPage)
            ArrivedAtPage?.Invoke(page);

        TargetPage = CurrentPage = page;
        OnViewChanged?.Invoke();
        UpdateButtonVisibility(page);
    }

    private int UpdateTargetPage(int page)
    {
        page = Clamp(page);
        if (page == TargetPage)
            return page;

        NewPageSelected?.Invoke(page);
        TargetPage = page;
        UpdateButtonVisibility(page);
        return page;
    }

    private void UpdateButtonVisibility(int page)
    {
        PrevButton?.Show(page != 0);
        NextButton?.Show(page + 1 != PageCount);
    }

    private IEnumerator<Wait> SmoothMoveToPage(int page)
    {
        var target = PositionOf(page);
        while (Vector2.DistanceSquared(Content.AnchoredPosition, target) > SmoothMovePrecision)
        {
            Content.AnchoredPosition = MathX.Lerp(Content.AnchoredPosition, target, DecelerationRate * Time.RealDelta);
            OnViewChanged?.Invoke();
            yield return Wait.Frame;
        }

        SnapToPage(page);
    }
}
