/*
 * Names the two user properties that PlayTimeTracker sets at minute marks, both addressed to None,
 * which has no platform bit set.
 */
namespace Nolu.Analytics;

/// <summary>Names and targets of the play-time user properties.</summary>
public static class PlayTimePropertiesConfig
{
    public const Platform PlayTimeTarget = Platform.None;
    public const Platform TargetFirstSessionMinutes = PlayTimeTarget;
    public const Platform TargetGameTime = PlayTimeTarget;

    public const string FirstSessionMinutes = "firstSessionMinutes";
    public const string UserPropertyGameTime = "gameTime";
}
