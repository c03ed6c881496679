namespace Nolu.Analytics;

/// <summary>The state of a timed offer, as reported to analytics.</summary>
public sealed class OfferEventData(string tier, int tierStep, TimeSpan timeRemaining)
{
    public readonly string tier = tier;
    public readonly int tierStep = tierStep;
    public readonly int minutesRemaining = (int)timeRemaining.TotalMinutes;
}
