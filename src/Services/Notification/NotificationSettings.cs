using Nolu.Clock;

namespace Nolu.Notification;

/// <summary>The authored settings of the <see cref="NotificationController"/>.</summary>
public sealed class NotificationSettings
{
    /// <summary>The first is the default channel.</summary>
    public GameNotificationChannel?[]? androidChannels;

    /// <summary>A queued notification that is due sooner than this after backgrounding is dropped.</summary>
    public TimeSpanSerializable minimumNotificationTime = TimeSpan.FromSeconds(2);

    public OperatingMode mode;

    /// <summary>Whether queued notifications are numbered in the order in which they are due.</summary>
    public bool autoBadging = true;
}
