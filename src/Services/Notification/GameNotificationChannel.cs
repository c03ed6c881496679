namespace Nolu.Notification;

/// <summary>A family of notifications that are presented alike.</summary>
public sealed class GameNotificationChannel
{
    /// <summary>How insistent a channel is.</summary>
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    /// <summary>How much of a notification a locked screen shows.</summary>
    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }

    public required string Id { get; init; }

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public bool ShowsBadge { get; init; } = true;

    public bool ShowLights { get; init; }

    public bool Vibrates { get; init; } = true;

    /// <summary>Whether the channel may bypass do-not-disturb.</summary>
    public bool HighPriority { get; init; }

    public NotificationStyle Style { get; init; } = NotificationStyle.Popup;

    public PrivacyMode Privacy { get; init; } = PrivacyMode.Public;

    public int[] VibrationPattern { get; init; } = [];
}
