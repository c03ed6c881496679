/*
 * Checks how notifications move between the scheduled and displayed lists of notifications.json as
 * the host ticks, loses focus, sleeps or relaunches. Tests schedule entries through the controller
 * of the running core, drive the host's clock and read the file back with Stored. The settings
 * object is shared with the services made by CreateSetup, so a test can change the mode after the
 * boot.
 */
using Newtonsoft.Json.Linq;
using Nolu.Lifecycle;
using Nolu.Notification;
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Storage;

namespace Nolu.Tests.Notification;

public sealed class NotificationTests : ServiceFixture
{
    /// <summary>
    /// Field initialisers run before the base constructor, which boots the game and calls
    /// CreateSetup, so the settings exist by then.
    /// </summary>
    private readonly NotificationSettings settings = new() { androidChannels = [new() { Id = "reminders" }] };

    public NotificationTests() => Controller.SetNotificationPermission(true);

    private static NotificationController Controller => Core.RequireService<NotificationController>();

    [Fact]
    public void A_queue_is_numbered_by_time_and_handed_over_on_leaving_without_what_is_due_too_soon()
    {
        settings.mode = OperatingMode.QueueAndClear;
        // The times are out of order, yet badges follow delivery time: 100, 200 and 300 seconds
        // get 1, 2 and 3, and the entry due in 1 second is left out.
        foreach (var seconds in new[] { 300, 100, 1, 200 })
            Controller.ScheduleNotification(After(seconds));
        Assert.Empty(Stored("scheduled"));

        Host.SetFocus(false);
        Assert.Equal(["300 3 reminders", "200 2 reminders", "100 1 reminders"], Stored("scheduled"));

        var expired = new List<string?>();
        Controller.LocalNotificationExpired += entry => expired.Add(entry.Notification.Title);
        // 150 seconds is past the entry due at 100 but short of 200, so one expires; regaining
        // focus empties the stored list.
        Host.Sleep(TimeSpan.FromSeconds(150));
        Host.SetFocus(true);
        Assert.Equal(["100"], expired);
        Assert.Empty(Stored("scheduled"));
    }

    [Fact]
    public void A_notification_is_delivered_when_due_or_at_the_next_launch()
    {
        var delivered = new List<string?>();
        Controller.LocalNotificationDelivered += entry => delivered.Add(entry.Notification.Title);
        Controller.NotificationScheduleRequest += () => Controller.ScheduleNotification(After(60));
        Controller.ScheduleNotification(After(1));
        Host.Run(1.1);
        Assert.Equal(["1"], delivered);

        // Two minutes carry the 60 second entry past its time while the game is not running. The
        // double space in the expected text is the missing badge number.
        Host.Relaunch(TimeSpan.FromMinutes(2));
        Assert.Equal(["1  reminders", "60  reminders"], Stored("displayed"));
        Assert.Equal("""{"haveNotificationPermission":true}""", Saved("Notification"));
    }

    [Fact]
    public void Refusing_takes_everything_back_and_nothing_more_is_scheduled()
    {
        // Due at once, this one has been displayed after the tick while the other still waits, so
        // the refusal has both lists to clear.
        Controller.ScheduleNotification(After(0));
        Controller.ScheduleNotification(After(60));
        Host.Tick();
        Controller.SetNotificationPermission(false);

        Assert.Null(Controller.ScheduleNotification(After(60)));
        Assert.Empty(Stored("scheduled").Concat(Stored("displayed")));
    }

    [Fact]
    public void A_damaged_file_costs_only_its_notifications()
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, "notifications.json"), "{\"scheduled\": [1");
        Host.Relaunch();

        Assert.Single(Host.TakeErrors());
        Controller.ScheduleNotification(After(60));
        Assert.Single(Stored("scheduled"));
    }

    [Fact]
    public void A_full_disk_costs_a_reminder_one_line_of_warning()
    {
        var path = Path.Combine(Host.DataFolder, DesktopNotificationsPlatform.FileName);
        // Writes to /dev/full fail for lack of space, and the link puts it where the temporary
        // file of the atomic write goes.
        File.CreateSymbolicLink(path + AtomicFile.TemporarySuffix, "/dev/full");
        Controller.ScheduleNotification(After(60));
        Host.Tick();

        Assert.Empty(Host.TakeErrors());
        Assert.Contains(
            $"{DesktopNotificationsPlatform.FileName} could not be written: No space left on device",
            Assert.Single(Host.Log, line => line.Severity == LogSeverity.Warning).Message);
    }

    /// <summary>
    /// The two hours lie on either side of the boundary: 13:30 is still delivered on the 11th,
    /// 12:30 moves to the 12th.
    /// </summary>
    [Theory]
    [InlineData(13, 11)]
    [InlineData(12, 12)]
    public void A_time_of_day_is_today_until_its_hour_has_begun(int hours, int day)
    {
        var data = new NotificationData { DateTimeDelivery = new() { hours = hours, minute = 30 } };

        Assert.Equal(
            new DateTime(2026, 3, day, hours, 30, 0),
            Controller.ScheduleNotification(data)?.Notification.DeliveryTime);
    }

    protected override Setup CreateSetup() => new() { Services = [new NotificationServiceCreator(settings)] };

    private static NotificationData After(double seconds) =>
        new() { Title = $"{seconds}", useDuration = true, DeliveryDuration = TimeSpan.FromSeconds(seconds) };

    private IEnumerable<string> Stored(string list)
    {
        var path = Path.Combine(Host.DataFolder, "notifications.json");
        var entries = File.Exists(path) ? JObject.Parse(File.ReadAllText(path))[list]! : new JArray();
        return entries.Select(entry => $"{entry["title"]} {entry["badgeNumber"]} {entry["group"]}");
    }
}
