namespace Nolu.Notification;

/// <summary>Whatever keeps notifications and delivers them on this kind of device.</summary>
public interface IGameNotificationsPlatform
{
    /// <summary>Raised when a notification is delivered while the game runs.</summary>
    event Action<IGameNotification>? NotificationReceived;

    /// <summary>The first channel registered becomes the default.</summary>
    void RegisterChannel(GameNotificationChannel channel);

    IGameNotification CreateNotification();

    /// <summary>Replaces any scheduled notification with the same id.</summary>
    void ScheduleNotification(IGameNotification gameNotification);

    /// <summary>Withdraws a notification that has not been delivered yet.</summary>
    void CancelNotification(int id);

    /// <summary>Removes a notification that has been delivered.</summary>
    void DismissNotification(int id);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    void OnForeground();

    void OnBackground();

    bool HaveNotificationPermission();

    IEnumerator<Wait> RequestNativePermission();

    /// <summary>The notification that brought the player back, if one did.</summary>
    IGameNotification? GetAppOpeningNotification();
}
