/*
 * Connects the notification controller to the handlers, which decide what to schedule. At the
 * start it hands them the controller and settings, and from then on each schedule request runs
 * through all of them in turn. At the start and whenever focus returns, it also looks for the
 * notification that opened the app.
 */
using Nolu.Lifecycle;
using Nolu.Notification;
using Skarvo.Platform.Storage;
using SkarvoAnalytics;

namespace Game.Notifications;

/// <summary>
/// Leaves the reminders behind each time the player goes, and reports once the notification that brought them back.
/// </summary>
public sealed class NotificationScheduler(SkarvoNotificationSettings settings) : Component
{
    public const string LastOpenNotificationKey = "lastOpenNotification";

    private readonly BaseNotificationHandler[] handlers =
    [
        new TimerNotificationHandler(),
        new DailyNotificationHandler(),
        new ReturnNotificationHandler(),
        new SpecialEventNotificationHandler(),
    ];

    private NotificationController? controller;

    public SkarvoNotificationSettings Settings => settings;

    protected override void OnStart()
    {
        controller = Core.RequireService<NotificationController>();
        // Must precede the subscription below: a handler without a controller schedules nothing.
        foreach (var handler in handlers)
            handler.Initialize(controller, settings);
        controller.SetNotificationPermission(true);
        controller.NotificationScheduleRequest += OnScheduleRequest;
        CheckAppOpeningNotification();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Focus can arrive before OnStart has set the controller; that case is skipped, as OnStart
        // makes the same check itself.
        if (hasFocus && controller is not null && Core.Instance is { IsInitialized: true })
            CheckAppOpeningNotification();
    }

    protected override void OnDestroyed() => controller?.NotificationScheduleRequest -= OnScheduleRequest;

    private void OnScheduleRequest()
    {
        foreach (var handler in handlers)
            handler.TrySchedule();
    }

    private void CheckAppOpeningNotification()
    {
        if (controller?.GetAppOpeningNotification() is not { } opening)
            return;

        if (opening.Id is { } id)
            controller.DismissNotification(id);
        // The controller may name the same notification at several checks, so the stored id keeps
        // it from being reported again. Dismissal comes earlier and is repeated regardless.
        if (opening.Id == Preferences.GetInt(LastOpenNotificationKey))
            return;

        Preferences.SetInt(LastOpenNotificationKey, opening.Id ?? 0);
        NotificationAnalytics.LogDesignNotificationUsed(opening);
    }
}
