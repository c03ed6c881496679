/*
 * Names the standard events and addresses the start version and purchases to DeltaDNA through one
 * shared default, so changing DefaultTarget moves both.
 */
namespace Nolu.Analytics;

/// <summary>Names and targets of the standard events.</summary>
public static class StandardEventsConfig
{
    public const string EventPrefix = "nolu";
    public const string ParameterPrefix = EventPrefix;

    public const Platform DefaultTarget = Platform.DeltaDNA;
    public const Platform PurchasesTarget = DefaultTarget;
    public const Platform StartVersionTarget = DefaultTarget;

    public const string PlacementProperty = "placement";
    public const string StartVersionEvent = "startVersion";
    public const string ApplicationVersionProperty = "version";
    /// <summary>
    /// The colon is part of the text, so a name appended to it needs no separator.
    /// </summary>
    public const string AdEventRewardedVideo = "VideoForReward:";
    public const string AdEventCurrencyCategory = "Currency:";
}
