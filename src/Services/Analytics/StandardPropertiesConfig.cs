/*
 * Names the user properties that StandardProperties sets and gives them one shared target, None,
 * which has no platform bit set.
 */
namespace Nolu.Analytics;

/// <summary>Names and targets of the standard user properties.</summary>
public static class StandardPropertiesConfig
{
    /// <summary>
    /// Follows the event prefix, so a change there changes both.
    /// </summary>
    public const string PropertyPrefix = StandardEventsConfig.EventPrefix;

    public const Platform DefaultTarget = Platform.None;
    public const Platform StartAppVersionTarget = DefaultTarget;
    public const Platform RewardedVideoCountTarget = DefaultTarget;
    public const Platform RemoteConfigUserSegmentTarget = DefaultTarget;

    public const string StartAppVersion = "startVersion";
    public const string RewardedVideoCount = "rvCount";
    public const string RemoteConfigUserSegment = "segment";
}
