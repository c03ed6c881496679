/*
 * Models the nested parts of the previous version's record and reads the shapes that vary in it.
 * When a member fails, the OnError of the object being filled passes the error to
 * LegacyRecord.Tolerate, which logs it and marks it handled, so only that member is lost. The
 * converters work on the fields that name them and accept a list where an object is expected, or a
 * single value where a list is. What they reject they throw, for the record that owns the field to
 * tolerate.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Nolu.Logging;

namespace LegacySaveData;

/// <summary>The reading errors of the previous version's records, which each record takes upon itself.</summary>
internal static class LegacyRecord
{
    public const string LogCategory = "LegacyJsonData";

    /// <summary>Logs the error, and lets the reading go on with the next member.</summary>
    public static void Tolerate(string record, ErrorContext error)
    {
        // Each record answers for its own members only; an outer one hears the error again, already handled.
        if (error.Handled)
            return;

        DevLog.LogWarning(LogCategory, $"Exception caught during {record} import: {error.Error.Message}");
        // Newtonsoft.Json rethrows an error left unhandled, which would end the reading of the
        // record.
        error.Handled = true;
    }
}

/// <summary>A calendar time split into fields, as the previous version's clock gave it. Sunday is day 1 of the week.</summary>
public sealed class Date
{
    /// <summary>
    /// ToDateTime needs hour 0 to 23, minute and second 0 to 59, day and month from 1, and the full
    /// year. An unreadable field stays 0, so a Date without its year, month or day makes the
    /// conversion throw.
    /// </summary>
    [JsonProperty("hour")] public int hour;
    [JsonProperty("min")] public int min;
    /// <summary>
    /// ToDateTime ignores this, yday and isdst, and its result carries no time zone.
    /// </summary>
    [JsonProperty("wday")] public int wday;
    [JsonProperty("day")] public int day;
    [JsonProperty("month")] public int month;
    [JsonProperty("yday")] public int yday;
    [JsonProperty("sec")] public int sec;
    [JsonProperty("year")] public int year;
    [JsonProperty("isdst")] public bool isdst;

    /// <exception cref="ArgumentOutOfRangeException">The fields make no valid date.</exception>
    public DateTime ToDateTime() => new(year, month, day, hour, min, sec);

    /// <summary>
    /// The handler is looked up on the object being filled, so each new record needs its own;
    /// without one, the error climbs to the enclosing record and costs it the whole member.
    /// </summary>
    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) => LegacyRecord.Tolerate(nameof(Date), error);
}

/// <summary>
/// Each field is nullable, so one that is missing or unreadable can be told from a stored false or
/// an empty list.
/// </summary>
public sealed class BonusWords
{
    /// <summary>A <see cref="Date"/>, or false before the first word.</summary>
    [JsonProperty("date")] public JToken? date;
    [JsonProperty("word")] public string? word;

    /// <summary>One flag per letter of the word, true for a collected one.</summary>
    [JsonProperty("collected")] public List<bool>? collected;
    [JsonProperty("completed")] public bool? completed;
    [JsonProperty("rewarded")] public bool? rewarded;

    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) => LegacyRecord.Tolerate(nameof(BonusWords), error);
}

/// <summary>The best score of one day.</summary>
public sealed class TodaysBest
{
    /// <summary>
    /// Raw JSON of whatever kind was stored, so check its type before reading it as an object.
    /// </summary>
    [JsonProperty("date")] public JToken? date;
    [JsonProperty("value")] public int value;

    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) => LegacyRecord.Tolerate(nameof(TodaysBest), error);
}

/// <summary>
/// Takes totals, averages and top lists as stored; none is recomputed from another, so they need
/// not agree.
/// </summary>
public sealed class GameStatistics
{
    [JsonProperty("totalDiamonds")] public int totalDiamonds;
    [JsonProperty("avgPerfectLanding")] public int avgPerfectLanding;
    [JsonProperty("avgDiamonds")] public int avgDiamonds;
    /// <summary>
    /// Null, not empty, when absent, and one unreadable entry loses the whole list.
    /// </summary>
    [JsonProperty("top100Scores")] public List<int>? top100Scores;
    [JsonProperty("top10Flips")] public List<int>? top10Flips;
    [JsonProperty("playTime")] public double playTime;
    [JsonProperty("totalPerfectFlips")] public int totalPerfectFlips;
    [JsonProperty("totalScore")] public int totalScore;
    [JsonProperty("avgScore")] public double avgScore;
    [JsonProperty("avgFlips")] public int avgFlips;
    [JsonProperty("top100PerfectLanding")] public List<int>? top100PerfectLanding;
    [JsonProperty("gamesPlayed")] public int gamesPlayed;
    [JsonProperty("top100Flips")] public List<int>? top100Flips;
    [JsonProperty("top10PerfectLanding")] public List<int>? top10PerfectLanding;
    [JsonProperty("totalFlips")] public int totalFlips;
    [JsonProperty("top100Diamonds")] public List<int>? top100Diamonds;
    [JsonProperty("top10Scores")] public List<int>? top10Scores;
    [JsonProperty("top10Diamonds")] public List<int>? top10Diamonds;

    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) =>
        LegacyRecord.Tolerate(nameof(GameStatistics), error);
}

/// <summary>The best time of each level, in milliseconds, by category and level name.</summary>
public sealed class Levels
{
    /// <summary>
    /// A category stored as a list gives an empty table and an absent one gives null, so callers
    /// must expect both. An entry of 41250 means 41.25 seconds.
    /// </summary>
    [JsonProperty("Easy")]
    [JsonConverter(typeof(DictionaryValueOrArrayConverter<float>))]
    public Dictionary<string, float>? Easy;

    [JsonProperty("Moderate")]
    [JsonConverter(typeof(DictionaryValueOrArrayConverter<float>))]
    public Dictionary<string, float>? Moderate;

    [JsonProperty("Difficult")]
    [JsonConverter(typeof(DictionaryValueOrArrayConverter<float>))]
    public Dictionary<string, float>? Difficult;

    [JsonProperty("Extreme")]
    [JsonConverter(typeof(DictionaryValueOrArrayConverter<float>))]
    public Dictionary<string, float>? Extreme;

    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) => LegacyRecord.Tolerate(nameof(Levels), error);
}

/// <summary>
/// Neither table has a list converter, so one stored as a list is a tolerated error and stays null.
/// </summary>
public sealed class ChallengeTaskTimesCompleted
{
    [JsonProperty("infinitive")] public Dictionary<string, long>? infinitive;
    /// <summary>
    /// The at sign lets a C# keyword serve as a name; the JSON key is plain "fixed".
    /// </summary>
    [JsonProperty("fixed")] public Dictionary<string, long>? @fixed;

    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) =>
        LegacyRecord.Tolerate(nameof(ChallengeTaskTimesCompleted), error);
}

public sealed class DailyReward
{
    [JsonProperty("granted")] public bool? granted;
    [JsonProperty("day")] public int day;
    [JsonProperty("reward")] public JToken? reward;

    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) => LegacyRecord.Tolerate(nameof(DailyReward), error);
}

/// <summary>
/// Three of the keys contain spaces, which no C# name can, so only the attributes tie them to their
/// fields.
/// </summary>
public sealed class RaceTrackIndex
{
    [JsonProperty("Rotating Stunt Race")] public int rotatingStuntRace;
    [JsonProperty("Race")] public int race;
    [JsonProperty("Rotating Technical Race")] public int rotatingTechnicalRace;
    [JsonProperty("Rotating Hostile Race")] public int rotatingHostileRace;

    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) =>
        LegacyRecord.Tolerate(nameof(RaceTrackIndex), error);
}

public sealed class RaceTrackRefreshTime
{
    [JsonProperty("Rotating Stunt Race")] public long rotatingStuntRace;
    [JsonProperty("Rotating Technical Race")] public long rotatingTechnicalRace;
    [JsonProperty("Rotating Hostile Race")] public long rotatingHostileRace;

    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) =>
        LegacyRecord.Tolerate(nameof(RaceTrackRefreshTime), error);
}

/// <summary>The row of the previous version's database, whose "options" member is the record.</summary>
public sealed class LegacyIceData
{
    /// <summary>
    /// This class has no OnError, so an error outside the record's own members, such as a plain
    /// number in place of the object, is not tolerated here.
    /// </summary>
    [JsonProperty("options")] public LegacyJsonData? options;
}

/// <summary>Reads an empty list as none; the previous writer put one where an object was empty.</summary>
public sealed class EmptyArrayToNullConverter<T> : JsonConverter<T>
{
    /// <summary>
    /// Starts on the value's first token and must leave the reader on its last. [] gives null, an
    /// object gives a T, and [1] throws.
    /// </summary>
    public override T? ReadJson(JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // Does not come back into this converter, because the attribute sits on a field and not on
        // T itself.
        if (reader.TokenType != JsonToken.StartArray)
            return serializer.Deserialize<T>(reader);

        var list = JArray.Load(reader);
        return list.Count == 0
            ? default
            : throw new JsonSerializationException(
                "EmptyArrayToNullConverter has a length that is not equal to 0 which is unsupported!");
    }

    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) => serializer.Serialize(writer, value);
}

/// <summary>Reads any list as an empty object.</summary>
public sealed class DictionaryValueOrArrayConverter<T> : JsonConverter<Dictionary<string, T>>
{
    /// <summary>
    /// [] and [1, 2] both give an empty dictionary, the entries being dropped without a log line; a
    /// JSON null gives null.
    /// </summary>
    public override Dictionary<string, T>? ReadJson(
        JsonReader reader, Type objectType, Dictionary<string, T>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.StartArray)
            return serializer.Deserialize<Dictionary<string, T>>(reader);

        // Moves to the closing bracket; without it the reader would still stand inside the list
        // when the next member is due.
        reader.Skip();
        return [];
    }

    public override void WriteJson(JsonWriter writer, Dictionary<string, T>? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value);
}

/// <summary>Reads a single value as a list of one.</summary>
public sealed class SingleValueOrArrayConverter<T> : JsonConverter<List<T>>
{
    /// <summary>
    /// [1, 2] gives two entries and 5 gives [5]. A null with a reference type T gives an empty
    /// list, while a value type matches the pattern whatever its value, so 0 gives [0].
    /// </summary>
    public override List<T>? ReadJson(JsonReader reader, Type objectType, List<T>? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.StartArray
            ? serializer.Deserialize<List<T>>(reader)
            : serializer.Deserialize<T>(reader) is { } single ? [single] : [];

    /// <summary>
    /// Writes a list even for one entry, which ReadJson accepts; the single form is not restored.
    /// </summary>
    public override void WriteJson(JsonWriter writer, List<T>? value, JsonSerializer serializer) => serializer.Serialize(writer, value);
}
