/*
 * Checks when reminders fall due and which of them are offered. The window test calls the delay
 * calculation alone, while the quitting test drives a headless game and reads the JSON file left
 * in its data folder. The others put their questions to a handler through Candidates and compare
 * the delivery durations as the handler gives them. Reminders are told apart by numeric id
 * throughout. The handlers draw on live game services, so a HeadlessGame has to be running before
 * Candidates is called.
 */
using System.Globalization;
using Game.Notifications;
using Game.SpecialEvents;
using Newtonsoft.Json.Linq;
using Nolu.Currency;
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
        // All times count from the same midnight. The expected text reads as days.hours:minutes,
        // so "1.09:00" is nine o'clock the next morning, and 22:00 plus three days misses that
        // day's window and lands on "4.09:00".
        var start = new DateTime(2026, 3, 11) + TimeSpan.Parse(now, CultureInfo.InvariantCulture);
        var delay = NotificationSchedulerHelper.DelayInWindow(TimeSpan.FromMinutes(delayMinutes), start, Window);
        Assert.Equal(new DateTime(2026, 3, 11) + TimeSpan.Parse(expected, CultureInfo.InvariantCulture), start + delay);
    }

    [Fact]
    public void Quitting_leaves_the_schedule_behind_and_a_later_launch_finds_the_due_reminder_displayed()
    {
        using var game = HeadlessGame.Returning(new() { UtcNow = new DateTime(2026, 3, 11, 20, 30, 0, DateTimeKind.Utc) });
        var scheduler = SceneManager.Find<NotificationScheduler>()!;
        // With a single return time, a single return reminder is expected. Two hours after 20:30
        // is 22:30, past the window, which moves it to 09:00 the next morning.
        scheduler.Settings.returnReminderTimes = [TimeSpan.FromHours(2)];
        game.Host.Quit();

        var scheduled = Read(game)["scheduled"]!;
        var morning = new DateTime(2026, 3, 12, 9, 0, 0);
        // Any of the three return ids may turn up, so the test pins only that there is exactly one
        // and keeps its id for the check after the relaunch.
        var returns = scheduled.Where(entry => (int)entry["id"]! is >= 301 and <= 303).ToArray();
        Assert.Equal(morning, (DateTime)Assert.Single(returns)["deliveryTime"]!);
        Assert.All(scheduled, entry => Assert.InRange(((DateTime)entry["deliveryTime"]!).TimeOfDay, Window.fromTime.Span, Window.toTime.Span));
        Assert.Contains(scheduled, entry => (int)entry["id"]! is 201 or 202);

        // Thirteen hours after 20:30 is 09:30, half an hour past the delivery time, so the
        // reminder has come due while the game was closed.
        game.Relaunch(TimeSpan.FromHours(13));
        Assert.Contains(Read(game)["displayed"]!, entry => (int)entry["id"]! == (int)returns[0]["id"]!);
    }

    [Fact]
    public void The_return_reminders_fill_in_the_record_and_the_next_challenge()
    {
        using var game = HeadlessGame.Returning();
        var challenges = Game.Goals.Challenges.ChallengeSystem.Instance.ChallengeCompletedCount;
        var reminders = Candidates(new ReturnNotificationHandler());

        Assert.Equal($"Can you beat {Game.Foundation.Save.GameDataHandler.Instance.HighScore}?", reminders.Single(r => r.Id == 301).Title);
        Assert.Equal($"Challenge {challenges + 1} is yours to take.", reminders.Single(r => r.Id == 302).Body);
    }

    [Theory]
    [InlineData(5, 1, 0, 5)]
    [InlineData(12, 2, 2, 5)] // ten missing, two a refill
    [InlineData(5, 2, 4, 1)] // the last refill stops at the cap, so half of one fills them
    [InlineData(5, 1, 5, null)] // full: nothing to wait for
    public void The_tickets_reminder_comes_when_the_refills_to_come_have_filled_them(
        int cap, int perRefill, int held, int? refills)
    {
        using var game = HeadlessGame.Returning();
        var events = SpecialEventService.Instance;
        (events.Settings.global.maxTickets, events.Settings.global.ticketTimerRefillAmount) = (cap, perRefill);
        var tickets = CurrencyService.Instance.EventTickets;
        // Emptying the balance first makes the held count exact, whatever the returning player
        // started with.
        tickets.Spend(tickets.CurrentValue, "test");
        tickets.Gain(held, "test");
        // Putting the last refill ten minutes back tells the two ways of counting apart: a
        // reminder reckoned from now instead of from the last refill would be ten minutes late.
        events.SetLastTimeTicketRefill(SpecialEventService.CurrentEventTime - TimeSpan.FromMinutes(10));

        var reminder = Candidates(new TimerNotificationHandler()).SingleOrDefault(r => r.Id == 101);

        // A null refill count turns the whole expression null, which then equals the null of a
        // reminder that was not offered. The comparison is exact, so event time must not move
        // between the handler's reading and this one.
        var due = events.LastTicketRefill + (events.Settings.TicketGainInterval * refills);
        Assert.Equal(due - SpecialEventService.CurrentEventTime, reminder?.DeliveryDuration.Span);
    }

    [Fact]
    public void The_new_event_reminder_comes_as_the_running_event_ends_and_the_event_reminders_wait_for_the_unlock()
    {
        using (HeadlessGame.Returning())
        {
            var running = SpecialEventService.Instance.NonPursuitEvent!;
            var reminder = Assert.Single(Candidates(new SpecialEventNotificationHandler()));
            Assert.Equal((401, "A new event has begun"), (reminder.Id, reminder.Title));
            Assert.Equal(running.EndDate, SpecialEventService.CurrentEventTime + reminder.DeliveryDuration.Span);
            Assert.Contains(Candidates(new ReturnNotificationHandler()), r => r.Id == 303);
        }

        using (HeadlessGame.NewPlayer())
        {
            // With no tickets left there is something to wait for, so the absence of 101 below can
            // only be put down to the lock and not to a full balance.
            CurrencyService.Instance.EventTickets.Spend(CurrencyService.Instance.EventTickets.CurrentValue, "test");
            Assert.False(SpecialEventService.Instance.IsUnlocked);
            Assert.Empty(Candidates(new SpecialEventNotificationHandler()));
            Assert.DoesNotContain(Candidates(new TimerNotificationHandler()), r => r.Id == 101);
            Assert.DoesNotContain(Candidates(new ReturnNotificationHandler()), r => r.Id == 303);
        }
    }

    private static List<NotificationData> Candidates(BaseNotificationHandler handler)
    {
        handler.Initialize(Core.RequireService<NotificationController>(), SceneManager.Find<NotificationScheduler>()!.Settings);
        return handler.SelectAvailableNotifications();
    }

    /// <summary>
    /// Parses the file afresh at each call, so it shows what is on disk at that moment; the file
    /// must already have been written.
    /// </summary>
    private static JObject Read(HeadlessGame game) =>
        JObject.Parse(File.ReadAllText(Path.Combine(game.Host.DataFolder, DesktopNotificationsPlatform.FileName)));
}
