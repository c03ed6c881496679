/*
 * Checks the order, lifetime and look of popups, messages and notices. Templates are shown through
 * ShowPopup, which queues, or ShowPopupOverlay, which opens over what is there, and
 * PopupController decides what opens and when. Tests about order read the names of the open popups
 * and empty the queue with CloseAll, without running frames. Tests about looks run the host frame
 * by frame and measure the drawn picture beside the dialogs through LightBesideTheDialogs and
 * Film.
 */
using Game.Menus.Languages;
using Game.Menus.Look;
using Game.Menus.Messages;
using Game.Menus.Notices;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus;

public sealed class PopupControllerTests : IDisposable
{
    /// <summary>
    /// The field initialisers run before the constructor body, so first and second exist when the
    /// stage takes them as launch popups.
    /// </summary>
    private readonly Template<Popup> a = Kind("a"), b = Kind("b"), first = Kind("first"), second = Kind("second");
    private readonly MenuStage stage;

    /// <summary>
    /// The launch popups are handed over in the wrong order on purpose: the lower number has to
    /// open first, whatever the order of the list.
    /// </summary>
    public PopupControllerTests() => stage = new MenuStage(null, new(2, second), new(1, first));

    private static PopupController Controller => PopupController.Instance;

    /// <summary>
    /// A popup that is still animating out counts as open here until IsClosed is set.
    /// </summary>
    private static List<PopupUI> Open => SceneManager.FindAll<PopupUI>().FindAll(popup => !popup.IsClosed);

    private static string OpenNames => string.Join(" ", Open.Select(popup => popup.Node.Name));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_queued_popup_waits_for_every_open_one_and_duplicates_are_dropped_unless_allowed()
    {
        a.ShowPopup();
        b.ShowPopup();
        b.ShowPopup();
        a.ShowPopupOverlay();
        a.ShowPopupOverlay(allowMultipleInstancesOfType: true);

        // The second b and the plain overlay of a are dropped as duplicates. The allowed overlay
        // makes two of a, and b has to wait until both have closed.
        Assert.Equal(["a a", "a", "b"], CloseAll());
        Assert.False(PopupController.IsAnyPopupOpen);
    }

    [Fact]
    public void Launch_popups_wait_for_the_home_page_then_open_by_priority_and_leave_no_plain_one_stuck()
    {
        second.ShowPopupOverlay();
        first.ShowPopup();
        a.ShowPopup();
        // Both launch popups were asked for first, yet they hold back until the home page opens,
        // and a must not be stuck behind them.
        Assert.Equal(["a"], CloseAll());

        Controller.OnHomePageOpened();
        b.ShowPopup();
        Assert.Equal(["first", "second", "b"], CloseAll());

        // With the home page opened, a launch popup opens at once like any other.
        first.ShowPopup();
        Assert.Equal("first", OpenNames);
    }

    [Fact]
    public void A_closed_callback_runs_once_while_its_popup_counts_as_open_and_may_ask_for_the_same_again()
    {
        List<bool> wasOpen = [];
        a.ShowPopup(closedCallback: _ =>
        {
            // Asked by the base type, so this also shows that a popup of a derived type counts.
            wasOpen.Add(Controller.IsPopupOpen(typeof(PopupUI)));
            a.ShowPopup();
        });
        var popup = Open[0];
        // Invokes the callback by hand and then closes, which must not run it a second time. The
        // popup asked for inside the callback has no callback of its own, so CloseAll comes to an
        // end.
        popup.InvokeOnClose();
        popup.Close();

        Assert.Equal([true], wasOpen);
        Assert.Equal(["a"], CloseAll());
    }

    [Fact]
    public void The_dim_stays_whole_from_a_popup_to_the_one_that_follows_it_and_lifts_after_the_last()
    {
        var dialog = new Template<Dialog>("dialog", () => new());
        // The follower is asked for while the first dialog still counts as open, so the dim has to
        // pass from one to the other.
        dialog.ShowPopup(closedCallback: _ => dialog.ShowPopup(allowMultipleInstancesOfType: true));
        stage.Host.Run(0.5);
        var dimmed = LightBesideTheDialogs();

        Open.Single().StartClose();
        List<float> between = [];
        for (var frame = 0; frame < 30; frame++, stage.Host.Tick())
            between.Add(LightBesideTheDialogs());

        Open.Single().Close();
        stage.Host.Tick();
        var lifting = LightBesideTheDialogs();
        stage.Host.Run(0.5);
        var clear = LightBesideTheDialogs();

        // Between the two the page never shows through; after the last it comes back over some frames, not in one.
        Assert.All(between, light => Assert.Equal(dimmed, light, 1f));
        // One frame after the close the light may have come back by half at the most: with 20
        // dimmed and 100 clear, up to 60.
        Assert.InRange(lifting, dimmed, (dimmed + clear) / 2);
    }

    [Theory]
    [InlineData("stay")]
    [InlineData("leave")]
    public void A_question_over_a_popup_reads_alone_over_the_same_dim_and_closes_without_a_double_picture(string choice)
    {
        var dialog = new Template<Dialog>("dialog", () => new());
        var question = new Template<Dialog>("question", () => new(Terms.Yes) { HidesPopupBeneath = true });
        dialog.ShowPopup();
        stage.Host.Run(0.5);
        var (dimmed, beneath) = (LightBesideTheDialogs(), Open.Single());

        question.ShowPopupOverlay();
        var over = Open.Single(popup => popup != beneath);
        var opening = Film(30, beneath, over);
        over.StartClose();
        // Closing the popup beneath while the question is still on its way out must keep it from
        // flashing up again.
        if (choice == "leave")
            beneath.StartClose();
        var closing = Film(30, beneath, over);

        // One dim, never two; the popup beneath is out of sight while the question reads.
        Assert.All(opening, frame => Assert.Equal(dimmed, frame.Light, 1f));
        Assert.Equal(0, opening[^1].Beneath, 0.01f);
        if (choice == "stay")
        {
            // It comes back once the question has gone, so that the two never show at once on the way out.
            Assert.All(closing, frame => Assert.Equal(dimmed, frame.Light, 1f));
            Assert.All(closing, frame => Assert.True(MathF.Min(frame.Beneath, frame.Over) < 0.01f, $"{frame}"));
            Assert.Equal(1, closing[^1].Beneath, 0.01f);
        }
        else
        {
            Assert.All(closing, frame => Assert.Equal(0, frame.Beneath, 0.01f));
            Assert.False(PopupController.IsAnyPopupOpen);
            // Takes the first frame that is visibly lighter and requires it to be at least 1
            // darker than the last, so the dim lifts over several frames. If no frame got lighter,
            // Find would return zeros and the range check would fail, provided the dimmed picture
            // is not fully black.
            Assert.InRange(closing.Find(frame => frame.Light > dimmed + 1).Light, dimmed, closing[^1].Light - 1);
        }
    }

    [Fact]
    public void A_popup_that_is_destroyed_without_closing_makes_way()
    {
        Controller.ShowFullScreenPopup(a, popup => popup.Node.Destroy());
        b.ShowPopup();
        // Nothing reports the loss through a close, so the controller has to notice within these
        // two frames, open b and bring the page back.
        stage.Host.Tick(2);

        Assert.Equal("b", OpenNames);
        Assert.True(UI.Instance.CurrentPage?.IsVisible);
    }

    [Fact]
    public void A_full_screen_popup_closes_the_page_only_while_it_shows()
    {
        var page = UI.Instance.CurrentPage;
        // A launch popup waits here, as the home page has not been reported open, and a waiting
        // popup must leave the page visible.
        Controller.ShowFullScreenPopup(first);
        Assert.True(page?.IsVisible);

        Controller.ShowFullScreenPopup(a);
        Assert.False(page?.IsVisible);
        CloseAll();
        Assert.True(page?.IsVisible);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_generic_popup_closes_on_its_close_buttons_and_on_no_other(int pressed, bool closes)
    {
        KitButton close = Kit.CloseButton(), ok = Kit.PrimaryButton(Terms.OK), other = Kit.Button(Terms.NoThanks);
        Button[] buttons = [close, ok, other];
        // The last list names the buttons that close the popup. The third button is in the dialog
        // but not in that list, so pressing it leaves the popup open.
        Template<GenericPopupUI> generic = new("generic", () => new(Kit.Dialog(close, ok, other), [], [close, ok]));
        generic.ShowPopup();
        stage.Host.Run(1);

        stage.Host.Click(buttons[pressed]);
        stage.Host.Run(1);

        Assert.Equal(!closes, PopupController.IsAnyPopupOpen);
    }

    [Theory]
    [InlineData("ok", true)]
    [InlineData("enter", true)]
    [InlineData("decline", false)]
    [InlineData("escape", false)]
    [InlineData("outside", false)]
    public void A_question_is_answered_once_and_its_answer_may_ask_the_next(string way, bool answer)
    {
        List<bool> answers = [];
        var messages = MessagePopupController.Instance;
        messages.OpenQuestion("Leave?", "", Terms.Yes, Terms.No, given =>
        {
            answers.Add(given);
            // The second question writes to the same list, so an answer it received by mistake
            // would show up as an extra entry.
            messages.OpenQuestion("Really?", "", Terms.Yes, Terms.No, answers.Add);
        });
        var host = stage.Host;
        host.Run(0.3);

        Action act = way switch
        {
            "ok" => () => host.Click(MenuStage.Text(Terms.Yes)),
            "decline" => () => host.Click(MenuStage.Text(Terms.No)),
            "outside" => () => host.Click(new Vector2(10, 10)),
            _ => () => host.Press(way == "enter" ? Key.Enter : Key.Escape),
        };
        act();
        // Comes right after the answer, with no frame run by the test in between. It must neither
        // answer the first question again nor decline the one that has just been asked.
        host.Press(Key.Escape);
        host.Run(0.5);

        Assert.Equal([answer], answers);
        Assert.True(MenuStage.Text("Really?").IsReachable);
    }

    [Fact]
    public void An_open_message_follows_the_language_and_grows_with_its_text()
    {
        // Forty repeats of nine characters make 360, enough for the audit to report a message box
        // that does not grow.
        MessagePopupController.Instance.OpenMessage(Terms.Cancel, string.Concat(Enumerable.Repeat("Ride on. ", 40)));
        stage.Host.Run(0.3);
        LanguageUtility.SetLanguage("de");

        Assert.True(MenuStage.Text("Abbrechen").IsReachable);
        Assert.Empty(TextAudit.Faults(TypeStyles.Smallest));
    }

    [Fact]
    public void Notices_show_one_at_a_time_the_most_urgent_first_until_they_are_cleared()
    {
        List<string> shown = [];
        foreach (var (name, priority) in new[] { ("alone", 2), ("late", 3), ("one", 1), ("two", 1) })
        {
            // The factory runs when the notice's turn comes, which makes it the place to check
            // that no popup is still open.
            InGamePopupController.Instance.QueuePopup(new InGamePopupTemplate(name, priority, () =>
            {
                Assert.Empty(Open);
                shown.Add(name);
                return new Notice();
            }));
        }

        stage.Host.RunUntil(() => shown.Count == 3);
        Assert.False(PopupController.IsAnyPopupOpen);
        InGamePopupController.Instance.Clear();
        stage.Host.Run(5);

        // "alone" had no rival when it was queued, so it goes first despite its 2. After it the
        // lower number wins, equal numbers keep their order, and "late" is cleared before its
        // turn.
        Assert.Equal(["alone", "one", "two"], shown);
        Assert.Empty(Open);
    }

    private static Template<Popup> Kind(string name) => new(name, () => new Popup());

    /// <returns>What was open before each close of the top-most popup.</returns>
    private static List<string> CloseAll()
    {
        List<string> seen = [];
        // The pattern matches only a list that is not empty and takes its last entry. Open is read
        // anew each time, so popups that come out of the queue on a close are closed as well.
        while (Open is [.., var top])
        {
            seen.Add(OpenNames);
            top.Close();
        }

        return seen;
    }

    /// <summary>Each frame's light beside the dialogs, and how much of the popup beneath and of the one over it shows.</summary>
    private List<(float Light, float Beneath, float Over)> Film(int frames, PopupUI beneath, PopupUI over)
    {
        // The labels are looked up once, before the frames run, as a popup may be gone later.
        // Shown then counts a destroyed or inactive label as 0.
        var (under, above) = (beneath.Node.GetInChildren<Label>()!, over.Node.GetInChildren<Label>()!);
        List<(float, float, float)> film = [];
        // Each sample is taken before its tick, so the first one shows the state straight after
        // the call under test.
        for (var frame = 0; frame < frames; frame++, stage.Host.Tick())
            film.Add((LightBesideTheDialogs(), Shown(under), Shown(above)));
        return film;

        static float Shown(Label label) => label.Exists() && label.Node.ActiveInHierarchy ? label.Widget.AlphaInHierarchy : 0;
    }

    private float LightBesideTheDialogs()
    {
        using var picture = stage.Host.Draw();
        // A small patch at the left edge, halfway down, which the dialogs do not reach: its light
        // changes with the dim and the page only.
        return LightTrace.MeanLight(picture, (0, picture.Height / 2, 20, 20));
    }

    private sealed class Popup : PopupUI;

    /// <summary>
    /// Has a heading because Film needs a label to follow.
    /// </summary>
    private sealed class Dialog : PopupUI
    {
        public Dialog(Term? heading = null) => Content = Kit.Dialog(Kit.Heading(heading ?? Terms.OK));
    }

    private sealed class Notice : InGamePopupUI
    {
        public Notice() => Banner = Kit.Panel().Size(Space.Target);
    }
}
