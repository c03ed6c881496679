/*
 * Checks the clock service's second and day events, the text made from durations and the parsing
 * of authored dates. The service tests build a bare core on a headless host whose clock starts
 * three seconds before midnight UTC, then step it frame by frame. The host's clock can be moved by
 * hand, which stands for a player changing the device's time.
 */
using System.Globalization;
using Game.Foundation.Timekeeping;
using Nolu.Clock;
using Nolu.Lifecycle;

namespace Game.Tests.Foundation.Timekeeping;

public sealed class TimekeepingTests : IDisposable
{
    private readonly HeadlessHost host =
        new(new HeadlessOptions { UtcNow = new(2026, 3, 11, 23, 59, 57, DateTimeKind.Utc) });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// From 23:59:57, five seconds give 58, 59, 00, 01 and 02. The day is told right after the
    /// second that reaches midnight, hence "sssdss". With an untrusted clock neither event is
    /// raised.
    /// </summary>
    [Theory]
    [InlineData(true, "sssdss")]
    [InlineData(false, "")]
    public void Trusted_time_ticks_through_a_pause_and_reports_midnight_once(bool isTrusted, string expected)
    {
        host.Settings = host.Settings with { TrustDeviceClock = isTrusted };
        var service = StartTimeService();
        var heard = "";
        TimeService.onSecondChanged += () => heard += "s";
        TimeService.onDayChanged += () => heard += "d";
        Time.Scale = 0;

        Run(service, 5);

        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(365)]
    [InlineData(-365)]
    public void A_clock_set_to_another_day_reports_it_once(int days)
    {
        var service = StartTimeService();
        Run(service, 1);
        var changes = 0;
        TimeService.onDayChanged += () => changes++;

        // Taking a minute off puts the clock near 23:58:58, so the three seconds that follow cross
        // no midnight and the jump alone can raise the event. A move of 365 days lands on 11 March
        // again, which only a comparison that includes the year can tell apart.
        host.UtcNow += TimeSpan.FromDays(days) - TimeSpan.FromMinutes(1);
        Run(service, 3);

        Assert.Equal(1, changes);
    }

    /// <summary>
    /// Fractions are cut and not rounded, so 59.5 reads 00:59. A negative duration gives dashes,
    /// and 90000 seconds are 25 hours, written as a day and an hour.
    /// </summary>
    [Theory]
    [InlineData(-1, TimeFormatterStyle.Default, "---")]
    [InlineData(59.5, TimeFormatterStyle.Default, "00:59")]
    [InlineData(59.05, TimeFormatterStyle.FullMilliseconds, "59.050")]
    [InlineData(61.5, TimeFormatterStyle.FullMilliseconds, "01:01.500")]
    [InlineData(3723, TimeFormatterStyle.Default, "1:02:03")]
    [InlineData(90000, TimeFormatterStyle.Default, "1d 1h")]
    [InlineData(12.7f, TimeFormatterStyle.TotalSecondsWithMilliseconds, "12.7")]
    public void Durations_are_written_in_their_largest_unit(double seconds, TimeFormatterStyle style, string text) =>
        Assert.Equal(text, TimeFormatterUI.SecondsToLocalizedText(seconds, style));

    [Fact]
    public void An_authored_date_reads_the_same_in_every_culture()
    {
        // A culture whose separators are dots would break any parsing or writing that used the
        // current culture.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { DateTimeFormat = { DateSeparator = ".", TimeSeparator = "." } };

        // The day comes first: 1/2 is the first of February.
        var date = PrettyDateTime.Parse("1/2/2026 18:00:00");

        Assert.Equal((new DateTime(2026, 2, 1, 18, 0, 0), "1/2/2026 18:00:00"), ((DateTime)date, date.ToString()));
    }

    private static TimeService StartTimeService()
    {
        var service = new TimeService();
        var core = new Core(new CoreSettings { encrypted = false }) { ServiceCreators = [service] };
        // The time source has to be in place before the core initializes the service that reads
        // it.
        core.SetTrustedTime(DeviceBackedTime.IfTrusted(UnbiasedTime.Instance));
        core.Initialize();
        return service;
    }

    private void Run(TimeService service, int seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            // The host moves the clock first, so the service's update sees the time of this frame.
            host.Tick();
            service.Update();
        }
    }
}
