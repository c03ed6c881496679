using Nolu.Notification;

namespace Game.Notifications;

/// <summary>Tells the player when the next special event begins.</summary>
public sealed class SpecialEventNotificationHandler : BaseNotificationHandler
{
    public override string HandlerKey => "Special Event Notifications";

    // TODO(special-events): newEventStarted, due at the end of the first active event that is no pursuit
    public override List<NotificationData> SelectAvailableNotifications() => [];
}
