/*
 * Checks how the menu moves between pages: history, cross-fades, tab bar, locked pages, runs and
 * the gem counter. The stage is built with a small set of pages, and the tests steer through
 * UI.GoToPage, UI.GoToPreviousPage or clicks on tabs, then let the host run frames before they
 * look at the result. A page change is accepted at once but fades over later frames, so a page
 * that has been left can still exist beside the current one.
 */
using Game.Menus.Messages;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using static Game.Tests.Menus.MenuStage;

namespace Game.Tests.Menus;

public sealed class PageManagerTests : IDisposable
{
    /// <summary>
    /// The type arguments only make the pages distinct types, so that
    /// GetPage&lt;Page&lt;byte&gt;&gt;() finds the store. There is no Collection page, which one
    /// test relies on, and the store starts locked with a count of 3.
    /// </summary>
    private readonly MenuStage stage = new(() =>
    [
        new Page(PageID.Home),
        new Page<int>(PageID.Trials),
        new Page<long>(PageID.Levels),
        new Page<byte>(PageID.Store) { Locked = true, Count = 3 },
        new Page<char>(PageID.InGame),
    ]);

    private static UI UI => UI.Instance;

    private HeadlessHost Host => stage.Host;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Home is the floor: going back from it stays there, and visiting it forgets the earlier
    /// pages. A run is never returned to, and after one the way back from Levels leads to Home, no
    /// longer to Trials.
    /// </summary>
    [Theory]
    [InlineData("Trials Levels", "Trials Home Home")]
    [InlineData("Trials Levels InGame", "Levels Home")]
    [InlineData("Trials Trials Levels Home", "Home")]
    [InlineData("InGame Trials", "Home")]
    public void Going_back_retraces_the_pages_that_are_worth_returning_to(string forwards, string backwards)
    {
        foreach (var id in forwards.Split(' '))
            Assert.True(UI.GoToPage(Enum.Parse<PageID>(id)));

        foreach (var id in backwards.Split(' '))
        {
            UI.GoToPreviousPage();
            // No frame passes between the steps, so pages still fading out are present and have to
            // be left out of the count.
            Assert.Equal(id, Assert.Single(SceneManager.FindAll<BasePageUI>(), page => !page.IsLeaving).ID.ToString());
        }
    }

    [Theory]
    [InlineData(PageID.Home, PageID.Trials)]
    [InlineData(PageID.Store, PageID.Home)]
    public void A_page_that_is_left_fades_out_as_the_next_fades_in_and_closes_once_out_of_view(PageID from, PageID to)
    {
        // One case starts on the store, which would refuse to open while locked.
        UI.GetPage<Page<byte>>()!.Locked = false;
        UI.MenuTabBar.Refresh();
        UI.GoToPage(from);
        Host.Run(1);
        var (left, next) = (UI.CurrentPage!, UI.GetPage(to)!);
        Host.Click(Text(to == PageID.Home ? Terms.TabHome : Terms.TabTrials));
        List<float> shown = [];
        for (; left.IsActiveAndEnabled; Host.Tick())
            shown.Add(left.Widget.Alpha + next.Widget.Alpha);

        // Whole in every frame: neither cut away at once, nor gone before the next has come.
        Assert.NotEmpty(shown);
        Assert.All(shown, sum => Assert.Equal(1, sum, 0.01f));
    }

    [Theory]
    [InlineData(PageID.Trials, PageID.InGame)]
    [InlineData(PageID.InGame, PageID.Trials)]
    [InlineData(PageID.Trials, PageID.Home)]
    [InlineData(PageID.Home, PageID.Trials)]
    public void The_tab_bars_gradient_fades_with_the_bar_and_the_pages(PageID from, PageID to)
    {
        // A stock fade moves by a ninth in a frame.
        const float MostInAFrame = 0.25f;
        var gradient = UI.MenuTabBar.BottomGradient;
        float Shown() => gradient.Node.ActiveInHierarchy ? gradient.Widget.AlphaInHierarchy : 0;
        UI.GoToPage(from);
        Host.Run(1);
        // Taken before the page change, so that a jump made within the call itself shows up
        // between the first two samples.
        var before = Shown();
        UI.GoToPage(to);
        List<float> shown = [before];
        for (var frame = 0; frame < 30; frame++, Host.Tick())
            shown.Add(Shown());

        // Guards against a gradient that never moves, which would satisfy the limit on steps.
        Assert.NotEqual(before, shown[^1], 0.01f);
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -MostInAFrame, MostInAFrame));
    }

    [Fact]
    public void A_run_clears_the_view_and_returns_to_its_page_with_the_context_it_had()
    {
        var context = new Context();
        UI.GoToPage(PageID.Levels, context);
        UI.GoToPage(PageID.InGame);
        Host.Run(1);
        Assert.Null(HitTest.At(Screen.Centre));
        Assert.False(UI.MenuTabBar.IsActiveAndEnabled);
        Assert.False(UI.CanShowPopups);

        UI.GoToPreviousPage();
        Host.Run(0.5);
        Assert.Same(context, UI.CurrentPage?.Context);
        Assert.True(Text(Terms.TabHome).IsReachable);
    }

    [Fact]
    public void A_run_that_ends_at_once_does_not_take_the_background_and_the_tabs_with_it()
    {
        UI.GoToPage(PageID.InGame);
        // Two frames leave the fade towards the run unfinished. Going back then must also cancel
        // what that fade would do at its end, and the second that follows gives any leftover step
        // time to show.
        Host.Tick(2);
        UI.GoToPreviousPage();
        Host.Run(1);

        Assert.NotNull(HitTest.At(Screen.Centre));
        Assert.True(Text(Terms.TabHome).IsReachable);
    }

    [Fact]
    public void An_animating_page_refuses_changes_and_input_except_under_a_popup()
    {
        Assert.IsType<Page>(UI.CurrentPage).Animating = true;
        Host.Tick();
        Host.Click(Text(Terms.TabTrials));
        Assert.False(UI.GoToPage(PageID.Trials));
        Assert.False(UI.GoToPreviousPage());
        Assert.Equal(PageID.Home, UI.CurrentPageID);

        MessagePopupController.Instance.OpenMessage("", "");
        // The page is still animating, yet the open popup lifts the refusal.
        Assert.True(UI.GoToPage(PageID.Trials));
    }

    [Fact]
    public void Tabs_exist_for_the_pages_there_are_and_the_back_key_leads_home()
    {
        // A page that was not given to the stage has no tab, and asking for it yields null.
        Assert.Null(UI.MenuTabBar.GetTabBar(PageID.Collection));
        Host.Click(Text(Terms.TabTrials));
        Assert.Equal((PageID.Trials, false), (UI.CurrentPageID, UI.MenuTabBar.GetTabBar(PageID.Home)?.IsOn));

        Host.Press(Key.Escape);
        Assert.Equal((PageID.Home, true), (UI.CurrentPageID, UI.MenuTabBar.GetTabBar(PageID.Home)?.IsOn));
    }

    [Fact]
    public void A_locked_tab_answers_with_a_toast_until_its_page_unlocks()
    {
        var store = Assert.IsType<Page<byte>>(UI.GetPage<Page<byte>>());
        Host.Click(Text(Terms.TabStore));
        var toast = Assert.Single(SceneManager.FindAll<GameToastNotification>());
        Assert.True(toast.Widget.CanvasRect is { X: >= 0, Y: >= 0 });
        // The locked page was neither opened nor initialised; that happens on the first real
        // visit, below.
        Assert.Equal((PageID.Home, false), (UI.CurrentPageID, store.IsInitialized));

        store.Locked = false;
        UI.MenuTabBar.Refresh();
        // Three seconds outlast the toast, whose absence is checked after the click.
        Host.Run(3);
        Host.Click(Text(Terms.TabStore));
        Assert.Equal((PageID.Store, true, false), (UI.CurrentPageID, store.IsInitialized, toast.Exists()));

        // Every tab counts what waits on its page, the open page's as well.
        Assert.True(Text("3").IsActiveAndEnabled);
        Host.Click(Text(Terms.TabHome));
        Host.Run(1);
        Assert.True(Text("3").IsActiveAndEnabled);
    }

    [Fact]
    public void The_gem_counter_counts_to_the_balance_however_often_it_is_initialised()
    {
        // Initialises the bar once more, so that a repeated call would show itself in a second
        // label or a wrong count.
        UI.TopBar.Initialize();
        var label = Assert.Single(UI.TopBar.Node.GetAllInChildren<Label>());
        CurrencyService.Instance.Medium.CurrentValue = 100;
        Host.Run(1);
        CurrencyService.Instance.Medium.CurrentValue = 350;
        Host.Run(0.25);
        // Halfway through a count of half a second: 100 + (350 - 100) / 2 = 225. The next change
        // arrives in the middle of this count and must take over from there, down to 7.
        Assert.Equal("225", label.Shown);

        CurrencyService.Instance.Medium.CurrentValue = 7;
        Host.Run(0.5);
        Assert.Equal("7", label.Shown);
    }

    /// <summary>
    /// Holds nothing, because the test only asks whether the same object comes back.
    /// </summary>
    private sealed class Context : BasePageContextUI;
}
