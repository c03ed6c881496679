using Game.Outside.Store;

namespace Game.Screens.Meta.Store;

/// <summary>
/// The sections, one under the other, in a view that scrolls. It can glide a section into the middle of the view, and
/// while it does the player's own scrolling waits.
/// </summary>
public sealed class StoreScrollableContentUI : BaseStoreElementUI
{
    private const float ScrollSeconds = 0.5f;

    private readonly BaseStoreSectionUI[] sections;
    private readonly ScrollView scrollView;
    private Routine? scrollRoutine;

    public StoreScrollableContentUI(params BaseStoreSectionUI[] sections)
    {
        this.sections = sections;
        var column = new Column(Space.Huge).Padding(Space.Margin, Space.Small, Space.Margin, Space.Huge).With(sections);
        this.With(scrollView = Kit.BackdropList(new ScrollView(Axis.Vertical, column), fadesFoot: false).Fill());
    }

    public event Action? OnNotificationUpdated;

    public override bool IsActive => true;

    public override bool IsAnimating => scrollRoutine is not null;

    public IReadOnlyList<BaseStoreSectionUI> Sections => sections;

    public ScrollView ScrollView => scrollView;

    public int NotificationCount => sections.Sum(section => section.NotificationCount);

    public IEnumerable<PurchasingObjects> AvailableItems => sections.SelectMany(section => section.AvailableItems);

    public override void UpdateState() => Array.ForEach(sections, section => section.UpdateState());

    public override void Open() => Array.ForEach(sections, section => section.Open());

    public override void Close() => Array.ForEach(sections, section => section.Close());

    /// <summary>Glides the section's middle towards the middle of the view. Invalid or absent, nothing moves.</summary>
    public void ScrollTo(StoreSectionID id)
    {
        if (id == StoreSectionID.Invalid || Array.Find(sections, section => section.ID == id) is not { } section)
            return;

        BeginScroll(scrollView.PositionShowing(section).Y);
    }

    public void ScrollToTop() => BeginScroll(scrollView.Range.Min.Y);

    public void SnapToTop()
    {
        StopScroll();
        scrollView.ScrollToStart();
    }

    protected override void HandleInitialize()
    {
        foreach (var section in sections)
        {
            section.Initialize();
            section.OnNotificationUpdated -= RelayNotification;
            section.OnNotificationUpdated += RelayNotification;
        }
    }

    // A hidden page stops its routines: one cut short must not leave the player unable to scroll when it comes back.
    protected override void OnDisabled() => StopScroll();

    private void RelayNotification() => OnNotificationUpdated?.Invoke();

    private void BeginScroll(float end)
    {
        StopScroll();
        if (!MathX.Approximately(scrollView.Content.AnchoredPosition.Y, end))
            scrollRoutine = StartRoutine(Scroll(end));
    }

    private void StopScroll()
    {
        scrollRoutine?.Stop();
        scrollRoutine = null;
        scrollView.Vertical = true;
    }

    private IEnumerator<Wait> Scroll(float end)
    {
        var content = scrollView.Content;
        var start = content.AnchoredPosition.Y;
        scrollView.Vertical = false;
        scrollView.StopMovement();
        var progress = 0f;
        while (progress < 1)
        {
            progress += Time.RealDelta / ScrollSeconds;
            var eased = Ease.InOutCubic.Apply(MathX.Clamp01(progress));
            content.AnchoredPosition = content.AnchoredPosition with { Y = start + (eased * (end - start)) };
            yield return Wait.Frame;
        }

        scrollView.StopMovement();
        scrollView.Vertical = true;
        scrollRoutine = null;
    }
}
