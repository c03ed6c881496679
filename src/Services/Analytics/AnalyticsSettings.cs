namespace Nolu.Analytics;

/// <summary>The authored settings of the <see cref="AnalyticsService"/>.</summary>
public sealed class AnalyticsSettings
{
    public bool autoStartTracking = true;
    public bool logAnalyticsEvents = true;
    public bool logAnalyticsEventParameters = true;
    public int maxFirstSessionMinutes = 10;

    /// <summary>Whether tracking starts by itself once the player has consented.</summary>
    public bool AutoStartTracking => autoStartTracking;

    public int FirstSessionMinutesMax => maxFirstSessionMinutes;

    /// <summary>Events are never echoed to the log, whatever was authored.</summary>
    public bool LogAnalyticsEvents => false;

    public bool LogAnalyticsEventParameters => logAnalyticsEvents && logAnalyticsEventParameters;
}
