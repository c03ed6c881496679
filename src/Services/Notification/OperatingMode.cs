namespace Nolu.Notification;

/// <summary>
/// When the <see cref="NotificationController"/> hands notifications over, and when it takes them back.
/// </summary>
[Flags]
public enum OperatingMode
{
    Default = 0,

    /// <summary>Timed notifications are held until the game goes to the background.</summary>
    Queue = 1,

    /// <summary>Everything scheduled is cancelled when the game comes to the foreground.</summary>
    ClearOnForegrounding = 2,

    QueueAndClear = Queue | ClearOnForegrounding,
}
