using System.Globalization;

namespace Game.Foundation.Timekeeping;

/// <summary>A local date and time that is authored as "24/12/2026 18:00:00", whatever the culture.</summary>
public readonly record struct PrettyDateTime(long ticks)
{
    public const string DATE_TIME_FORMAT = "d/M/yyyy HH:mm:ss";

    public static implicit operator DateTime(PrettyDateTime value) => new(value.ticks);

    public static implicit operator PrettyDateTime(DateTime dateTime) => new(dateTime.Ticks);

    /// <summary>A text that does not parse gives the earliest date.</summary>
    public static explicit operator PrettyDateTime(string text) =>
        TryParse(text, out var dateTime) ? dateTime : default;

    /// <exception cref="FormatException">The text is not in the format.</exception>
    public static PrettyDateTime Parse(string text) =>
        DateTime.ParseExact(text, DATE_TIME_FORMAT, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime dateTime) =>
        DateTime.TryParseExact(text, DATE_TIME_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out dateTime);

    public override string ToString() => new DateTime(ticks).ToString(DATE_TIME_FORMAT, CultureInfo.InvariantCulture);
}
