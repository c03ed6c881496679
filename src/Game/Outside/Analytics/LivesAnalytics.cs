namespace SkarvoAnalytics;

/// <summary>Reports on the lives that pay for revives.</summary>
public static class LivesAnalytics
{
    public static void LivesOffered() => GameAnalyticsPlatform.SendDesignEvent("Lives:Offered");
}
