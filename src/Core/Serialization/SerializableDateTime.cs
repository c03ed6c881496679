using System.Globalization;

namespace Nolu.Serialization;

/// <summary>A date of no particular time zone in authored content, where it is written as "2026-12-18 09:30".</summary>
public readonly struct SerializableDateTime(long newTicks)
    : IComparable<DateTime>, IComparable<SerializableDateTime>, IEquatable<SerializableDateTime>
{
    public const string DEFAULT_DATE_TIME_FORMAT = "dddd dd MMMM yyyy";

    private static readonly string[] AuthoredFormats = ["yyyy-MM-dd HH:mm:ss", "yyyy-MM-dd HH:mm", "yyyy-MM-dd"];

    private readonly DateTime dateTime = new(newTicks);

    public static implicit operator DateTime(SerializableDateTime value) => value.dateTime;

    public static DateTime operator +(SerializableDateTime value, TimeSpan span) => value.dateTime + span;

    public static DateTime operator -(SerializableDateTime value, TimeSpan span) => value.dateTime - span;

    public static TimeSpan operator -(SerializableDateTime a, SerializableDateTime b) => a.dateTime - b.dateTime;

    public static bool operator ==(SerializableDateTime a, DateTime b) => a.dateTime == b;

    public static bool operator !=(SerializableDateTime a, DateTime b) => a.dateTime != b;

    public static bool operator <(SerializableDateTime a, DateTime b) => a.dateTime < b;

    public static bool operator <=(SerializableDateTime a, DateTime b) => a.dateTime <= b;

    public static bool operator >(SerializableDateTime a, DateTime b) => a.dateTime > b;

    public static bool operator >=(SerializableDateTime a, DateTime b) => a.dateTime >= b;

    public static SerializableDateTime Parse(string text) =>
        new(DateTime.ParseExact(text, AuthoredFormats, CultureInfo.InvariantCulture).Ticks);

    public bool Equals(DateTime other) => dateTime == other;

    public bool Equals(SerializableDateTime other) => dateTime == other.dateTime;

    public override bool Equals(object? obj) => obj is SerializableDateTime other && Equals(other);

    public override int GetHashCode() => dateTime.GetHashCode();

    public int CompareTo(DateTime other) => dateTime.CompareTo(other);

    public int CompareTo(SerializableDateTime other) => dateTime.CompareTo(other.dateTime);

    public override string ToString() => ToString(DEFAULT_DATE_TIME_FORMAT);

    public string ToString(string format) => dateTime.ToString(format, CultureInfo.CurrentCulture);
}
