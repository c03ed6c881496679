namespace Nolu.Analytics;

/// <summary>The adapter of one outside analytics service. Names reach it with their prefix already applied.</summary>
public interface IAnalyticsPlatform
{
    /// <summary>Whether the adapter may receive anything now; asked before every delivery.</summary>
    bool HasConsent { get; }

    Platform Platform { get; }

    void Initialize();

    void SendEvent(string name, IReadOnlyDictionary<string, object>? data);

    void SetProperty(string name, object value);

    void SendPurchaseEvent(PurchaseEventData purchaseData);

    /// <summary>Switches the outside service's own collection on or off.</summary>
    void SetTrackingState(bool state);

    string FormatEventName(string input) => input;

    string FormatEventProperty(string input) => input;

    string FormatPropertyName(string input) => input;
}
