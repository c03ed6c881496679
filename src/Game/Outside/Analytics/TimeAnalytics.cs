namespace SkarvoAnalytics;

/// <summary>Reports how long the game has been played.</summary>
public static class TimeAnalytics
{
    public static void LogMinutesPlayedEvent(int minutes) =>
        GameAnalyticsPlatform.SendDesignEvent($"MinutesPlayed:{minutes}");
}
