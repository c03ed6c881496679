/*
 * Stands between the game and a notification platform, adding the player's consent, a list of
 * pending notifications and an optional queue. Initialize connects the platform, starts watching
 * focus and announces that scheduling may begin. ScheduleNotification either hands a notification
 * over at once or holds it until the game goes to the background; both kinds enter the pending
 * list. Deliveries come back through OnNotificationReceived, which matches them to that list by
 * id. Update has to be called regularly, as the desktop platform delivers from it.
 */
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Nolu.Notification;

/// <summary>
/// Schedules the game's reminders on the device, if the player allows them. The game schedules in answer to
/// <see cref="NotificationScheduleRequest"/>.
/// </summary>
public sealed partial class NotificationController(NotificationSettings settings)
    : AlwaysSavedHandler, IWexaService, IUpdatable
{
    internal const string LogCategory = "Notification";

    /// <summary>
    /// Holds both the queued notifications and those already handed to the platform;
    /// Notification.Scheduled tells them apart. Emptied at each return to the foreground.
    /// </summary>
    private readonly List<PendingNotification> pending = [];
    private FocusWatcher? watcher;
    /// <summary>
    /// The player's own answer only. IsAllowedToSendNotification joins it with the device's.
    /// </summary>
    private bool allowNotification;
    private bool inForeground = true;

    /// <summary>Raised whenever the game has come to the foreground.</summary>
    public event Action? ReadyForNotificationScheduling;

    /// <summary>Raised when the game goes to the background: the moment to leave reminders behind.</summary>
    public event Action? NotificationScheduleRequest;

    /// <summary>Raised for a notification that was delivered while the game was in the foreground.</summary>
    public event Action<PendingNotification>? LocalNotificationDelivered;

    /// <summary>Raised on return for each queued notification whose time has passed.</summary>
    public event Action<PendingNotification>? LocalNotificationExpired;

    public override string SaveDataKey => "Notification";

    public bool IsInitialized { get; private set; }

    public IGameNotificationsPlatform? Platform { get; private set; }

    public IReadOnlyList<PendingNotification> PendingNotifications => pending;

    /// <summary>True from each return to the foreground until the game has gone to the background.</summary>
    public bool ReadyForScheduling { get; private set; }

    public OperatingMode Mode => settings.mode;

    public bool AutoBadging => settings.autoBadging;

    /// <summary>
    /// Separates two cases: before Initialize it throws, while an initialized controller without a
    /// platform gives null, which callers treat as nothing to do.
    /// </summary>
    private IGameNotificationsPlatform? ReadyPlatform =>
        IsInitialized ? Platform : throw new InvalidOperationException("Must call Initialize() first.");

    public void Initialize() => Initialize(new DesktopNotificationsPlatform(), settings.androidChannels);

    /// <param name="channels">Without any, notifications go out on no channel.</param>
    public void Initialize(IGameNotificationsPlatform? platform, IEnumerable<GameNotificationChannel?>? channels)
    {
        if (IsInitialized)
            throw new InvalidOperationException("NotificationsManager already initialized.");

        IsInitialized = true;
        Core.Running.SaveManager.RegisterSaveGameHandler(this);
        Platform = platform;
        RegisterChannels(channels);
        // Without a platform the controller counts as initialized but stays idle: focus is not
        // watched, and creating or scheduling returns null.
        if (platform is null)
            return;

        platform.NotificationReceived += OnNotificationReceived;
        watcher = SceneManager.PersistentRoot.AddChild(new FocusWatcher(OnFocusChanged));
        // Comes last because listeners may schedule right away, which needs IsInitialized and
        // Platform to be set.
        OnForegrounding();
    }

    /// <summary>
    /// A platform that is not IUpdatable is simply skipped.
    /// </summary>
    public void Update() => (Platform as IUpdatable)?.Update();

    public void Disable()
    {
        inForeground = false;
        // Cleared before the watcher is destroyed, so a focus change reported from here on is
        // ignored and does not flush the queue.
        IsInitialized = false;
        watcher?.Node.Destroy();
        Platform?.NotificationReceived -= OnNotificationReceived;
        (Platform as IDisposable)?.Dispose();
    }

    /// <summary>
    /// Without a platform the comparison with true fails, so the answer is no.
    /// </summary>
    public bool IsAllowedToSendNotification() => allowNotification && Platform?.HaveNotificationPermission() == true;

    /// <summary>Agreeing asks the device too; refusing takes back everything that was sent.</summary>
    public void SetNotificationPermission(bool userAgreed)
    {
        allowNotification = userAgreed;
        if (!userAgreed)
        {
            // Both calls go through ReadyPlatform, so refusing before Initialize throws.
            CancelAllNotifications();
            DismissAllNotifications();
        }
        else if (Platform is not null)
        {
            // The watcher runs the request because the controller is not a component itself. The
            // outcome is not awaited; the device's answer is read afresh whenever
            // IsAllowedToSendNotification is called.
            watcher?.StartRoutine(Platform.RequestNativePermission());
        }
    }

    public IGameNotification? CreateNotification() => ReadyPlatform?.CreateNotification();

    /// <returns>Null when notifications may not be sent.</returns>
    public PendingNotification? ScheduleNotification(NotificationData data)
    {
        // Null here means only that there is no platform. Consent is checked in the overload
        // called below.
        if (CreateNotification() is not { } notification)
            return null;

        // The current time is read once and passed in, and a duration counts from it: 2 hours at
        // 10:00 gives 12:00.
        data.CopyTo(notification, DeviceClock.LocalNow);
        return ScheduleNotification(notification);
    }

    /// <returns>Null when notifications may not be sent.</returns>
    public PendingNotification? ScheduleNotification(IGameNotification? notification)
    {
        if (ReadyPlatform is not { } platform || notification is null || !IsAllowedToSendNotification())
            return null;

        // In queue mode a notification with a time stays here until the game goes to the
        // background, so one due in an hour is not shown to a player who is still playing. It
        // needs an id now, so that it can be cancelled meanwhile. One without a time, or outside
        // queue mode, goes straight to the platform, which gives it an id if it has none.
        if (IsQueueing && notification.DeliveryTime is not null)
            notification.Id ??= GenerateId();
        else
            platform.ScheduleNotification(notification);

        var result = new PendingNotification(notification);
        // Added in both cases, since a delivery is announced only if its id is found in this list.
        pending.Add(result);
        return result;
    }

    public void CancelNotification(int id)
    {
        ReadyPlatform?.CancelNotification(id);
        // Both places must be cleared: a queued notification exists only in this list, while one
        // handed over is also with the platform.
        if (FindPending(id) is { } entry)
            pending.Remove(entry);
    }

    public void CancelAllNotifications()
    {
        ReadyPlatform?.CancelAllScheduledNotifications();
        // Also drops the queued ones, which the platform has not been given.
        pending.Clear();
    }

    public void DismissNotification(int id) => ReadyPlatform?.DismissNotification(id);

    public void DismissAllNotifications() => ReadyPlatform?.DismissAllDisplayedNotifications();

    public IGameNotification? GetAppOpeningNotification() => Platform?.GetAppOpeningNotification();

    /// <summary>
    /// A new player has agreed to nothing, so scheduling returns null until
    /// SetNotificationPermission is called with true.
    /// </summary>
    public override void CreateNewSaveData() => allowNotification = false;

    /// <summary>
    /// Stores the joint answer of player and device, so an agreement that the device denies is
    /// loaded back as false.
    /// </summary>
    public override string GetSaveData() =>
        JSONUtility.ToJson(new NotificationSave { haveNotificationPermission = IsAllowedToSendNotification() });

    /// <summary>
    /// The pattern also fails on null, so a save that yields no data counts as no consent.
    /// </summary>
    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded) =>
        allowNotification = this.ReadOrSetAside(loaded, (text, _) => JSONUtility.FromJSON<NotificationSave>(text))
            is { haveNotificationPermission: true };

    public override void ReloadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.ReloadSaveDataWrapper(loaded);
        // Treats a reload like a return to the foreground: the pending list is emptied and
        // listeners are asked to schedule again for the loaded state.
        OnForegrounding();
    }

    private void RegisterChannels(IEnumerable<GameNotificationChannel?>? channels)
    {
        if (channels is null)
            DevLog.LogError(LogCategory, "There is no Channels");

        // A missing list is logged and then treated as empty, and a null entry is logged and
        // skipped, so the remaining channels still get registered.
        foreach (var channel in channels ?? [])
        {
            if (channel is null)
                DevLog.LogError(LogCategory, "NULL notification channel.");
            else
                Platform?.RegisterChannel(channel);
        }
    }

    private PendingNotification? FindPending(int? id) => pending.Find(entry => entry.Notification.Id == id);

    private void OnNotificationReceived(IGameNotification delivered)
    {
        // Matched by id because the desktop platform delivers its own copy, not the object in the
        // list. Something scheduled in an earlier run has no entry here and is passed over.
        if (!inForeground || FindPending(delivered.Id) is not { } entry)
            return;

        // Raised before the removal, so listeners still find the entry in PendingNotifications.
        LocalNotificationDelivered?.Invoke(entry);
        pending.Remove(entry);
    }

    /// <summary>The stored state.</summary>
    public sealed class NotificationSave
    {
        public bool haveNotificationPermission;
    }
}
