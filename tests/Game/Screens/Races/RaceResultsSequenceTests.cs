/*
 * Runs the results' animation sequence on its own, without a popup, and checks the order and
 * timing of its steps. The constructor puts an owner stack under the game's UI and turns the
 * sequence's events into words in heard, which the tests compare as one list after stepping the
 * host.
 */
using Game.Menus.Pages;
using Game.Screens.Run.Races;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Races;

public sealed class RaceResultsSequenceTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();
    private readonly Stack owner = new();
    private readonly List<string> heard = [];
    private readonly RaceResultsAnimationSequence sequence;

    public RaceResultsSequenceTests()
    {
        UI.Instance.Node.AddChild(owner.Node);
        sequence = new RaceResultsAnimationSequence(owner);
        sequence.OnBeginSequence += () => Hear("begin");
        sequence.OnEndSequence += () => Hear("end");
        sequence.OnBeginAnimation += entry => Hear($"play {entry.step}");
        sequence.OnShowEndAnimation += entry => Hear($"shown {entry.step}");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_press_ends_only_the_wait_in_progress_and_a_step_without_animation_is_shown_but_not_played()
    {
        var shown = new Stack().Hidden();
        owner.With(shown);
        // The first step has a delay but no animation, and the second waits half a second, then
        // plays for one second while its container is shown.
        sequence.animations.AddRange([
            new AnimationEntry { step = AnimationStep.Medal, delay = 2 },
            new AnimationEntry
            {
                step = AnimationStep.FinalScore, delay = 0.5f, waitUntilComplete = true, hideAndShow = true,
                showContainer = shown, animation = new FeedbackPlayer(owner, Motion.Pause(1)),
            },
        ]);

        sequence.StartAnimation();
        game.Host.Run(0.5);
        // Pressed at 0.5 of the first step's 2 seconds, it cuts that wait short but must leave the
        // next step's delay whole.
        game.Host.Press(Key.Mouse);
        game.Host.Tick();
        Assert.Equal(["begin", "shown Medal"], heard);

        // At 0.45 seconds the container is still hidden; 0.1 later the half second has passed and
        // it appears.
        game.Host.Run(0.45);
        Assert.False(shown.Node.ActiveSelf);
        game.Host.Run(0.1);
        Assert.True(shown.Node.ActiveSelf);
        Assert.Equal("play FinalScore", heard[^1]);

        game.Host.Run(1.1);
        Assert.Equal(["begin", "shown Medal", "play FinalScore", "shown FinalScore", "end"], heard);
        Assert.False(sequence.IsPlaying);
    }

    [Fact]
    public void An_empty_sequence_begins_and_ends_at_once()
    {
        sequence.StartAnimation();
        game.Host.Tick();
        Assert.Equal(["begin", "end"], heard);
    }

    private void Hear(string what) => heard.Add(what);
}
