using Nolu.Logging;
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
    private const float MaxDecimalSeconds = 1e15f;

    public static AnalyticsFile File => field ??= new AnalyticsFile();

    private static IAnalyticsSink? Sink => AnalyticsHandler.HasConsent ? File : null;

    /// <summary>Dimensions set before the player's consent, which are noted once it is given.</summary>
    private static Dictionary<int, string>? heldDimensions;

    internal static CustomDimensionValues DimensionValues => field ??= CustomDimensionValues.Load();

    public static void SendDesignEvent(string eventId, float? value = null) => Sink?.Send("design", eventId, value);

    /// <summary>
    /// A design event whose value is a time in seconds, to the millisecond as the float reads: the float's own binary
    /// digits would otherwise reach the file. Times too large to hold in a decimal go as they are.
    /// </summary>
    public static void SendDesignEventSeconds(string eventId, float seconds) => Sink?.Send("design", eventId,
        Math.Abs(seconds) < MaxDecimalSeconds ? (double)Math.Round((decimal)seconds, 3) : seconds);

    /// <summary>A design event with fields of its own, in order.</summary>
    public static void SendDesignEventWithFields(string eventId, params ReadOnlySpan<(string Name, object Value)> fields) =>
        Sink?.Send("design", eventId, null, fields);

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
        ResourceFlow flow, string currency, int amount, ResourcePlacement itemType, string itemId) =>
        Sink?.Send("resource", $"{flow}:{currency}:{itemType}:{itemId}", amount);

    public static void SendAdvertEvent(string eventId) => Sink?.Send("advert", eventId);

    public static void SendCriticalErrorEvent(string text, int value) =>
        Sink?.Send("error", text, value, ("severity", "Critical"));

    public static void SendAttributionEvent(string name, params ReadOnlySpan<(string Name, object Value)> values) =>
        Sink?.Send("attribution", name, null, values);

    /// <summary>Whether the dimension has values to take; one without is not in use.</summary>
    public static bool HasCustomDimensionValues(int number) => DimensionValues.Of(number).Count > 0;

    /// <summary>
    /// Notes a dimension, which holds for all of the events after it. The empty text clears it; a value that the
    /// dimension does not list is refused. Before the player's consent, the last value of each dimension is held.
    /// </summary>
    public static void SetCustomDimension(int number, string value)
    {
        if (value.Length > 0 && !DimensionValues.Of(number).Contains(value))
            DevLog.LogError(AnalyticsHandler.LogCategory, $"Custom dimension {number:00} has no value {value}.");
        else if (Sink is { } sink)
            sink.Send("dimension", $"Custom{number:00}:{value}");
        else
            (heldDimensions ??= [])[number] = value;
    }

    /// <summary>Notes the dimensions held until the player's consent.</summary>
    internal static void SendHeldDimensions()
    {
        var held = heldDimensions;
        heldDimensions = null;
        foreach (var (number, value) in held ?? [])
            SetCustomDimension(number, value);
    }
}
