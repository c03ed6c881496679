/*
 * Wraps a tick count, the only state, which the other members convert to and from, so that
 * serializers store one plain number.
 */
using System.Globalization;
using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Nolu.Clock;

/// <summary>
/// A duration that is saved as ticks, and authored as "days.hours:minutes:seconds", such as "1.12:00:00".
/// </summary>
public sealed class TimeSpanSerializable
{
    public const float TICKS_PER_SECOND = TimeSpan.TicksPerSecond;

    [XmlAttribute]
    public long ticks;

    public TimeSpanSerializable()
    {
    }

    public TimeSpanSerializable(double seconds) => Span = TimeSpan.FromSeconds(seconds);

    /// <summary>
    /// The argument's type picks the unit: 90 means ninety minutes, but 90.0 means ninety seconds.
    /// </summary>
    public TimeSpanSerializable(int minutes) => Span = TimeSpan.FromMinutes(minutes);

    [XmlIgnore]
    [JsonIgnore]
    public TimeSpan Span
    {
        get => new(ticks);
        set => ticks = value.Ticks;
    }

    /// <summary>
    /// A float holds about seven digits, so long durations lose precision here.
    /// </summary>
    [JsonIgnore]
    public float Seconds => ticks / TICKS_PER_SECOND;

    public static implicit operator TimeSpan(TimeSpanSerializable value) => value.Span;

    public static implicit operator TimeSpanSerializable(TimeSpan span) => new() { Span = span };

    /// <summary>
    /// The days may be left out, as in "12:00:00"; text in neither form throws a FormatException.
    /// </summary>
    public static TimeSpanSerializable Parse(string text) =>
        TimeSpan.ParseExact(text, [@"d\.hh\:mm\:ss", @"hh\:mm\:ss"], CultureInfo.InvariantCulture);
}
