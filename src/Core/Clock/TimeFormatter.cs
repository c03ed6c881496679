using System.Globalization;

namespace Nolu.Clock;

/// <summary>
/// Writes a duration in its largest unit. The formats receive {0} days, {1} hours, {2} total hours, {3} minutes,
/// {4} total minutes and {5} seconds.
/// </summary>
public sealed class TimeFormatter
{
    /// <summary>The term from which a screen takes <see cref="formatHours"/> in the player's language.</summary>
    public string sourceStringHours = "TimeFormatHours";

    /// <summary>The term from which a screen takes <see cref="formatDays"/> in the player's language.</summary>
    public string sourceStringDays = "TimeFormatDays";

    public string formatDays = "{0:0} days";
    public string formatHours = "{2:0} hours";
    public string formatSeconds = "{3:0}:{5:00}";

    public string Format(TimeSpan timeSpan)
    {
        var format = timeSpan.Days != 0 ? formatDays : timeSpan.Hours != 0 ? formatHours : formatSeconds;
        return string.Format(
            CultureInfo.CurrentCulture, format, timeSpan.Days, timeSpan.Hours, timeSpan.TotalHours,
            timeSpan.Minutes, timeSpan.TotalMinutes, timeSpan.Seconds);
    }
}
