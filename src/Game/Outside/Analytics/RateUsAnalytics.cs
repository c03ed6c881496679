namespace SkarvoAnalytics;

/// <summary>Reports the answers to the request for a rating.</summary>
public static class RateUsAnalytics
{
    /// <param name="response">Whether the player agreed to rate the game.</param>
    /// <param name="placement">Where the request was made.</param>
    public static void LogRateUsResponse(bool response, string placement) =>
        GameAnalyticsPlatform.SendDesignEvent($"RateUs:Popup:{response}:{placement}");
}
