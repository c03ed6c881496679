/*
 * Checks which clicks a button with a shaped touch area accepts, and how a bump animation starts
 * and stops. The first test lays a button in the middle of the screen and clicks beside it. The
 * second drives a small subclass whose feedback loops, so that it goes on until it is stopped.
 */
using Game.Menus.TouchAreas;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Widgets;

namespace Game.Tests.Menus.TouchAreas;

public sealed class TouchAreaTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At this screen size a unit is two pixels, so the circle of radius 50 ends at 100 pixels: 99
    /// hits and 101 misses. The rectangle reaches from -60 to 20. The click at 0 misses although it
    /// lies within the button's own size of 60, so the area alone decides.
    /// </summary>
    [Theory]
    [InlineData("circle", 99, true)]
    [InlineData("circle", 101, false)]
    [InlineData("rectangle", -59, true)]
    [InlineData("rectangle", 21, false)]
    [InlineData("several", 200, true)]
    [InlineData("several", 0, false)]
    public void A_button_takes_clicks_in_its_area_only(string shape, float pixelsRight, bool isClicked)
    {
        Graphic area = shape switch
        {
            "circle" => new ButtonRaycastCircle(50),
            "rectangle" => new ButtonRaycastRect(new Vector2(40), new Vector2(10, 0)),
            _ => new ButtonRaycastMultiRect(new(new(20), new(100, 0)), new(new(20), new(-100, 0))),
        };
        var clicked = false;
        SceneManager.Root.AddChild(new UICanvas(0, new Button(() => clicked = true).Size(60).Background(area)));
        host.Resize(1440, 2560);
        host.Click(new Vector2(720 + pixelsRight, 1280));
        Assert.Equal(isClicked, clicked);
    }

    [Fact]
    public void A_bump_starts_once_and_leaves_nothing_behind_when_it_stops()
    {
        var (button, starts) = (SceneManager.Root.AddChild(new Bumper()), 0);
        button.OnBumpStart += () => starts++;
        button.UpdateBumpState(true);
        // The loop lasts 0.5 seconds, so 1.25 seconds end halfway through the third round, with
        // the scale well above 1.
        host.Run(1.25);
        button.UpdateBumpState(true);
        Assert.True(button.Node.LocalScale.X > 1);

        button.UpdateBumpState(false);
        // No frame runs after the stop, so the scale has to be back at once.
        Assert.Equal((1, false, Vector2.One), (starts, button.IsBumping, button.Node.LocalScale));
    }

    private sealed class Bumper : BaseBumpStateUI
    {
        /// <summary>
        /// Created on first use and then kept, so that starting and stopping act on the same
        /// player.
        /// </summary>
        protected override FeedbackPlayer BumpFeedback =>
            field ??= new FeedbackPlayer(this, Animate.Scale(this).FromTo(1, 2, 0.5f)) { Loops = true };

        protected override void HandleInitialize() { }
    }
}
