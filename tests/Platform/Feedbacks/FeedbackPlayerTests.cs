/*
 * Checks how feedback players carry motions through time, and what a skip, a reset, a pause or an
 * interruption leaves behind. The constructor puts one node into a headless game and takes a
 * handle on its scale, which starts at 1. Player makes a player that logs its completion in the
 * same list as the motions' own calls, so the list shows both count and order.
 */
using Skarvo.Platform.Feedbacks;

namespace Skarvo.Platform.Tests.Feedbacks;

public sealed class FeedbackPlayerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> events = [];
    private readonly Node node;
    private readonly Animated<float> scale;

    public FeedbackPlayerTests()
    {
        node = SceneManager.Root.AddChild(new Node("Badge"));
        scale = Animate.Scale(node);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.25f, 15)]
    public void A_play_lasts_its_duration_and_completes_once(float seconds, int frames)
    {
        var player = Player(seconds == 0 ? Motion.None : scale.To(2, seconds));
        player.Play();
        // At 60 frames a second 0.1 s takes 6 frames and 0.25 s takes 15. An empty motion still
        // takes one, so it is playing after zero ticks.
        host.Tick(frames - 1);
        Assert.True(player.IsPlaying);

        host.Tick();
        Assert.False(player.IsPlaying);
        host.Tick(5);
        Assert.Equal(["completed"], events);
    }

    [Fact]
    public void Each_step_of_a_chain_starts_where_the_last_ended_and_a_reset_undoes_them_all()
    {
        var player = Player(scale.To(3, 0.1f).Then(scale.To(5, 0.2f, Ease.Linear)).Then(Motion.Activate(node, false)));
        player.Play();
        // Six frames take the scale from 1 to 3, and six of the next twelve bring it halfway to 5,
        // which is 4 because that step is linear.
        host.Tick(12);
        Assert.Equal(4, scale.Value, 3);

        host.Tick(6);
        // The last step switches off the player's own node, and the completion is still reported.
        Assert.Equal((5, false), (scale.Value, node.ActiveSelf));
        Assert.Equal(["completed"], events);

        player.Reset();
        Assert.Equal((1, true), (scale.Value, node.ActiveSelf));
    }

    [Fact]
    public void Skipping_makes_the_calls_but_not_the_effects()
    {
        var player = Player(
            scale.To(2, 1).Then(Motion.Effect(() => events.Add("sound"))).Then(() => events.Add("call")));
        player.Play();
        // No tick follows, so the skip itself has to set the end value and make the call before it
        // completes.
        player.SkipToEnd();

        Assert.Equal((2, false), (scale.Value, player.IsPlaying));
        Assert.Equal(["call", "completed"], events);
    }

    [Fact]
    public void A_backward_play_ends_where_a_forward_one_begins_even_when_it_comes_first()
    {
        var player = Player(scale.To(3, 0.1f).Then(scale.To(2, 0.1f)));
        // Forwards the scale goes 1, 3, 2. Backwards it must stand at 2 before the first tick,
        // without an earlier forward play to learn that from.
        player.PlayBackwards();
        Assert.Equal(2, scale.Value);
        host.Tick(6);
        Assert.Equal(3, scale.Value);
        host.Tick(6);
        Assert.Equal((1, false), (scale.Value, player.IsPlaying));
    }

    [Fact]
    public void Only_a_scaled_feedback_stands_still_in_a_pause()
    {
        Time.Scale = 0;
        var scaled = new FeedbackPlayer(node, Motion.Pause(0.1f)) { Scaled = true };
        scaled.Play();
        var real = Motion.Pause(0.1f).PlayOn(node);
        // The host's second goes by even at a time scale of 0, and the unscaled pause needs a
        // tenth of it.
        host.Run(1);

        Assert.Equal((true, false), (scaled.IsPlaying, real.IsPlaying));
    }

    [Fact]
    public void A_later_motion_takes_a_property_over_and_an_interrupted_shake_leaves_no_drift()
    {
        scale.To(9, 1).PlayOn(node);
        var shake = Player(Animate.Rotation(node).Shake(10, 0.5f));
        shake.Play();
        host.Tick(2);
        scale.To(2, 0.1f).PlayOn(node);
        // A restart in mid-shake must keep the rest rotation of 0 and not take the current offset
        // for it. The two seconds after it outlast the first scale motion, which would end at 9 if
        // it still ran.
        shake.Play();
        host.Run(2);

        Assert.Equal((2, 0), (scale.Value, node.LocalRotation));
    }

    [Fact]
    public void A_feedback_ends_with_its_node_and_leaves_nothing_half_way()
    {
        var player = Player(scale.To(2, 1).Then(() => events.Add("call")));
        player.Play();
        host.Tick(3);
        node.SetActive(false);
        // Switched off after 3 of 60 frames, the node still gets its end value of 2, but neither
        // the call nor the completion is made.
        host.Tick();

        Assert.Equal((2, false), (scale.Value, player.IsPlaying));
        Assert.Empty(events);
    }

    [Fact]
    public void A_loop_goes_on_until_one_of_its_own_calls_stops_it()
    {
        // Count uses the player that its own motion belongs to, so the variable needs a value
        // before the player is made. This player does not log its completion, so the list holds
        // turns alone.
        FeedbackPlayer? loop = null;
        loop = new FeedbackPlayer(node, Motion.Pause(0.1f).Then(Count)) { Loops = true };
        loop.Play();
        host.Run(1);
        Assert.Equal((3, false), (events.Count, loop.IsPlaying));

        void Count()
        {
            events.Add("turn");
            if (events.Count == 3)
                loop?.Stop();
        }
    }

    private FeedbackPlayer Player(Motion motion)
    {
        var player = new FeedbackPlayer(node, motion);
        player.Completed += () => events.Add("completed");
        return player;
    }
}
