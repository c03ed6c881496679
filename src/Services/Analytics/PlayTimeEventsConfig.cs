/*
 * Fixes what PlayTimeTracker sends at a minute mark: an event for DeltaDNA alone, carrying the
 * minutes played and the frame rate.
 */
namespace Nolu.Analytics;

/// <summary>Names and targets of the play-time events.</summary>
public static class PlayTimeEventsConfig
{
    public const Platform PlayTimeTarget = Platform.DeltaDNA;
    public const Platform TargetMinutesPlayed = PlayTimeTarget;

    public const string EventMinutesPlayed = "minutesPlayed";
    public const string PropertyMinutesPlayedMinutes = "minutesPassed";
    public const string PropertyMinutesPlayedFps = "averageFPS";
}
