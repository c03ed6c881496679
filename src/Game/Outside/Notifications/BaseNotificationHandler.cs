using Nolu.Notification;

namespace Game.Notifications;

/// <summary>One kind of reminder: which of its templates fit the player's state, and how many of them go out.</summary>
public abstract class BaseNotificationHandler
{
    protected NotificationController? Controller { get; private set; }

    protected SkarvoNotificationSettings Settings { get; private set; } = new();

    protected NotificationTemplates Templates => Settings.templates;

    public abstract string HandlerKey { get; }

    public void Initialize(NotificationController controller, SkarvoNotificationSettings settings) =>
        (Controller, Settings) = (controller, settings);

    /// <summary>Copies, in the current language, of the templates that fit now.</summary>
    public abstract List<NotificationData> SelectAvailableNotifications();

    /// <summary>Schedules one of the candidates, chosen at random.</summary>
    public virtual void TrySchedule()
    {
        var candidates = SelectAvailableNotifications();
        if (candidates.Count > 0 && Controller is { } controller)
            NotificationSchedulerHelper.Schedule(candidates[Rng.Range(0, candidates.Count)], controller, Settings);
    }

    protected static NotificationData Copy(NotificationData template) =>
        NotificationSchedulerHelper.CreateLocalizedCopy(template);
}
