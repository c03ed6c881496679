using Nolu.Clock;

namespace Nolu.Notification;

/// <summary>An authored notification. Copy it with a <c>with</c> expression to fill in texts and times.</summary>
public sealed record NotificationData
{
    /// <summary>Deliver after <see cref="DeliveryDuration"/> rather than at <see cref="DateTimeDelivery"/>.</summary>
    public bool useDuration;

    /// <summary>Apply <see cref="Id"/> and <see cref="BadgeNumber"/>.</summary>
    public bool advanceSettings;

    public int Id { get; set; }

    public string? Title { get; set; }

    public string? Body { get; set; }

    public string? Subtitle { get; set; }

    /// <summary>The id of the channel to send it on; the default channel when there is none.</summary>
    public string? Group { get; set; }

    /// <summary>Negative for none.</summary>
    public int BadgeNumber { get; set; } = -1;

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }

    public string? AdditionalData { get; set; }

    public TimeSpanSerializable DeliveryDuration { get; set; } = new();

    public NotificationTime DateTimeDelivery { get; set; } = new();

    internal void CopyTo(IGameNotification notification, DateTime now)
    {
        notification.Title = Title;
        notification.Body = Body;
        notification.Subtitle = Subtitle;
        notification.Group = Group;
        notification.SmallIcon = SmallIcon;
        notification.LargeIcon = LargeIcon;
        notification.AdditionalData = AdditionalData;
        notification.DeliveryTime = useDuration ? now + DeliveryDuration.Span : DateTimeDelivery.NextAfter(now);
        if (!advanceSettings)
            return;

        notification.Id = Id;
        notification.BadgeNumber = BadgeNumber < 0 ? null : BadgeNumber;
    }
}
