/*
 * Changes static state in a first run, then kills and relaunches the game to see that frame count,
 * time scale, random sequence, event handlers and persistent nodes start afresh while the device
 * clock goes on.
 */
using Skarvo.Platform.Devices;

namespace Skarvo.Platform.Tests.Hosting;

public sealed class RelaunchTests
{
    [Fact]
    public void A_relaunch_finds_nothing_left_over_but_a_later_date()
    {
        using var host = new HeadlessHost();
        var (start, firstDraw, resizes) = (host.UtcNow, Rng.Value, 0);
        var counter = SceneManager.PersistentRoot.AddChild(new Counter());
        Display.Resized += () => resizes++;
        Time.Scale = 0;
        // This second makes 60 updates, even at a time scale of 0, and is also the second that the
        // clock shows on top of the day.
        host.Run(1);

        host.Kill();
        host.Relaunch(after: TimeSpan.FromDays(1));
        Assert.Equal((0, 1f, firstDraw), (Time.FrameCount, Time.Scale, Rng.Value));
        Assert.Equal(start.AddDays(1).AddSeconds(1), DeviceClock.UtcNow);

        host.Resize(100, 100);
        Assert.Equal((60, 0), (counter.Updates, resizes));
    }

    private sealed class Counter : Component
    {
        public int Updates { get; private set; }

        protected internal override void OnUpdate() => Updates++;
    }
}
