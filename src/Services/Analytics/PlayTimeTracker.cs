/*
 * Turns frame times into whole minutes played and reports each newly reached minute through the
 * handler. The running total and the next minute to log live in StandardProperties, so they carry
 * over from one session to the next through the save. Update needs that record to be loaded, which
 * AnalyticsService checks before calling it.
 */
using Performance;

namespace Nolu.Analytics;

/// <summary>Adds up play time and reports its minute marks, ever more sparsely.</summary>
internal sealed class PlayTimeTracker(AnalyticsHandler handler, StandardProperties properties)
{
    private const int SecondsPerMinute = 60;

    private readonly FPSCounter fpsCounter = new();

    /// <summary>
    /// Lets through 1 to 10, then 15, 20, 25, 30, then 40, 50, 60, then 80, 100, 120, and nothing
    /// later.
    /// </summary>
    public static bool ShouldTrackMinutesPlayed(int minute) => minute switch
    {
        <= 0 => false,
        <= 10 => true,
        <= 30 => minute % 5 == 0,
        <= 60 => minute % 10 == 0,
        <= 120 => minute % 20 == 0,
        _ => false,
    };

    public void Update(float deltaTime)
    {
        // Runs before the early return, so that the counter is updated on each call and not just
        // at minute marks.
        fpsCounter.Update();
        properties.SecondsPlayed += deltaTime;
        // The cast comes before the division, so 125.9 seconds become 125 and then 2 minutes.
        var minutes = (int)properties.SecondsPlayed / SecondsPerMinute;
        if (minutes < properties.NextLoggedMinute)
            return;

        // Set from the minute reached, not by adding one, so a long frame that skips minutes gives
        // one report, for the last of them.
        properties.NextLoggedMinute = minutes + 1;
        properties.UpdateLastSeen();
        SetFirstSessionMinutes(minutes);
        SetGameTime(minutes);
        SendMinutesPlayed(minutes);
    }

    private void SetFirstSessionMinutes(int minutes)
    {
        if (!StandardProperties.IsFirstSession || minutes > handler.Settings.FirstSessionMinutesMax)
            return;

        handler.SetProperty(
            PlayTimePropertiesConfig.FirstSessionMinutes, minutes, PlayTimePropertiesConfig.TargetFirstSessionMinutes);
    }

    private void SetGameTime(int minutesPlayed) =>
        handler.SetProperty(
            PlayTimePropertiesConfig.UserPropertyGameTime, minutesPlayed, PlayTimePropertiesConfig.TargetGameTime);

    private void SendMinutesPlayed(int minutes)
    {
        if (!ShouldTrackMinutesPlayed(minutes))
            return;

        var data = new Dictionary<string, object>
        {
            [PlayTimeEventsConfig.PropertyMinutesPlayedMinutes] = minutes,
            [PlayTimeEventsConfig.PropertyMinutesPlayedFps] = fpsCounter.FrameRate,
        };
        handler.SendEvent(PlayTimeEventsConfig.EventMinutesPlayed, data, PlayTimeEventsConfig.TargetMinutesPlayed);
    }
}
