using System.Globalization;
using Game.SpecialEvents;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace SkarvoAnalytics;

/// <summary>
/// Reports special events and their tickets. An event is named by its start date and its type, so that the reports of
/// one occurrence stay together.
/// </summary>
public static class SpecialEventAnalytics
{
    private const string Prefix = "SpecialEvents";
    private const int CrownStep = 10;

    /// <summary>The scheduler has created an event.</summary>
    public static void LogDesignActivated(DateTime start, SpecialEventType type) =>
        SendDesignEvent($"{Prefix}:EventAvailable:{NameOf(start, type)}");

    /// <summary>A run of a race or a pursuit starts.</summary>
    /// <param name="start">When the event began.</param>
    /// <param name="type">The event's type.</param>
    /// <param name="participations">How often the player has taken part in events of this type.</param>
    /// <param name="afterUnlock">
    /// The index of the reward track's next step, or its number of steps once all are unlocked.
    /// </param>
    public static void LogDesignStarted(DateTime start, SpecialEventType type, int participations, int afterUnlock) =>
        SendDesignEvent(
            $"{Prefix}:{First(participations)}EventStarted:{NameOf(start, type)}:AfterUnlock{afterUnlock}");

    /// <summary>A step of the event's reward track unlocks.</summary>
    /// <inheritdoc cref="LogDesignStarted"/>
    public static void LogDesignRewardUnlocked(
        DateTime start, SpecialEventType type, int participations, int rewardID) =>
        SendDesignEvent($"{Prefix}:{First(participations)}EventRewardUnlocked:{NameOf(start, type)}:{rewardID}");

    /// <param name="ticketsAtSessionStart">The tickets held when the session began.</param>
    public static void LogDesignNoTicketsRemain(int ticketsAtSessionStart) =>
        SendDesignEvent($"{Prefix}:NoTicketsRemain:{ticketsAtSessionStart}");

    /// <summary>The ticket refill is offered.</summary>
    public static void LogDesignTicketRefillShown() => LogTicketRefill("Shown");

    /// <summary>An advert has paid for a ticket refill.</summary>
    public static void LogDesignTicketRefillRV()
    {
        AdsAnalytics.LogDesignAdRefillTickets();
        LogTicketRefill("RV");
    }

    /// <summary>Tickets have been bought with gems.</summary>
    public static void LogDesignTicketRefillGems() => LogTicketRefill("Gems");

    /// <summary>The race results show the crowns won, reported in steps of ten.</summary>
    public static void LogDesignCrownGained(SpecialEventType type, int crowns) =>
        SendDesignEvent($"{Prefix}:CrownGained:{type}:{crowns / CrownStep * CrownStep}");

    /// <summary>A run's time in seconds, kept to whole milliseconds (halves to the even one) for the reports.</summary>
    public static float GetTimerSeconds(float time) => (float)(Math.Round(time * 1000d, MidpointRounding.ToEven) / 1000d);

    private static string NameOf(DateTime start, SpecialEventType type) =>
        $"{start.ToString("yyMMdd", CultureInfo.InvariantCulture)}{type}";

    private static string First(int participations) => participations == 0 ? "First" : "";

    private static void LogTicketRefill(string how) => SendDesignEvent($"{Prefix}:TicketRefill:{how}");
}
