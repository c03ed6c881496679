using Skarvo.Platform.Devices;

namespace Nolu.Analytics;

/// <summary>The events that every application sends.</summary>
public sealed class StandardEvents(AnalyticsService service)
{
    public Dictionary<string, object> CreatePlacementEventData(string placementId) =>
        new() { [StandardEventsConfig.PlacementProperty] = placementId };

    /// <summary>Reports the version that the player started with.</summary>
    public void SendFirstVersion() =>
        service.SendEvent(
            StandardEventsConfig.StartVersionEvent,
            new Dictionary<string, object> { [StandardEventsConfig.ApplicationVersionProperty] = Application.Version },
            StandardEventsConfig.StartVersionTarget);
}
