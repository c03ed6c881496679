/*
 * Tests and measures elapsed time against a start taken from Time.Seconds.
 */
namespace ZundraTools.Core.Extensions;

/// <summary>Durations measured on the game's scaled time.</summary>
public static class TimeX
{
    public static bool IsTimeUp(float startTime, float duration) => Time.Seconds - startTime >= duration;

    /// <summary>
    /// Started at 10 for 4 seconds, 11 gives 0.25.
    /// </summary>
    public static float TimeProgression(float startTime, float duration) =>
        (float)Math.Clamp((Time.Seconds - startTime) / duration, 0, 1);
}
