/*
 * Plain data that the desktop platform writes to its file as JSON and copies when scheduling.
 */
using Newtonsoft.Json;

namespace Nolu.Notification;

/// <summary>A notification of the <see cref="DesktopNotificationsPlatform"/>, as it is kept on disk.</summary>
public sealed record DesktopNotification : IGameNotification
{
    public int? Id { get; set; }

    public string? Title { get; set; }

    public string? Body { get; set; }

    public string? Subtitle { get; set; }

    public string? Group { get; set; }

    public int? BadgeNumber { get; set; }

    public DateTime? DeliveryTime { get; set; }

    /// <summary>
    /// Left out of the file, so it is false on a notification read back at launch, even one in the
    /// scheduled list.
    /// </summary>
    [JsonIgnore]
    public bool Scheduled { get; internal set; }

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }

    public string? AdditionalData { get; set; }
}
