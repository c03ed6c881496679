/*
 * Drives the layers that lie over the pages (screen fade, spinner, dot alerts, button press, text
 * audit, language switch, list scrolling) on a headless stage and checks them frame by frame. Each
 * test puts its widgets on the stage through Show, moves time with Host.Tick or Host.Run, and
 * compares what its callbacks wrote into the shared events list. The test framework builds a new
 * instance for each test and each theory case, so stage and list start fresh, and Dispose takes
 * the stage down.
 */
using Game.Menus;
using Game.Menus.Helpers;
using Game.Menus.Languages;
using Game.Menus.Look;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;

namespace Game.Tests.Menus;

public sealed class OverlayTests : IDisposable
{
    private readonly MenuStage stage = new();
    private readonly List<string> events = [];

    private HeadlessHost Host => stage.Host;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_fade_counts_frames_runs_its_steps_in_order_and_holds_off_input_until_the_last()
    {
        // Note is an iterator, so calling it records nothing until the fade runs it. The second
        // fade takes over from the first while that is under way, and "replaced" must therefore
        // never reach the list. The recorded number is the fade's alpha at the moment the step
        // runs.
        var fade = ScreenFade.Instance;
        var button = Show(Kit.PrimaryButton(Terms.OK, () => events.Add("click")));
        fade.OnFaded += () => events.Add("faded");
        fade.FadeOutAndIn(Note("replaced"), Note("replaced"));
        Host.Tick(5);

        Time.Scale = 0;
        fade.FadeOutAndIn(Note("dark"), Note("clear"), 0.15f);
        Host.Tick(14);
        Assert.Empty(events);

        // A picture at full dark is shown before the long frame of the steps at full dark.
        Host.Tick();
        Assert.Equal(1, fade.Color.A);
        Assert.Empty(events);
        Host.Tick();
        Assert.Equal(["dark 1", "faded"], events);

        // Game time still stands, as while a pause waits under the dark for the player: the fade goes on all the same.
        Host.Press(Key.Enter);
        Host.RunUntil(() => fade.Color.A == 0);
        // Clear to the eye is not yet the end: input stays blocked until the last step has run and
        // IsAnimating drops.
        Assert.False(button.IsReachable);
        Host.RunUntil(() => !fade.IsAnimating);
        Assert.Equal(["dark 1", "faded", "clear 0"], events);
        Assert.True(button.IsReachable);

        IEnumerator<Wait> Note(string moment)
        {
            events.Add($"{moment} {fade.Color.A}");
            yield break;
        }
    }

    [Fact]
    public void The_spinner_serves_one_wait_and_times_out_in_real_time_unless_it_is_closed()
    {
        var spinner = LoadingIndicator.Instance;
        Time.Scale = 0;
        Assert.True(spinner.TryOpen(1, () => events.Add("closed early")));
        spinner.Close();
        // The first wait was closed, so its callback must stay silent although its one second
        // passes here. The third TryOpen is refused because the second wait still holds the
        // spinner.
        Assert.True(spinner.TryOpen(2, () => events.Add("timed out")));
        Assert.False(spinner.TryOpen());

        // 1.9 seconds lie just inside the limit of 2, and 0.2 more make 2.1, just past it, with
        // game time stopped throughout.
        Host.Run(1.9);
        Assert.True(spinner.IsOpen);
        Host.Run(0.2);
        Assert.False(spinner.IsOpen);
        Assert.Equal(["timed out"], events);
    }

    [Fact]
    public void A_dot_announces_itself_only_when_it_appears()
    {
        var dot = UI.AddNewDotAlert(Show(Kit.Panel()), new DotAlertSetter { Size = new Vector2(80) });
        UI.Instance.OnNewDotAlert += () => events.Add("new");
        dot.ShowNumber(5);
        dot.ShowNumber(7);
        // A dot of size 80 writes at font size 40, and going from 5 to 7 raises no second event
        // because the dot was already showing.
        Assert.Equal((40, 1), (dot.CurrentFontSize, events.Count));

        dot.ShowNumber(0);
        Assert.False(dot.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData("released")]
    [InlineData("disabled")]
    [InlineData("hidden")]
    public void A_held_button_is_squeezed_and_comes_back_up_however_the_press_ends(string end)
    {
        var button = Show(Kit.Button(Terms.OK, () => events.Add("click")));
        Host.Hover(button);
        Host.Hold(Key.Mouse);
        Host.Run(0.2);
        Assert.Equal(0.94f, button.Face.Node.LocalScale.X);

        button.Interactable = end != "disabled";
        button.Node.SetActive(end != "hidden");
        Host.Release(Key.Mouse);
        // Only the hidden case needs this: the button is shown again so that its scale can be seen
        // to recover.
        button.Node.SetActive(true);
        Host.Run(0.3);
        Assert.Equal((1, end == "released" ? 1 : 0), (button.Face.Node.LocalScale.X, events.Count));
    }

    [Fact]
    public void The_text_audit_finds_what_overflows_is_cut_off_or_overlaps_and_ignores_what_is_covered_or_runs_past()
    {
        // Order matters here, as later children lie over earlier ones: the dimmer hides "Covered",
        // so sharing the centre with "Fine" is no overlap. "One" and "Other" stand 10 apart and
        // collide.
        Show(new Stack(
            Kit.Lead("Covered").Centre(),
            Kit.Dimmer(),
            Kit.Lead("Fine").Centre(),
            Kit.Lead("Far too long").Width(60).Top(200),
            Kit.Lead("Outside").Left(-40).Top(300),
            Kit.Lead("One").Top(400),
            Kit.Lead("Other").Top(410),
            new Stack(Kit.Lead("Clipped").Top(-20)).Height(40).Clip().Top(500),
            new Stack(Kit.Lead("Running past").Top(-20)).Height(40).ClipPassing().Top(600)));

        Assert.Collection(
            TextAudit.Faults(TypeStyles.Smallest),
            fault => Assert.Matches("Far too long.*does not fit", fault),
            fault => Assert.Matches("Outside.*cut off", fault),
            fault => Assert.Matches("Clipped.*cut off", fault),
            fault => Assert.Matches("One.*overlaps.*Other", fault));
    }

    [Fact]
    public void An_unknown_language_is_logged_and_changes_nothing()
    {
        LanguageUtility.OnLanguageChanged += events.Add;
        Host.ToleratesErrors = true;
        LanguageUtility.SetLanguage("de");
        LanguageUtility.SetLanguage("DE");

        Assert.Single(Host.TakeErrors());
        // "de" is known and "DE" is not, so codes are matched by case: one change and one error.
        Assert.Equal(["German"], events);
    }

    [Fact]
    public void A_list_scrolls_an_item_to_its_middle_but_not_past_its_ends()
    {
        var items = Enumerable.Range(0, 10).Select(_ => new Item().Width(100)).ToList();
        var view = Show(new ScrollView(Axis.Horizontal, new Row(0).With(items)).Size(300, 100));
        var scroller = new ScrollToAnimation(view);
        scroller.Initialize(items, items[4]);
        Assert.Equal(view.Widget.Centre.X, items[4].Widget.Centre.X);

        scroller.ScrollToItem(items[9], 0.5f);
        Host.RunUntil(() => !scroller.IsAnimating);
        // Ten items of 100 make 1000 in a view of 300, so the furthest scroll is 700. The view's
        // middle is then at 850, the centre of item 8, while item 9 has its centre at 950.
        Assert.Equal(view.Widget.Centre.X, items[8].Widget.Centre.X);
    }

    private static T Show<T>(T widget)
        where T : Component
    {
        SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Effects, widget));
        return widget;
    }

    private sealed class Item : UIComponent, IScrollToAnimationItem;
}
