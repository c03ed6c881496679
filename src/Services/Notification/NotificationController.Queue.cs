/*
 * Handles the turns between foreground and background, and the queue that is held back while the
 * player is in the game. Leaving raises the schedule request first and then, in queue mode, passes
 * what is held to the platform. Returning reports what has expired, empties the pending list and
 * invites the game to schedule again.
 */
using System.Globalization;

namespace Nolu.Notification;

public sealed partial class NotificationController
{
    private bool IsQueueing => Mode.HasFlag(OperatingMode.Queue);

    private void OnFocusChanged(bool hasFocus)
    {
        // Repeats are ignored: a window that loses focus and is then closed reports going twice,
        // and must not be flushed twice.
        if (!IsInitialized || hasFocus == inForeground)
            return;

        inForeground = hasFocus;
        if (!hasFocus)
        {
            OnBackgrounding();
            return;
        }

        // Has to come before OnForegrounding, which empties the list that this reads.
        if (IsQueueing)
            ReportExpired();
        OnForegrounding();
    }

    private void OnForegrounding()
    {
        pending.Clear();
        Platform?.OnForeground();
        if (Mode.HasFlag(OperatingMode.ClearOnForegrounding))
            Platform?.CancelAllScheduledNotifications();
        ReadyForScheduling = true;
        ReadyForNotificationScheduling?.Invoke();
    }

    private void OnBackgrounding()
    {
        Platform?.OnBackground();
        NotificationScheduleRequest?.Invoke();
        if (IsQueueing)
        {
            var earliest = DeviceClock.LocalNow + settings.minimumNotificationTime.Span;
            // Drops held reminders that would arrive too soon after leaving. With a minimum of 5
            // minutes at 12:00, one due at 12:04 goes and one due at 12:05 stays.
            pending.RemoveAll(entry => !entry.Notification.Scheduled && entry.Notification.DeliveryTime < earliest);
            FlushQueue();
        }

        // Lowered last, so listeners of NotificationScheduleRequest still find it true.
        ReadyForScheduling = false;
    }

    private void ReportExpired()
    {
        var now = DeviceClock.LocalNow;
        // The array is a snapshot, needed because the loop removes from pending. Entries come out
        // with the last added first.
        foreach (var entry in pending.Where(entry => entry.Notification.DeliveryTime < now).Reverse().ToArray())
        {
            pending.Remove(entry);
            LocalNotificationExpired?.Invoke(entry);
        }
    }

    private void FlushQueue()
    {
        var queued = pending.Select(entry => entry.Notification).Where(notification => !notification.Scheduled);
        // A single pending entry with its own badge number turns automatic badges off for the
        // whole flush.
        var autoBadges = AutoBadging && pending.All(entry => entry.Notification.BadgeNumber is null);
        // In order of delivery, so that three reminders get badges 1, 2 and 3 as they arrive. The
        // array fixes the selection before scheduling changes the Scheduled flag it is filtered
        // by.
        var held = (autoBadges ? queued.OrderBy(notification => notification.DeliveryTime) : queued).ToArray();
        for (var i = held.Length - 1; i >= 0; i--)
        {
            if (autoBadges)
                held[i].BadgeNumber = i + 1;
            Platform?.ScheduleNotification(held[i]);

            // A number left on it would turn automatic badges off for the next flush.
            if (autoBadges)
                held[i].BadgeNumber = null;
        }
    }

    private int GenerateId()
    {
        var time = DeviceClock.LocalNow.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture);
        // The mask clears the sign bit, which keeps the id from being negative.
        var id = StableHash.Of(time) & int.MaxValue;

        // Several notifications can be queued within one tick of the clock.
        while (FindPending(id) is not null)
            id = (id + 1) & int.MaxValue;
        return id;
    }
}
