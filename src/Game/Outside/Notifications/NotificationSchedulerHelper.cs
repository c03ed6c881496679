using Nolu.Notification;
using Skarvo.Platform.Localization;

namespace Game.Notifications;

/// <summary>Moves a reminder into the hours in which it may arrive, and makes the copies that are scheduled.</summary>
public static class NotificationSchedulerHelper
{
    /// <summary>
    /// Delivers no sooner than the minimum delay. A reminder due before the window waits for its start that day; one due
    /// after it waits for its start the next day.
    /// </summary>
    public static void Schedule(NotificationData data, NotificationController controller, SkarvoNotificationSettings settings)
    {
        data.DeliveryDuration = DelayInWindow(data.DeliveryDuration.Span, DeviceClock.LocalNow, settings);
        data.useDuration = true;
        controller.ScheduleNotification(data);
    }

    /// <summary>The delay from <paramref name="now"/> at which a reminder asked for after <paramref name="delay"/> arrives.</summary>
    public static TimeSpan DelayInWindow(TimeSpan delay, DateTime now, SkarvoNotificationSettings settings)
    {
        if (delay < settings.minimumScheduleTimespan.Span)
            delay = settings.minimumScheduleTimespan.Span;

        var due = now + delay;
        var dueDay = due.Date;
        var timeOfDay = due - dueDay;
        if (timeOfDay < settings.fromTime.Span)
            return dueDay + settings.fromTime.Span - now;

        return timeOfDay > settings.toTime.Span ? dueDay.AddDays(1) + settings.fromTime.Span - now : delay;
    }

    /// <summary>A copy with its texts in the current language; the template itself is left as it is.</summary>
    public static NotificationData CreateLocalizedCopy(NotificationData template) => template with
    {
        Title = Translate(template.Title),
        Body = Translate(template.Body),
        Subtitle = Translate(template.Subtitle),
        DeliveryDuration = template.DeliveryDuration.Span,
    };

    private static string? Translate(string? term) =>
        string.IsNullOrEmpty(term) || !Localizer.Has(term) ? term : Localizer.Translate(term);
}
