namespace Nolu.Notification;

/// <summary>One notification. It can be scheduled only on the platform that created it.</summary>
public interface IGameNotification
{
    /// <summary>Given by the platform when it is scheduled without one.</summary>
    int? Id { get; set; }

    string? Title { get; set; }

    string? Body { get; set; }

    string? Subtitle { get; set; }

    /// <summary>The id of its channel.</summary>
    string? Group { get; set; }

    int? BadgeNumber { get; set; }

    /// <summary>In local time; at once when there is none.</summary>
    DateTime? DeliveryTime { get; set; }

    /// <summary>Whether the platform has taken it.</summary>
    bool Scheduled { get; }

    string? SmallIcon { get; set; }

    string? LargeIcon { get; set; }

    string? AdditionalData { get; set; }
}
