using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Skarvo.Platform.Diagnostics;

namespace Skarvo.Platform.Storage;

/// <summary>The preferences on disk: one flat JSON object of texts and numbers, and its previous good copy.</summary>
internal sealed class PreferenceFile
{
    private static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // Leaves the '+' of Base64 alone.
    };

    private readonly string path;
    private bool hasChanges;

    /// <exception cref="IOException">
    /// A file is there but cannot be read; starting afresh would overwrite it.
    /// </exception>
    public PreferenceFile(string path)
    {
        this.path = path;
        var values = ReadOrSetAside(path);
        if (values is null && (values = ReadOrSetAside(BackupPath)) is not null)
        {
            EngineLog.Warning($"Using the previous good copy of {Path.GetFileName(path)}.");
            hasChanges = true;
        }

        Values = values ?? [];
    }

    public Dictionary<string, object> Values { get; }

    private string BackupPath => path + ".bak";

    public void Set(string key, object value)
    {
        hasChanges |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    public void Remove(string key) => hasChanges |= Values.Remove(key);

    public void Clear()
    {
        hasChanges |= Values.Count > 0;
        Values.Clear();
    }

    public void Flush()
    {
        if (!hasChanges)
            return;

        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Format))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                if (value is int whole)
                    json.WriteNumber(key, whole);
                else if (value is float number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        AtomicFile.Write(path, buffer.WrittenSpan, BackupPath);
        hasChanges = false;
    }

    private static Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
            Dictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ValueOf(member.Value);
            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException)
        {
            var aside =
                Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
            File.Move(path, aside);
            EngineLog.Warning($"{Path.GetFileName(path)} is damaged and was kept as {aside}: {damage.Message}");
            return null;
        }
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.ToString(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.GetSingle() is var number && float.IsFinite(number) => number,
        _ => throw new FormatException("A preference is neither a text nor a number."),
    };
}
