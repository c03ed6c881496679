using Game.SpecialEvents;
using Nolu.Notification;

namespace Game.Notifications;

/// <summary>Tells the player when the next special event begins.</summary>
public sealed class SpecialEventNotificationHandler : BaseNotificationHandler
{
    public override string HandlerKey => "Special Event Notifications";

    /// <summary>
    /// Once the events are unlocked and a race or elimination runs: the next one begins as it ends. The pursuit runs
    /// beside them on a clock of its own, so it says nothing of the calendar.
    /// </summary>
    public override List<NotificationData> SelectAvailableNotifications()
    {
        if (!SpecialEventService.HasInstance || SpecialEventService.Instance is not { IsUnlocked: true, NonPursuitEvent: { } running })
            return [];

        var reminder = Copy(Templates.newEventStarted);
        reminder.DeliveryDuration = running.EndDate - SpecialEventService.CurrentEventTime;
        reminder.useDuration = true;
        return [reminder];
    }
}
