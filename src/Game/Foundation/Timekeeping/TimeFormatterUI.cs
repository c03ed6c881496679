/*
 * Turns durations into localized texts. Seconds are first converted to a TimeSpan, and the style
 * and the largest unit that is not zero then choose the term. Two further formats show hours with
 * minutes, or days with hours, and take no style.
 */
using System.Globalization;
using Skarvo.Platform.Localization;

namespace Game.Foundation.Timekeeping;

public enum TimeFormatterStyle
{
    Default = 0,
    FullMilliseconds = 1,
    TotalSecondsWithMilliseconds = 2,
}

/// <summary>
/// Durations as texts in the player's language. Smaller units are cut off, so a timer never runs ahead.
/// </summary>
public static class TimeFormatterUI
{
    private const string Negative = "---";

    /// <summary>
    /// Rounds to the nearest millisecond before any unit is cut off, so 59.9996 seconds becomes
    /// 60,000 ms and shows as a full minute.
    /// </summary>
    public static string SecondsToLocalizedText(
        double seconds, TimeFormatterStyle style = TimeFormatterStyle.Default) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * TimeSpan.MillisecondsPerSecond)).ToLocalizedText(style);

    public static string ToLocalizedText(this TimeSpan span, TimeFormatterStyle style = TimeFormatterStyle.Default)
    {
        if (span < TimeSpan.Zero)
            return Negative;
        if (style == TimeFormatterStyle.TotalSecondsWithMilliseconds)
        {
            // Minutes and hours fold into the seconds here: 1 min 23.27 s gives 83 and, as 270 /
            // 100 is cut to 2, two tenths.
            var wholeSeconds = ((long)span.TotalSeconds).ToString("N0", Localizer.Culture);
            return Terms.TimeFormatTotalSecondsWithMilli.Format(wholeSeconds, span.Milliseconds / 100);
        }

        var (mm, ss, mmm) = (Pad(span.Minutes, 2), Pad(span.Seconds, 2), Pad(span.Milliseconds, 3));
        // The arms run from the largest unit down, and each relies on those above having failed:
        // 25 hours stops at the first, as 1 day and 1 hour. The milliseconds style makes a
        // difference only below one hour.
        return (span, style == TimeFormatterStyle.FullMilliseconds) switch
        {
            ({ Days: > 0 }, _) => Terms.TimeFormatDays.Format(span.Days, span.Hours),
            ({ Hours: > 0 }, _) => Terms.TimeFormatHours.Format(span.Hours, mm, ss),
            ({ Minutes: > 0 }, true) => Terms.TimeFormatMinutesWithMilli.Format(mm, ss, mmm),
            ({ Minutes: > 0 }, false) => Terms.TimeFormatMinutes.Format(mm, ss),
            (_, true) => Terms.TimeFormatSecondsWithMilli.Format(ss, mmm),
            (_, false) => Terms.TimeFormatSeconds.Format(mm, ss),
        };
    }

    /// <summary>
    /// Uses the total hours, so days are not lost: 1 day, 2 hours and 5 minutes gives 26 and 05.
    /// </summary>
    public static string ToHoursAndMinutesWithLetters(this TimeSpan span) =>
        Terms.TimeFormatHoursWithMinutes.Format((long)span.TotalHours, Pad(span.Minutes, 2));

    public static string ToDaysAndHoursOrHoursAndMinutes(this TimeSpan span) =>
        span.Days > 0 ? Terms.TimeFormatDays.Format(span.Days, span.Hours) : span.ToHoursAndMinutesWithLetters();

    /// <summary>
    /// A number with more digits than asked for is kept whole.
    /// </summary>
    public static string Pad(int value, int digits) =>
        value.ToString(CultureInfo.InvariantCulture).PadLeft(digits, '0');
}
