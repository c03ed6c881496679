using Nolu.Clock;
using Nolu.Notification;

namespace Game.Notifications;

/// <summary>The reminders the game leaves behind, and the hours of the day in which they may arrive.</summary>
public sealed class SkarvoNotificationSettings
{
    /// <summary>The shortest delay a reminder may have.</summary>
    public TimeSpanSerializable minimumScheduleTimespan = TimeSpan.FromHours(1);

    /// <summary>The start of the window, as a time of day.</summary>
    public TimeSpanSerializable fromTime = TimeSpan.FromHours(9);

    /// <summary>The end of the window, as a time of day; a reminder due exactly then still arrives.</summary>
    public TimeSpanSerializable toTime = TimeSpan.FromHours(21);

    /// <summary>The times of day that a daily reminder picks from.</summary>
    public TimeSpanSerializable[] dailyReminderTimes = [];

    /// <summary>The delay of the first, second, … return reminder.</summary>
    public TimeSpanSerializable[] returnReminderTimes = [];

    public NotificationTemplates templates = new();
}

/// <summary>The authored reminders. Their texts are terms; "{[0]}" in one is filled in when it is scheduled.</summary>
public sealed class NotificationTemplates
{
    public NotificationData maxedTickets = new();
    public NotificationData purchasableVehicle = new();
    public NotificationData purchasableWheel = new();
    public NotificationData dailyLogin = new();
    public NotificationData dailyBonusWord = new();
    public NotificationData beatHighscore = new();
    public NotificationData completeChallenge = new();
    public NotificationData competeInSpecialEvent = new();
    public NotificationData newEventStarted = new();
}
