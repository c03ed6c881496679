using Nolu.Clock;
using Nolu.NetworkTime;
using static Nolu.Tests.Clock.LoopbackTimeServer;

namespace Nolu.Tests.Clock;

public sealed class TrustedClockTests : IDisposable
{
    private static readonly DateTime ServerTime = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly HeadlessHost host = new();
    private readonly LoopbackTimeServer server = new(Packet());

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void An_answer_is_counted_on_through_sleep_whatever_the_device_clock_does()
    {
        var clock = StartClock();
        (DateTime, bool)? seen = null;
        // The handler reads the clock inside the event, which proves that the new time and the
        // confidence are in place before anyone is told.
        clock.OnTimeUpdated += () => seen = (clock.UtcNow, clock.ConfidenceIsHigh);
        // Until an answer arrives the clock passes on the device time, but without confidence.
        Assert.Equal((host.UtcNow, false), (clock.UtcNow, clock.ConfidenceIsHigh));

        Settle(clock);
        Assert.Equal((ServerTime, true), seen);

        host.UtcNow += TimeSpan.FromDays(3);
        host.Sleep(TimeSpan.FromMinutes(10));
        host.Run(10);
        // 600 seconds asleep plus 10 seconds of frames give 610; the three days added to the
        // device clock must not show.
        Assert.Equal(ServerTime.AddSeconds(610), clock.UtcNow);
    }

    [Fact]
    public void A_failed_refresh_keeps_the_reading_lowers_confidence_and_is_retried_sooner()
    {
        var clock = StartClock();
        var failures = 0;
        clock.OnTimeRequestFailed += () => failures++;
        Settle(clock);

        server.Reply = Packet(stratum: 0);
        // The two calls add up, as elements are evaluated left to right: at 900 seconds the answer
        // still stands, and at 901 a refresh is under way.
        Assert.Equal([TimeStatus.Success, TimeStatus.Updating], [StatusAfter(clock, 900), StatusAfter(clock, 1)]);
        Settle(clock);

        Assert.Equal((ServerTime.AddSeconds(901), false, 1), (clock.UtcNow, clock.ConfidenceIsHigh, failures));
        // After a failure the wait is 60 seconds instead of 900, again counted by adding one
        // second to the first call.
        Assert.Equal([TimeStatus.Failed, TimeStatus.Updating], [StatusAfter(clock, 60), StatusAfter(clock, 1)]);
    }

    [Fact]
    public void An_answer_that_lay_unread_while_no_frames_ran_is_asked_for_again()
    {
        var clock = StartClock();
        // Waits for the answer without ticking or requesting, so that it has arrived but is not
        // yet applied when the sleep begins.
        SpinWait.SpinUntil(() => clock.HasFinishedRequest);

        host.Sleep(TimeSpan.FromHours(1));
        // The server now says one hour later. Taking the old answer as fresh would leave the clock
        // an hour behind.
        server.Reply = Packet(NewYear2024 + 3600);
        Settle(clock);

        Assert.Equal(ServerTime.AddHours(1), clock.UtcNow);
    }

    [Fact]
    public void Whoever_is_told_of_the_window_s_return_reads_the_time_of_the_return()
    {
        // The witness joins the tree ahead of the clock, so the reading has to be right even for a
        // listener that stands before it.
        var witness = SceneManager.Root.AddChild(new Witness());
        var clock = witness.Clock = StartClock();
        Settle(clock);

        Engine.SetPaused(true);
        host.Sleep(TimeSpan.FromMinutes(5));
        Engine.SetPaused(false);

        Assert.Equal(ServerTime.AddMinutes(5), witness.Seen);
    }

    [Fact]
    public void The_device_clock_is_trusted_only_until_a_server_has_answered()
    {
        var network = StartClock();
        var clock = DeviceBackedTime.IfTrusted(network);

        // With no answer yet, the device clock is followed through its jump and still counts as
        // confident; after Settle the server's time replaces it.
        host.UtcNow += TimeSpan.FromDays(3);
        Assert.Equal((host.UtcNow, true), (clock.UtcNow, clock.ConfidenceIsHigh));

        Settle(network);
        Assert.Equal((ServerTime, true), (clock.UtcNow, clock.ConfidenceIsHigh));
    }

    [Fact]
    public void Without_a_server_or_trust_in_the_device_there_is_never_confidence()
    {
        host.Settings = host.Settings with { TrustDeviceClock = false };
        var clock = DeviceBackedTime.IfTrusted(UnbiasedTime.Instance);

        host.Tick();

        Assert.Equal((TimeStatus.Failed, false), (UnbiasedTime.Instance.Status, clock.ConfidenceIsHigh));
    }

    // Applies the running request without letting game time pass.
    private static void Settle(UnbiasedTime clock) => SpinWait.SpinUntil(() =>
    {
        // Requesting again from within the wait is what picks up a finished answer, because no
        // frame runs here to do it.
        clock.RequestTime();
        return clock.Status != TimeStatus.Updating;
    });

    private UnbiasedTime StartClock() => SceneManager.Root.AddChild(new UnbiasedTime(server.Settings));

    /// <summary>
    /// Sleeps first and ticks once afterwards, so the status returned is the one the clock reaches
    /// in the first frame after the gap.
    /// </summary>
    private TimeStatus StatusAfter(UnbiasedTime clock, int seconds)
    {
        host.Sleep(TimeSpan.FromSeconds(seconds));
        host.Tick();
        return clock.Status;
    }

    private sealed class Witness : Component
    {
        public UnbiasedTime? Clock { get; set; }

        public DateTime? Seen { get; private set; }

        protected override void OnPauseChanged(bool isPaused) => Seen = Clock?.UtcNow;
    }
}
