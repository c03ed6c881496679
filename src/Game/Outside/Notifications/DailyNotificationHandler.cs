/*
 * Offers two candidates for tomorrow, of which the base class schedules one at random. Each draws
 * its own time of day, and the scheduling helper may still move the result into the permitted
 * hours.
 */
using Nolu.Clock;
using Nolu.Notification;

namespace Game.Notifications;

/// <summary>Calls the player back tomorrow for the day's login reward or bonus word.</summary>
public sealed class DailyNotificationHandler : BaseNotificationHandler
{
    public override string HandlerKey => "Daily Notifications";

    public override List<NotificationData> SelectAvailableNotifications() =>
        [AtTomorrowsSlot(Templates.dailyLogin), AtTomorrowsSlot(Templates.dailyBonusWord)];

    private NotificationData AtTomorrowsSlot(NotificationData template)
    {
        var copy = Copy(template);
        var times = Settings.dailyReminderTimes;
        var now = CurrentTime.Local;
        var slot = times.Length == 0 ? TimeSpan.Zero : times[Rng.Range(0, times.Length)].Span;
        // At 20:00 with a slot of 10:00, the delay is 14 hours.
        copy.DeliveryDuration = now.Date.AddDays(1) + slot - now;
        return copy;
    }
}
