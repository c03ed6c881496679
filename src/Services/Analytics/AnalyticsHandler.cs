/*
 * Filters the adapters by consent, target and blocked set, then calls the chosen ones in turn,
 * catching what each call throws. Names and keys are prefixed once per call, before delivery, so
 * the adapters share the same prefixed data. Start-up and tracking state skip the consent and
 * block checks.
 */
using Nolu.Logging;
using Nolu.Utilities;

namespace Nolu.Analytics;

/// <summary>
/// Prefixes names and fans each call out to the adapters. One that throws never keeps it from the rest.
/// </summary>
public sealed class AnalyticsHandler(AnalyticsSettings settings, IEnumerable<IAnalyticsPlatform> platforms)
{
    /// <summary>
    /// Copied once, so later changes to the sequence passed in have no effect here.
    /// </summary>
    private readonly IAnalyticsPlatform[] platforms = [.. platforms];
    private Platform blockedPlatforms;

    public AnalyticsSettings Settings => settings;

    /// <summary>Replaces the set of platforms that receive no events, properties or purchases.</summary>
    public void SetStoppedPlatforms(Platform stopPlatforms) => blockedPlatforms = stopPlatforms;

    internal void InitializePlatforms() => Deliver(platforms, platform => platform.Initialize(), LogMessage);

    internal void SendEvent(string name, IReadOnlyDictionary<string, object>? data, Platform targets)
    {
        var prefixedName = HandlePrefix(StandardEventsConfig.EventPrefix, name);
        var prefixedData = HandlePrefix(StandardEventsConfig.ParameterPrefix, data);
        Deliver(Select(targets), platform => platform.SendEvent(prefixedName, prefixedData), LogException);
    }

    internal void SetProperty(string name, object value, Platform targets)
    {
        var prefixedName = HandlePrefix(StandardPropertiesConfig.PropertyPrefix, name);
        Deliver(Select(targets), platform => platform.SetProperty(prefixedName, value), LogException);
    }

    internal void SendPurchaseEvent(PurchaseEventData purchaseData, Platform targets)
    {
        // Invalid purchases are dropped silently. The receivers are listed before the first call,
        // whereas events and properties check each adapter just before its turn.
        if (purchaseData.isValid)
            Deliver([.. Select(targets)], platform => platform.SendPurchaseEvent(purchaseData), LogMessage);
    }

    /// <summary>Reaches blocked adapters and those without consent too: they must hear that they are to stop.</summary>
    internal void SetTrackingStates(bool state, Platform targets) =>
        Deliver(
            platforms.Where(platform => (platform.Platform & targets) != 0),
            platform => platform.SetTrackingState(state),
            LogMessage);

    /// <summary>
    /// One shared bit is enough: targets 0b011 with 0b001 blocked leave 0b010, which reaches an
    /// adapter whose own flag is 0b010.
    /// </summary>
    internal bool ShouldSendTo(IAnalyticsPlatform platform, Platform targets) =>
        platform.HasConsent && (targets & ~blockedPlatforms & platform.Platform) != 0;

    /// <summary>
    /// With the prefix "ev", "levelStart" becomes "evLevelStart"; with a blank one, "LevelStart"
    /// becomes "levelStart".
    /// </summary>
    internal static string HandlePrefix(string? prefix, string name) =>
        string.IsNullOrWhiteSpace(prefix) ? name.FirstCharToLower() : prefix + name.FirstCharToUpper();

    /// <summary>
    /// A blank prefix returns the caller's own dictionary with its keys unchanged, unlike names,
    /// whose first letter is still lowered. Otherwise keys that differ only in the case of their
    /// first letter merge, and the later value wins.
    /// </summary>
    internal static IReadOnlyDictionary<string, object>? HandlePrefix(
        string? prefix, IReadOnlyDictionary<string, object>? data)
    {
        if (data is null || string.IsNullOrWhiteSpace(prefix))
            return data;

        var prefixed = new Dictionary<string, object>(data.Count);
        foreach (var (key, value) in data)
            prefixed[HandlePrefix(prefix, key)] = value;
        return prefixed;
    }

    private IEnumerable<IAnalyticsPlatform> Select(Platform targets) =>
        platforms.Where(platform => ShouldSendTo(platform, targets));

    private static void Deliver(
        IEnumerable<IAnalyticsPlatform> receivers, Action<IAnalyticsPlatform> call, Action<Exception> onFailure)
    {
        foreach (var platform in receivers)
        {
            try
            {
                call(platform);
            }
            catch (Exception exception)
            {
                onFailure(exception);
            }
        }
    }

    private static void LogException(Exception exception) =>
        DevLog.LogException(AnalyticsService.LogCategory, exception);

    private static void LogMessage(Exception exception) =>
        DevLog.LogError(AnalyticsService.LogCategory, exception.Message);
}
