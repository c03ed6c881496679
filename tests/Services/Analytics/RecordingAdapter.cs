/*
 * Stands in for an analytics platform and keeps each call as text, in order, so that tests can
 * compare whole sequences. Setting Throws makes the recorded calls fail.
 */
using Nolu.Analytics;

namespace Nolu.Tests.Analytics;

/// <summary>Writes down every call as one line of text.</summary>
public sealed class RecordingAdapter(Platform platform) : IAnalyticsPlatform
{
    public List<string> Calls { get; } = [];

    public bool HasConsent { get; set; } = true;

    public bool Throws { get; set; }

    public Platform Platform => platform;

    public void Initialize() => Record("start");

    public void SendEvent(string name, IReadOnlyDictionary<string, object>? data) =>
        Record($"{name}({string.Join(' ', data?.Select(entry => $"{entry.Key}={entry.Value}") ?? [])})");

    public void SetProperty(string name, object value) => Record($"{name}={value}");

    public void SendPurchaseEvent(PurchaseEventData purchaseData) => Record($"bought {purchaseData.productId}");

    public void SetTrackingState(bool state) => Record(state ? "on" : "off");

    /// <summary>
    /// The exception is thrown while the argument is worked out, before Add runs, so a failed call
    /// leaves no line.
    /// </summary>
    private void Record(string call) => Calls.Add(Throws ? throw new InvalidOperationException("Broken") : call);
}
