using System.Globalization;
using Game.Notifications;
using Newtonsoft.Json.Linq;
using Nolu.Lifecycle;
using Nolu.Notification;
using Skarvo.Tools.Driving;

namespace Game.Tests.Outside;

public sealed class NotificationSchedulingTests
{
    private static readonly SkarvoNotificationSettings Window = new();

    [Theory]
    [InlineData("23:30", 120, "1.09:00")] // due 01:30 tomorrow, before the window
    [InlineData("20:30", 120, "1.09:00")] // due 22:30, after it
    [InlineData("08:00", 120, "0.10:00")]
    [InlineData("12:00", 30, "0.13:00")] // raised to the minimum of an hour
    [InlineData("19:00", 120, "0.21:00")] // the end of the window is inside it
    [InlineData("22:00", 60 * 24 * 3, "4.09:00")] // three days ahead, late: the morning after that
    public void A_reminder_arrives_within_the_window(string now, int delayMinutes, string expected)
    {
        var start = new DateTime(2026, 3, 11) + TimeSpan.Parse(now, CultureInfo.InvariantCulture);
        var delay = NotificationSchedulerHelper.DelayInWindow(TimeSpan.FromMinutes(delayMinutes), start, Window);
        Assert.Equal(new DateTime(2026, 3, 11) + TimeSpan.Parse(expected, CultureInfo.InvariantCulture), start + delay);
    }

    [Fact]
    public void Quitting_leaves_the_schedule_behind_and_a_later_launch_finds_the_due_reminder_displayed()
    {
        using var game = HeadlessGame.Returning(new() { UtcNow = new DateTime(2026, 3, 11, 20, 30, 0, DateTimeKind.Utc) });
        var scheduler = SceneManager.Find<NotificationScheduler>()!;
        scheduler.Settings.returnReminderTimes = [TimeSpan.FromHours(2)];
        game.Host.Quit();

        var scheduled = Read(game)["scheduled"]!;
        var morning = new DateTime(2026, 3, 12, 9, 0, 0);
        var returns = scheduled.Where(entry => (int)entry["id"]! is 301 or 302).ToArray();
        Assert.Equal(morning, (DateTime)Assert.Single(returns)["deliveryTime"]!);
        Assert.All(scheduled, entry => Assert.InRange(((DateTime)entry["deliveryTime"]!).TimeOfDay, Window.fromTime.Span, Window.toTime.Span));
        Assert.Contains(scheduled, entry => (int)entry["id"]! is 201 or 202);

        game.Relaunch(TimeSpan.FromHours(13));
        Assert.Contains(Read(game)["displayed"]!, entry => (int)entry["id"]! == (int)returns[0]["id"]!);
    }

    [Fact]
    public void The_return_reminders_fill_in_the_record_and_the_next_challenge()
    {
        using var game = HeadlessGame.Returning();
        var challenges = Game.Goals.Challenges.ChallengeSystem.Instance.ChallengeCompletedCount;
        var handler = new ReturnNotificationHandler();
        handler.Initialize(Core.RequireService<NotificationController>(), SceneManager.Find<NotificationScheduler>()!.Settings);
        var reminders = handler.SelectAvailableNotifications();

        Assert.Equal($"Can you beat {Game.Foundation.Save.GameDataHandler.Instance.HighScore}?", reminders.Single(r => r.Id == 301).Title);
        Assert.Equal($"Challenge {challenges + 1} is yours to take.", reminders.Single(r => r.Id == 302).Body);
    }

    private static JObject Read(HeadlessGame game) =>
        JObject.Parse(File.ReadAllText(Path.Combine(game.Host.DataFolder, DesktopNotificationsPlatform.FileName)));
}
