/*
 * Turns each event into one line of JSON, built in memory and then handed whole to a bounded log
 * file. The log doubles as the on switch: Erase clears it before deleting what is on disk, and
 * from then on Send still builds its line but has nowhere to put it.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Outside;

/// <summary>Keeps analytics on this machine: one JSON object a line, in a file of bounded size.</summary>
public sealed class AnalyticsFile : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";

    private readonly string path = DataFolder.PathOf(FileName);
    private BoundedLogFile? file;

    public AnalyticsFile() => file = new BoundedLogFile(path);

    public void Send(
        string kind, string id, double? value = null, params ReadOnlySpan<(string Name, object Value)> fields)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer has to be disposed before the buffer is read, since disposing flushes its
        // last bytes into it.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", DeviceClock.UtcNow);
            json.WriteString("kind", kind);
            json.WriteString("id", id);
            if (value is { } number)
                Write(json, "value", number);
            if (!fields.IsEmpty)
            {
                json.WriteStartObject("fields");
                foreach (var (name, field) in fields)
                    Write(json, name, field);
                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        file?.TryAppend(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    /// <summary>Deletes the file. Later events are dropped.</summary>
    public void Erase()
    {
        // Cleared first, so that a later event cannot create the file again.
        file = null;
        File.Delete(path);
        File.Delete(path + AtomicFile.TemporarySuffix);
    }

    private static void Write(Utf8JsonWriter json, string name, object value)
    {
        // NaN and the infinities fall through to text, because JSON has no numbers for them and
        // WriteNumber would throw. A float is written as a float: widened to double, 0.1f would
        // gain stray digits.
        if (value is int whole)
            json.WriteNumber(name, whole);
        else if (value is float single && float.IsFinite(single))
            json.WriteNumber(name, single);
        else if (value is double number && double.IsFinite(number))
            json.WriteNumber(name, Math.Round(number, 6));
        else
            json.WriteString(name, Convert.ToString(value, CultureInfo.InvariantCulture));
    }
}
