using Nolu.Lifecycle;
using Skarvo.Platform.Hosting;

namespace SkarvoAnalytics;

/// <summary>Counts the time for which the game is played, and reports it at ever longer intervals.</summary>
public sealed class AnalyticsPlaytimeTracker : Component
{
    private bool skipsNextFrame;

    public AnalyticsPlaytimeTracker() => Enabled = false;

    public static bool ShouldTrackMinutesPlayed(int minutes) => minutes switch
    {
        <= 10 => true,
        <= 30 => minutes % 5 == 0,
        <= 60 => minutes % 10 == 0,
        <= 240 => minutes % 20 == 0,
        _ => false,
    };

    protected override void OnCreated() => Core.OnInitialized += () => Enabled = true;

    protected override void OnFocusChanged(bool hasFocus) => skipsNextFrame |= hasFocus;

    protected override void OnPauseChanged(bool isPaused) => skipsNextFrame |= !isPaused;

    protected override void OnUpdate()
    {
        // A window behind others goes on drawing frames, but nobody is playing it.
        if (!skipsNextFrame && Engine.HasFocus)
            AddTime(Time.RealDelta);
        skipsNextFrame = false;
    }

    private static void AddTime(float seconds)
    {
        var save = AnalyticsSaveDataHandler.Instance;
        save.UpdateSecondsPlayed(seconds);
        var minutes = save.MinutesPlayed;
        if (minutes < save.NextLoggedMinute)
            return;

        save.SetNextLoggedMinute(minutes + 1);
        if (ShouldTrackMinutesPlayed(minutes))
            TimeAnalytics.LogMinutesPlayedEvent(minutes);
    }
}
