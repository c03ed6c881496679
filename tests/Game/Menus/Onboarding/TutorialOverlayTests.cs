/*
 * Checks the parts a tutorial lays over the game: focus, hand, text and continue button, then the
 * moving hand, and the swipe area. The first two tests put plain widgets on the overlay singleton
 * of a running game and compare positions after some frames. The swipe test needs no game, so it
 * puts the area on a canvas in a bare host and drags across it.
 */
using Game.Menus.Onboarding.Overlay;
using Game.Menus.TouchAreas;
using Nolu.Utilities;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.Onboarding;

public sealed class TutorialOverlayTests
{
    private static TutorialUtility Overlay => TutorialUtility.Instance;

    [Fact]
    public void A_lesson_on_a_stopped_game_follows_its_highlight_and_is_all_gone_after_continue()
    {
        using var game = HeadlessGame.Returning();
        var target = new Stack().Size(100).Centre(-200, 100).Widget;
        Overlay.With(target);

        Overlay.FocusOn(new TutorialFocusContent { target = target });
        var hand = Overlay.PressOn(target);
        var text = Overlay.ShowText(
            new() { localizedMessage = Terms.TutorialRide, anchorToHighlight = true, position = new(0, 200) });
        Overlay.ShowContinueButton(Overlay.Hide, stopTime: true);
        // The target moves after hand and text were placed, so both must follow it, and must do so
        // while the game's time stands still.
        target.Offset(50, 0);
        game.Host.Run(1);
        Assert.Equal((0, TutorialHandState.Visible), (Time.Scale, hand.CurrentState));
        // The hand sits on the target's centre; the text keeps its given position of 0, 200 as a
        // distance from that centre.
        Assert.Equal((target.Centre, target.Centre + new Vector2(0, 200)), (hand.Widget.Position, text.Widget.Centre));

        game.Click(Terms.Continue);
        game.Host.Run(1);
        // Continue runs Overlay.Hide, and time must be back at 1 along with hand, text and focus
        // being gone.
        Assert.Equal((1, false, false, null), (Time.Scale, hand.IsVisible(), text.Exists(), Overlay.GetActiveFocus()));
    }

    /// <summary>
    /// The two ends lie 200 apart, at 260 and 460 across the window. Yoyo announces far, near, far;
    /// SnapToStart jumps back unannounced, so it reports the far end at 460 three times.
    /// </summary>
    [Theory]
    [InlineData(TutorialHandMoving.MovementType.Yoyo, new[] { 460f, 260, 460 })]
    [InlineData(TutorialHandMoving.MovementType.SnapToStart, new[] { 460f, 460, 460 })]
    public void A_moving_hand_announces_each_end_of_its_way(TutorialHandMoving.MovementType movement, float[] expected)
    {
        using var game = HeadlessGame.Returning();
        var (from, to) = (new Stack().Size(10).Centre(-100).Widget, new Stack().Size(10).Centre(100).Widget);
        var hand = Overlay.With(from, to).MoveBetween(from, to);
        List<float> ends = [];
        hand.Movement = movement;
        hand.OnInterval += () => ends.Add(hand.Widget.Position.X);

        game.Host.RunUntil(() => ends.Count == expected.Length);

        Assert.Equal(expected, ends);
    }

    /// <summary>
    /// The swipe points against the drag: 300 to the left gives 1, 0, and the 30 upright is dropped
    /// as the smaller axis. A drag of 100 is too short and gives nothing.
    /// </summary>
    [Theory]
    [InlineData(-300, 30, 1, 0)]
    [InlineData(10, 300, 0, -1)]
    [InlineData(100, 0, 0, 0)]
    public void A_long_enough_drag_is_a_swipe_along_one_axis(float dragX, float dragY, float swipeX, float swipeY)
    {
        using var host = new HeadlessHost();
        var (area, swipe) = (new SwipeHandlerUI().BlockPointer(), Vector2.Zero);
        SceneManager.Root.AddChild(new UICanvas(0, area));
        // Adds the directions up instead of keeping the last, so a swipe announced twice would
        // give 2 and fail.
        area.OnSwipe += direction => swipe += direction;

        host.Drag(area, new Vector2(dragX, dragY));

        Assert.Equal(new Vector2(swipeX, swipeY), swipe);
    }
}
