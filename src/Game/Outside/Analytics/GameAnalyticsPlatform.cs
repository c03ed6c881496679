using Skarvo.Platform.Outside;

namespace SkarvoAnalytics;

public enum ProgressionStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}

public enum ResourceFlow
{
    Source = 1,
    Sink = 2,
}

/// <summary>
/// The one way out for the game's analytics events. Those from before the player's consent are dropped.
/// </summary>
public static class GameAnalyticsPlatform
{
    /// <summary>The file that the events go to.</summary>
    public static AnalyticsFile File => field ??= new AnalyticsFile();

    private static IAnalyticsSink? Sink => AnalyticsHandler.HasConsent ? File : null;

    public static void SendDesignEvent(string eventId, float? value = null) => Sink?.Send("design", eventId, value);

    /// <summary>The event's id is its status and its progressions, joined by colons.</summary>
    public static void SendProgressionEvent(
        ProgressionStatus status,
        string progression1,
        string? progression2 = null,
        params ReadOnlySpan<(string Name, object Value)> customData)
    {
        var id = progression2 is null ? $"{status}:{progression1}" : $"{status}:{progression1}:{progression2}";
        Sink?.Send("progression", id, null, customData);
    }

    public static void SendResourceEvent(
        ResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        Sink?.Send("resource", $"{flow}:{currency}:{itemType}:{itemId}", amount);

    public static void SendAdvertEvent(string eventId) => Sink?.Send("advert", eventId);

    public static void SendCriticalErrorEvent(string text, int value) =>
        Sink?.Send("error", text, value, ("severity", "Critical"));

    public static void SendAttributionEvent(string name, params ReadOnlySpan<(string Name, object Value)> values) =>
        Sink?.Send("attribution", name, null, values);

    /// <summary>Notes a dimension, which holds for all of the events after it.</summary>
    public static void SetCustomDimension(int number, string value) =>
        Sink?.Send("dimension", $"Custom{number:00}:{value}");
}
