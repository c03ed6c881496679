/*
 * Checks the page stack and the popups: which window is on top, visible and open to input while
 * others open, close or refuse to. The constructor builds both controllers from templates and
 * sends their notices to one list of events, in which a refused request leaves no trace. Open and
 * Close each run the host for 0.3 seconds, longer than the 0.2 of a page's sequence, so a single
 * opening or closing has settled when they return; calls made on the controllers directly catch it
 * half way.
 */
using Nolu.UI_Kit.Windows;
using Skarvo.Platform.Feedbacks;

namespace Nolu.Tests.UI_Kit;

public sealed class WindowTests : KitFixture
{
    /// <summary>
    /// NewPage caches the page with this id, so closing it keeps the instance for the next opening.
    /// </summary>
    private const UIPageId Cached = (UIPageId)3;
    private const UIPageId Fourth = (UIPageId)4;

    private readonly List<string> events = [];
    private readonly UIPageController pages;
    private readonly UIPopUpController popups;

    public WindowTests()
    {
        UIPageId[] pageIds = [UIPageId.UIPage1, UIPageId.UIPage2, Cached, Fourth];
        UIPopUpId[] popupIds = [UIPopUpId.ConfirmCancel, UIPopUpId.UIPopUp1];
        pages = Show(new UIPageController(
            new() { uiPages = [.. pageIds.Select(id => new Template<BaseUIPage, UIPageId>("Page", id, NewPage))] },
            new() { popUps = [.. popupIds.Select(id => new Template<BaseUIPopUp, UIPopUpId>("Pop", id, NewPopup))] }));
        pages.Initialize();
        popups = Assert.IsType<UIPopUpController>(UIPopUpController.Instance);
        pages.OnTopPageChanged += id => events.Add($"top {id}");
        pages.OnTopPageClosed += id => events.Add($"closed {id}");
        popups.OnPopUpClosed += id => events.Add($"closed {id}");
    }

    [Fact]
    public void A_covered_page_hides_once_its_cover_is_open_and_returns_when_it_closes()
    {
        var first = Open(UIPageId.UIPage1);
        pages.OpenPage<UIWindowData>(UIPageId.UIPage2, null);
        // Asked for while the second page is still opening, the fourth is not opened: it has no
        // entry in the events, and the top page stands second in the stack.
        pages.OpenPage<UIWindowData>(Fourth, null);
        Assert.True(first.Node.ActiveSelf);
        Assert.True(pages.IsBusy);

        pages.TopmostPage?.SkipToOpenEnd();
        Assert.False(first.Node.ActiveSelf);
        Assert.False(first.IsInteractable);
        Assert.False(pages.IsBusy);
        // The page is still in the stack right after this call. It and the Close below add one
        // closed event between them.
        pages.TopmostPage?.ClosePage(overrideInstantClose: true);
        Assert.Equal(2, pages.TopmostPage?.GetStackPosition());

        Close();
        Assert.True(first.Node.ActiveSelf);
        Assert.True(first.IsInteractable);
        Close();
        Assert.False(first.Exists());
        Assert.Equal(
            ["top UIPage1", "top UIPage2", "closed UIPage2", "top UIPage1", "closed UIPage1", "top INVALID"], events);
    }

    [Fact]
    public void A_vetoed_close_does_not_make_the_next_one_count_twice()
    {
        Open(UIPageId.UIPage1);
        var top = Open(UIPageId.UIPage2);
        top.Vetoes = true;
        Close();
        top.Vetoes = false;
        Assert.False(pages.CanClose(top));
        Close();

        // Two pages were opened and two closes asked for; the vetoed one leaves nothing behind to
        // be counted later.
        Assert.Equal(1, pages.StackSize);
        Assert.Single(events, "closed UIPage2");
    }

    [Theory]
    [InlineData(UIPageId.UIPage2, UIPageId.UIPage2)]
    [InlineData((UIPageId)99, UIPageId.UIPage1)]
    public void Going_back_drops_the_pages_between_and_a_cached_one_can_be_opened_again(UIPageId id, UIPageId reached)
    {
        Open(UIPageId.UIPage1);
        Open(UIPageId.UIPage2);
        var cached = Open(Cached);
        Open(Fourth);
        // An id that is not in the stack, such as 99, goes back to the bottom page.
        pages.GoBackTo(id, overrideInstantClose: true);
        Assert.Equal((reached, true), (pages.TopmostPage?.ID, pages.TopmostPage?.IsInteractable));

        // Though dropped from the stack, the cached page was kept, and the same object opens
        // again.
        Assert.Same(cached, Open(Cached));
        Assert.True(cached.IsVisible);
        Assert.True(cached.IsInteractable);
    }

    [Theory]
    [InlineData(UIPageId.UIPage2)]
    [InlineData(Cached)]
    public void A_page_opened_in_answer_to_a_close_shows_and_covers_the_one_beneath(UIPageId next)
    {
        var bottom = Open(UIPageId.UIPage1);
        Open(Cached);
        pages.OnTopPageChanged += OpenNext;
        Close();
        // Close has run 0.3 seconds, but the closing and the opening that answers it take up to
        // 0.2 each, so the new page needs more time.
        Host.Run(0.3);

        var top = pages.TopmostPage;
        Assert.NotNull(top);
        Assert.Equal(next, top.ID);
        Assert.True(top.Node.ActiveSelf);
        Assert.True(top.IsInteractable);
        Assert.False(bottom.CanBeInteractedWith);
        Assert.False(bottom.Node.ActiveSelf);
        Close();
        Assert.True(bottom.CanBeInteractedWith);
        Assert.True(bottom.IsInteractable);

        void OpenNext(UIPageId id)
        {
            // Unsubscribing comes first because the opening raises OnTopPageChanged again and
            // would call this handler a second time.
            pages.OnTopPageChanged -= OpenNext;
            pages.OpenPage<UIWindowData>(next, null);
        }
    }

    [Fact]
    public void Opening_onto_a_cleared_stack_leaves_one_page_and_an_unknown_id_is_an_error()
    {
        Open(UIPageId.UIPage1);
        var cached = Open(Cached);
        pages.OpenPageAndClearStack<UIWindowData>(Fourth, null);
        Host.Run(1);
        Assert.Equal((1, false), (pages.TopmostPage?.GetStackPosition(), cached.Node.ActiveSelf));

        // No template has this id, so the request ends in one error and the stack stays as it is.
        pages.OpenPage<UIWindowData>(UIPageId.INVALID, null);
        Assert.Single(Host.TakeErrors());
        Assert.Equal(1, pages.StackSize);
    }

    [Fact]
    public void A_popup_blocks_pages_and_gives_way_to_another_only_if_it_may()
    {
        popups.OpenPopUp<UIWindowData>(UIPopUpId.UIPopUp1, null);
        // With a popup open the page request is refused; no top event follows.
        pages.OpenPage<UIWindowData>(UIPageId.UIPage1, null);
        popups.OpenPopUp<UIWindowData>(UIPopUpId.ConfirmCancel, null);
        // ConfirmCancel may not be closed by popups, so this is refused, and it is not kept for
        // later either: no popup is open once ConfirmCancel has closed.
        popups.OpenPopUp<UIWindowData>(UIPopUpId.UIPopUp1, null);
        Assert.Equal(UIPopUpId.ConfirmCancel, popups.CurrentPopUpId);

        popups.ActivePopUp?.ClosePage();
        Host.Tick();
        Assert.False(popups.IsPopUpOpen);
        Assert.Equal(["closed UIPopUp1", "closed ConfirmCancel"], events);
    }

    private static Page NewPage(UIPageId id) => new(id) { CacheWhenCreated = id == Cached };

    private static Popup NewPopup(UIPopUpId id) => new(id) { CanBeClosedByPopups = id == UIPopUpId.UIPopUp1 };

    private Page Open(UIPageId id)
    {
        pages.OpenPage(id, new UIWindowData());
        Host.Run(0.3);
        return Assert.IsType<Page>(pages.TopmostPage);
    }

    private void Close()
    {
        pages.CloseTopmostPage();
        Host.Run(0.3);
    }

    private sealed class Page : UIPage<UIWindowData>
    {
        public Page(UIPageId id)
        {
            ID = id;
            OpenSequence = new FeedbackPlayer(this, Motion.Pause(0.2f));
            CloseSequence = new FeedbackPlayer(this, Motion.Pause(0.2f));
        }

        public override UIPageId ID { get; }

        public bool Vetoes { get; set; }

        protected override bool CanClosePage() => !Vetoes;

        protected override void ApplyPageData(UIWindowData data) { }

        protected override void OpenPageStart() { }

        protected override void ClosePageStart() { }

        protected override void PageRemovedFromStack() { }
    }

    private sealed class Popup(UIPopUpId id) : BaseUIPopUp
    {
        public override UIPopUpId ID => id;

        protected override void OpenPageStart() { }

        protected override void ClosePageStart() { }
    }
}
