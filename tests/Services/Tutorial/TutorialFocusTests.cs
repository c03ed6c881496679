/*
 * Checks the overlay that covers the canvas around a hole: what can be pressed through it, and in
 * which order its fade raises events. NewFocus shows the overlay and sends its four events to a
 * shared list, which the fade test compares as a whole.
 */
using Nolu.Tests.UI_Kit;
using Nolu.Tutorial.Focus;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Widgets;

namespace Nolu.Tests.Tutorial;

public sealed class TutorialFocusTests : KitFixture
{
    private readonly List<string> events = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_hole_lets_presses_through_and_it_follows_its_target(bool cutBySprite)
    {
        const string Disc = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><circle cx="1" cy="1" r="1" fill="#fff"/></svg>
            """;
        var (target, other) = (Show(new Button().Size(200).TopLeft()), Show(new Button().Size(80)));
        var focus = NewFocus(cutBySprite ? new Image(Sprite.FromSvg(Disc)) : new Box(Color.White, Box.Round));
        focus.Show(target, 200);
        // Moved after Show, so the hole has to catch up during the tick.
        target.BottomRight();
        Host.Tick();

        Assert.True(target.IsReachable);
        Assert.False(other.IsReachable);
        // A point 90 off on both axes is about 127 from the centre: inside the 200 square but
        // outside the circle of radius 100, so the press does not reach the target.
        Assert.NotSame(target.Widget, HitTest.At(target.Widget.Centre + new Vector2(90)));

        focus.Hide();
        Host.Run(0.1);
        Assert.True(other.IsReachable);
    }

    [Fact]
    public void The_fade_runs_in_a_pause_and_turns_round_where_it_is()
    {
        Time.Scale = 0;
        var focus = NewFocus(new Box(Color.White));
        focus.Hide();
        Assert.False(focus.IsVisible);

        focus.Show();
        focus.Show();
        // Seven ticks are too few for shown to fire; fading back from there ends within eight, and
        // sixteen complete a fade in.
        Host.Tick(7);
        focus.Hide();
        Host.Tick(8);
        focus.Show();
        Host.Tick(16);
        focus.HideImmediately(FocusEvents.DontFire);

        Assert.Equal(["show", "hide", "hidden", "show", "shown"], events);
        Assert.False(focus.IsVisible);
        Assert.False(focus.IsActive);
    }

    private TutorialFocusStencil NewFocus(Graphic hole)
    {
        var focus = Show(new TutorialFocusStencil(hole, Color.Black));
        focus.OnShow += () => events.Add("show");
        focus.OnShown += () => events.Add("shown");
        focus.OnHide += () => events.Add("hide");
        focus.OnHidden += () => events.Add("hidden");
        return focus;
    }
}
