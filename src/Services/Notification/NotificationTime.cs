using System.ComponentModel.DataAnnotations;

namespace Nolu.Notification;

/// <summary>A local time of day.</summary>
public sealed class NotificationTime
{
    [Range(0, 23)]
    public int hours;

    [Range(0, 59)]
    public int minute;

    /// <summary>This time today, or tomorrow once its hour has begun.</summary>
    public DateTime NextAfter(DateTime now) =>
        now.Date.AddDays(now.Hour >= hours ? 1 : 0).AddHours(hours).AddMinutes(minute);
}
