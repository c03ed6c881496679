/*
 * Keeps the current tab of the garage bar and shares out its width. A press on an entry calls
 * SelectTab, which stores the tab and raises OnSelectedTab; the entries listen to that event, and
 * the one left and the one entered restyle and resize themselves. When the bar is resized,
 * CalculateTabSize hands each entry a new pair of widths. Initialize must run before a tab is
 * chosen, because the entries subscribe there.
 */
using Game.Menus.Overlays;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Collection;

/// <summary>A change of tab.</summary>
public readonly record struct CollectionTabSwitchInfo(CollectionTabID newTab, CollectionTabID oldTab, bool animate)
{
    public CollectionTabSwitchInfo(CollectionTabID newTab, CollectionTabID oldTab)
        : this(newTab, oldTab, animate: false)
    {
    }
}

/// <summary>
/// The tabs of the garage, side by side. The chosen tab takes all the width that the others, at their least width,
/// leave, and each tab's dot counts what waits in its collection.
/// </summary>
public sealed class CollectionTabUI : UIComponent
{
    public const float BarHeight = 64;

    private readonly Row container;
    private CollectionPageUI? controller;

    public CollectionTabUI(IEnumerable<(CollectionTabID Id, Term Name)> tabs)
    {
        Tabs = [.. tabs.Select(tab => new CollectionTabEntryUI(tab.Id, tab.Name))];
        this.Height(BarHeight).With(container = Kit.Row(DividerWidth).With(Tabs).Fill());
        Widget.Resized += CalculateTabSize;
    }

    public event Action<CollectionTabSwitchInfo>? OnSelectedTab;

    public float MinimumTabSize { get; init; } = 100;

    public float DividerWidth { get; init; } = Space.Tiny / 2;

    public IReadOnlyList<CollectionTabEntryUI> Tabs { get; }

    public CollectionTabID CurrentTab { get; private set; } = CollectionTabID.Invalid;

    /// <summary>
    /// With 5 tabs, a least width of 100 and a divider of 4, a row 900 wide leaves 900 - 104 * 4 =
    /// 484. A narrow row can make this negative, so CalculateTabSize puts a floor under it.
    /// </summary>
    public float SelectedWidth => container.Widget.Width - (MinimumTabSize + DividerWidth) * (Tabs.Count - 1);

    public void Initialize(CollectionPageUI page)
    {
        controller = page;
        foreach (var tab in Tabs)
            tab.Initialize(this);
        // Replaces the range of 96 to 96 that entries start with, so that a tab chosen before the
        // next resize has real widths to go to.
        CalculateTabSize();
    }

    /// <summary>Shows the bar on a tab.</summary>
    /// <returns>Whether that changed the tab.</returns>
    public bool Open(CollectionTabID id)
    {
        Node.SetActive(true);
        // The dots are counted again even when the tab stays the same and the result is false.
        UpdateNotificationDot();
        return SelectTab(id);
    }

    /// <returns>False when the tab is the current one already.</returns>
    public bool SelectTab(CollectionTabID id)
    {
        // Listeners thus never hear of a change from a tab to itself. CurrentTab starts as
        // Invalid, so the first real tab counts as a change.
        if (id == CurrentTab)
            return false;

        var old = CurrentTab;
        // Stored before the event goes out, so that a listener that reads CurrentTab finds the new
        // tab.
        CurrentTab = id;
        OnSelectedTab?.Invoke(new CollectionTabSwitchInfo(id, old, animate: true));
        return true;
    }

    /// <summary>
    /// Before Initialize there is no page to ask, and each count is 0.
    /// </summary>
    public void UpdateNotificationDot()
    {
        foreach (var tab in Tabs)
            tab.ShowNotificationDot(controller?.GetNotificationsForTab(tab.Id) ?? 0);
    }

    // The row lays its tabs out again whenever one changes its width, so that its neighbours follow it.
    private void CalculateTabSize()
    {
        // In a row 400 wide, 5 tabs with a least width of 100 and a divider of 4 leave 400 - 416 =
        // -16, which is raised to 100, so the chosen tab is never narrower than the others.
        foreach (var tab in Tabs)
            tab.SetSelectionSizes(MinimumTabSize, MathF.Max(MinimumTabSize, SelectedWidth));
    }
}

/// <summary>One tab of the garage.</summary>
public sealed class CollectionTabEntryUI : UIComponent
{
    private const float LeanRoom = Space.Tiny / 2;

    private readonly Box plate;
    private readonly Label label;
    private CollectionTabUI? controller;
    private FeedbackPlayer? resize;
    private bool isSelected;

    public CollectionTabEntryUI(CollectionTabID id, Term name)
    {
        Id = id;
        Button = new KitButton(plate = Kit.Glass(Palette.Panel).Leaning(), OnPress);
        plate.With(label = Kit.Text(TypeStyles.Small, name).Colored(Palette.Quiet).Centre().FillWidth(LeanRoom));
        DotAlertUI = Kit.Dot();
        this.Width(96).FillHeight().With(Button.Fill(), DotAlertUI);
    }

    public CollectionTabID Id { get; }

    public KitButton Button { get; }

    public DotAlertUI DotAlertUI { get; }

    public Label Label => label;

    /// <summary>The least and the most width: unchosen and chosen.</summary>
    public (float Min, float Max) SizeRange { get; private set; } = (96, 96);

    public bool IsAnimating => resize?.IsPlaying ?? false;

    public void Initialize(CollectionTabUI bar)
    {
        controller = bar;
        // Call once for each entry: a second call would subscribe again and run OnSetState twice
        // for a change.
        bar.OnSelectedTab += OnSetState;
    }

    public void SetSelectionSizes(float min, float max)
    {
        SizeRange = (min, max);
        // While an animation plays, only the range is stored, so that the width is not set from
        // two sides at once.
        if (!IsAnimating)
            Widget.SetLength(Axis.Horizontal, isSelected ? max : min);
    }

    public void ShowNotificationDot(int count) => DotAlertUI.ShowNumber(count);

    private void OnPress() => controller?.SelectTab(Id);

    private void OnSetState(CollectionTabSwitchInfo info)
    {
        // Going from Wheels to Themes concerns those two entries alone. On the first choice the
        // old tab is Invalid, which matches no real tab, so only the new one acts.
        if (info.newTab != Id && info.oldTab != Id)
            return;

        isSelected = info.newTab == Id;
        var target = isSelected ? SizeRange.Max : SizeRange.Min;
        plate.Colored(isSelected ? Palette.Action : Palette.Panel.WithAlpha(0.88f));
        label.Style = isSelected ? TypeStyles.Action : TypeStyles.Small;
        label.Colored(isSelected ? Palette.Ink : Palette.Quiet);
        // Two animations would both set the width, so the running one stops first. The next reads
        // the present width, which lets a quick change of mind go on from where the tab stands.
        resize?.Stop();
        if (!info.animate)
        {
            Widget.SetLength(Axis.Horizontal, target);
            return;
        }

        resize = new FeedbackPlayer(Node, Animate.Number(this, "Width", () => Widget.Width,
            width => Widget.SetLength(Axis.Horizontal, width)).To(target, Motions.Quick, Ease.OutCubic));
        resize.Play();
    }
}
