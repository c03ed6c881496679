using Nolu.Clock;
using Nolu.Notification;

namespace SkarvoAnalytics;

/// <summary>Reports the notifications that bring the player back.</summary>
public static class NotificationAnalytics
{
    /// <summary>Sends what the notification carries, and the hour at which it was opened.</summary>
    public static void LogDesignNotificationUsed(IGameNotification notification) =>
        GameAnalyticsPlatform.SendDesignEvent($"NotificationUsed:{notification.AdditionalData}:{CurrentTime.Local.Hour}");
}
