/*
 * Stands in for a device's notification centre with two lists in one JSON file. The constructor
 * reads the file, and from then on the lists in memory are the working copy, written back after
 * each change. DeliverDue moves due entries from the scheduled to the displayed list; it runs at
 * construction, on return to the foreground and on every Update. Nothing is delivered between
 * those calls, so the owner must keep calling Update.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Nolu.Lifecycle;
using Nolu.Logging;
using Skarvo.Platform.Storage;

namespace Nolu.Notification;

/// <summary>
/// Keeps notifications in a file of the data folder. One moves from its scheduled list to its displayed list when its
/// time comes, or at the next launch if the game was not running then.
/// </summary>
public sealed class DesktopNotificationsPlatform : IGameNotificationsPlatform, IUpdatable
{
    public const string FileName = "notifications.json";

    private const int MaxDisplayed = 50;

    /// <summary>
    /// Used for reading and writing alike, so the names match. Properties that are null are left
    /// out and come back as null.
    /// </summary>
    private static readonly JsonSerializerSettings Format = new()
    {
        ContractResolver = new CamelCasePropertyNamesContractResolver(),
        Formatting = Formatting.Indented,
        NullValueHandling = NullValueHandling.Ignore,
    };

    private readonly string path = DataFolder.PathOf(FileName);
    private readonly Tray tray;

    public DesktopNotificationsPlatform()
    {
        tray = Read();
        // Catches up on what fell due while the game was closed. No listener can be attached yet,
        // so these move to the displayed list without anyone hearing NotificationReceived.
        DeliverDue();
    }

    public event Action<IGameNotification>? NotificationReceived;

    public string? DefaultChannelId { get; private set; }

    public void RegisterChannel(GameNotificationChannel channel) => DefaultChannelId ??= channel.Id;

    public IGameNotification CreateNotification() => new DesktopNotification { Group = DefaultChannelId };

    public void ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        if (gameNotification is not DesktopNotification notification)
        {
            throw new InvalidOperationException(
                $"Notification provided to ScheduleNotification isn't a {nameof(DesktopNotification)}.");
        }

        // The lowest id from 1 that neither list uses: with 1 and 2 scheduled and 4 displayed, the
        // result is 3. It is set on the caller's object, which can then be used to cancel.
        notification.Id ??= Enumerable.Range(1, int.MaxValue - 1)
            .First(id => tray.Scheduled.Concat(tray.Displayed).All(other => other.Id != id));
        // Set before the copy is made, so both the copy and the caller's object carry it. The
        // controller reads it on its own object to tell what has already been handed over.
        notification.Scheduled = true;
        tray.Scheduled.RemoveAll(other => other.Id == notification.Id);
        // The list keeps a copy, so later changes to the caller's object do not reach it. The
        // default group and time are filled in on the copy alone; without a time it is due at the
        // next check.
        tray.Scheduled.Add(notification with
        {
            Group = string.IsNullOrEmpty(notification.Group) ? DefaultChannelId : notification.Group,
            DeliveryTime = notification.DeliveryTime ?? DeviceClock.LocalNow,
        });
        Write();
    }

    public void CancelNotification(int id) => Remove(tray.Scheduled, notification => notification.Id == id);

    public void DismissNotification(int id) => Remove(tray.Displayed, notification => notification.Id == id);

    public void CancelAllScheduledNotifications() => Remove(tray.Scheduled, _ => true);

    public void DismissAllDisplayedNotifications() => Remove(tray.Displayed, _ => true);

    public void OnForeground() => DeliverDue();

    public void OnBackground()
    {
    }

    /// <summary>A desktop has no permission of its own to give.</summary>
    public bool HaveNotificationPermission() => true;

    public IEnumerator<Wait> RequestNativePermission()
    {
        yield break;
    }

    /// <summary>Always null: nothing on a desktop starts the game from a notification.</summary>
    public IGameNotification? GetAppOpeningNotification() => null;

    public void Update() => DeliverDue();

    private void DeliverDue()
    {
        // Searches from the start after each delivery instead of looping over the list, because a
        // listener may schedule or cancel during the event and so change the list.
        while (FirstDue() is { } due)
        {
            tray.Scheduled.Remove(due);
            tray.Displayed.Add(due);
            // The 51st entry pushes out the one that has been displayed longest.
            if (tray.Displayed.Count > MaxDisplayed)
                tray.Displayed.RemoveAt(0);
            // Written before the event, so a listener that throws cannot make the same
            // notification come again at the next launch.
            Write();
            NotificationReceived?.Invoke(due);
        }
    }

    private DesktopNotification? FirstDue()
    {
        foreach (var notification in tray.Scheduled)
        {
            // An entry without a time, which can only come from the file, counts as due, as does
            // one whose time is exactly now.
            if (notification.DeliveryTime is not { } time || time <= DeviceClock.LocalNow)
                return notification;
        }

        return null;
    }

    private void Remove(List<DesktopNotification> from, Predicate<DesktopNotification> which)
    {
        // The file is left alone when nothing matched.
        if (from.RemoveAll(which) > 0)
            Write();
    }

    private Tray Read()
    {
        try
        {
            var stored = File.Exists(path) ? JsonConvert.DeserializeObject<Tray>(File.ReadAllText(path), Format) : null;
            // A JSON list may hold null entries, which would throw as soon as their time or id was
            // read.
            stored?.Scheduled.RemoveAll(notification => notification is null);
            stored?.Displayed.RemoveAll(notification => notification is null);
            // A missing file and an empty one both end up here as null and give empty lists.
            return stored ?? new Tray();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            DevLog.LogError(NotificationController.LogCategory, $"{FileName} could not be read: {error.Message}");
            return new Tray();
        }
    }

    private void Write()
    {
        try
        {
            AtomicFile.WriteText(path, JsonConvert.SerializeObject(tray, Format));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk is the player's to mend, and the save tells them; a lost reminder is not worth
            // more than the one line that the save's own write logs.
            DevLog.LogWarning(NotificationController.LogCategory, $"{FileName} could not be written: {error.Message}");
        }
    }

    /// <summary>
    /// The lists have no setters; Json.NET adds to the existing ones when it reads, so they must
    /// start out created.
    /// </summary>
    private sealed class Tray
    {
        public List<DesktopNotification> Scheduled { get; } = [];

        public List<DesktopNotification> Displayed { get; } = [];
    }
}
