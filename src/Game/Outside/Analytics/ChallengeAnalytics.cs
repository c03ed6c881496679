namespace SkarvoAnalytics;

/// <summary>Tells attribution how far players get through the challenges.</summary>
public static class ChallengeAnalytics
{
    /// <summary>Each of the first nine challenges is reported, and then every second one up to the hundredth.</summary>
    /// <param name="number">The number of the completed challenge, from 1.</param>
    public static void LogAppsFlyerChallengeCompleted(int number)
    {
        if (number <= 9 || (number <= 100 && number % 2 == 0))
            AnalyticsHandler.LogAppsFlyerEvent($"Challenge_{number}");
    }
}
