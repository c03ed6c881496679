using System.Buffers;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;
using Skarvo.Platform.Diagnostics;

namespace Skarvo.Platform.Storage;

/// <summary>
/// The preferences on disk: one flat JSON object of texts and numbers, ending with a checksum of all that comes before
/// it. Every write goes whole to the file and then to its copy, so that while one of the two is being replaced or
/// has been damaged, the other holds the newest save or the one before it; while a folder stands in the file's place,
/// the copy alone holds the save. A file without a checksum is read as it is.
/// A write may run beside the game (<see cref="BeginFlush"/>); one write is on its way at a time.
/// </summary>
internal sealed class PreferenceFile
{
    /// <summary>The last member of a file that this class wrote: the SHA-256 of the bytes before it, in hex.</summary>
    public const string ChecksumKey = "sha256";

    private static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // Leaves the '+' of Base64 alone.
    };

    private readonly string path;
    private readonly List<string> setAside = [];
    private bool hasChanges;
    private bool isFromCopy;
    private (PendingWrite Write, Action<Exception> ReportFailure, Action? ReportWritten)? inFlight;

    // The key whose value the write on its way makes, and that value once it is made. The key is let go when the
    // game sets it meanwhile, as the newer value then stands.
    private string? lateKey;
    private string? lateValue;

    /// <exception cref="IOException">
    /// A file is there but cannot be read; starting afresh would overwrite it.
    /// </exception>
    public PreferenceFile(string path)
    {
        this.path = path;
        // After a write that was cut short, or damage to either file, the next flush makes the two equal again.
        var content = ReadOrSetAside(path, out var values);
        if (values is not null)
        {
            hasChanges = !IsCopyOf(content);
        }
        else if (ReadOrSetAside(CopyPath, out values) is not null)
        {
            EngineLog.Warning($"Using the copy of {Path.GetFileName(path)}.");
            (hasChanges, isFromCopy) = (true, true);
        }

        Values = values ?? [];
    }

    public Dictionary<string, object> Values { get; }

    public string CopyPath => path + ".bak";

    /// <summary>Where the damaged files that have been set aside since the last call were kept, in order.</summary>
    public string[] TakeSetAside()
    {
        string[] taken = [.. setAside];
        setAside.Clear();
        return taken;
    }

    public void Set(string key, object value)
    {
        if (key == ChecksumKey)
            throw new ArgumentException($"The key {ChecksumKey} belongs to the file.", nameof(key));

        LetGoOf(key);
        hasChanges |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    public void Remove(string key)
    {
        LetGoOf(key);
        hasChanges |= Values.Remove(key);
    }

    public void Clear()
    {
        lateKey = null;
        hasChanges |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>
    /// The values of the copy, when the file's values are not already its own and it reads; else null. For a caller
    /// that finds what the file holds unusable, though it reads. A copy that is damaged is set aside, as the next write
    /// would go over it.
    /// </summary>
    public Dictionary<string, object>? ReadCopy()
    {
        if (isFromCopy || !File.Exists(CopyPath))
            return null;

        try
        {
            return Decode(File.ReadAllBytes(CopyPath));
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException)
        {
            TrySetAside(CopyPath, damage.Message);
            return null;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Takes the copy's values for the file's and sets the file aside; the next write mends both.</summary>
    public void TakeCopy(IReadOnlyDictionary<string, object> copy, string why)
    {
        CompleteWrite();
        if (File.Exists(path))
            SetAside(path, why);
        Values.Clear();
        foreach (var (key, value) in copy)
            Values[key] = value;
        (hasChanges, isFromCopy, lateKey) = (true, true, null);
        EngineLog.Warning($"Using the copy of {Path.GetFileName(path)}.");
    }

    /// <summary>
    /// Sets the file and its copy aside as damaged ones, and starts with no values; the next write makes both anew. For
    /// a caller that finds what both hold unusable, though they read.
    /// </summary>
    public void SetAside(string why)
    {
        CompleteWrite();
        foreach (var damaged in (string[])[path, CopyPath])
        {
            if (File.Exists(damaged))
                TrySetAside(damaged, why);
        }

        Values.Clear();
        (hasChanges, lateKey) = (true, null);
    }

    /// <summary>Waits for the write on its way when it makes the value of the key, so that the value may be read.</summary>
    public void Settle(string key)
    {
        if (key == lateKey)
            CompleteWrite();
    }

    /// <summary>Waits for the write on its way when it makes a value, so that every value may be read.</summary>
    public void SettleAll()
    {
        if (lateKey is not null)
            CompleteWrite();
    }

    /// <summary>Waits for a write on its way, then writes the changes that are left.</summary>
    /// <exception cref="IOException">The file is as it was, and the changes are still pending.</exception>
    public void Flush()
    {
        CompleteWrite();
        if (!hasChanges)
            return;

        var content = Encode(Values);
        if (WriteBoth(content) is { } copyFailure)
            WarnOfCopy(copyFailure);
        else
            hasChanges = false;
    }

    /// <summary>
    /// Takes the changes as they are now and writes them as <see cref="Flush"/> does, on a thread of its own, after
    /// any write still on its way. <see cref="CompleteWrite"/> waits for it.
    /// </summary>
    /// <param name="reportFailure">
    /// Told, on the thread that waits, when the file could not be written: it is as it was, and the changes are still
    /// pending. It is told, too, of anything that <paramref name="late"/> threw.
    /// </param>
    /// <param name="late">
    /// A key whose value is made on the way, with what makes it. Reading the key waits for the value, which stands
    /// from then on even when the file failed, as a value that was set does.
    /// </param>
    /// <param name="reportWritten">Told, on the thread that waits, once the file is on the disk.</param>
    public void BeginFlush(
        Action<Exception> reportFailure, (string Key, Func<string> Make)? late = null, Action? reportWritten = null)
    {
        CompleteWrite();
        if (!hasChanges && late is null)
            return;

        // A change made from now on is pending whatever becomes of this write, and a failure leaves all of them so.
        hasChanges = false;
        var values = new Dictionary<string, object>(Values);
        lateKey = late?.Key;
        inFlight = (new PendingWrite(isDurable =>
        {
            if (late is var (key, make))
                values[key] = lateValue = make();
            return WriteBoth(Encode(values), isDurable);
        }), reportFailure, reportWritten);
    }

    /// <summary>
    /// Waits until the file of the write on its way, if there is one, is on the disk. Its copy may still be on its
    /// way, as the file alone holds the save whole; the next write waits for the copy. A write that failed is
    /// completed, and so reported.
    /// </summary>
    public void WaitUntilDurable()
    {
        if (inFlight is not var (write, reportFailure, reportWritten))
            return;

        if (write.WaitUntilDurable())
        {
            CompleteWrite();
        }
        else if (reportWritten is not null)
        {
            inFlight = (write, reportFailure, null);
            reportWritten();
        }
    }

    /// <summary>Waits until the write on its way, if there is one, is on the disk or has failed.</summary>
    public void CompleteWrite()
    {
        if (inFlight is not var (write, reportFailure, reportWritten))
            return;

        inFlight = null;
        var (failure, copyFailure) = write.Join();
        if (lateKey is not null && lateValue is not null)
            Values[lateKey] = lateValue;
        (lateKey, lateValue) = (null, null);
        hasChanges |= failure is not null || copyFailure is not null;
        if (failure is not null)
        {
            reportFailure(failure);
            return;
        }

        reportWritten?.Invoke();
        if (copyFailure is not null)
            WarnOfCopy(copyFailure);
    }

    // The game's own value for the key replaces the one on its way, in the game and at the next write.
    private void LetGoOf(string key)
    {
        if (key != lateKey)
            return;

        lateKey = null;
        hasChanges = true;
    }

    /// <summary>The file's text as this class writes it.</summary>
    public static byte[] Encode(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Format))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int whole)
                    json.WriteNumber(key, whole);
                else if (value is float number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.Flush();
            json.WriteString(ChecksumKey, ChecksumOf(buffer.WrittenSpan));
            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Writes the file, then its copy.</summary>
    /// <param name="afterFile">Called once the file is on the disk.</param>
    /// <returns>Why the copy failed, or null. The save itself is on the disk either way.</returns>
    /// <exception cref="IOException">The file is as it was, and so is its copy.</exception>
    private IOException? WriteBoth(byte[] content, Action? afterFile = null)
    {
        try
        {
            AtomicFile.Write(path, content);
        }
        catch (IOException) when (Directory.Exists(path))
        {
            // Reading passes over a folder to the copy, so the copy keeps the save while the folder stands there. The
            // file's failure is still told, as the save has no second copy.
            TryWrite(CopyPath, content);
            throw;
        }

        afterFile?.Invoke();
        try
        {
            AtomicFile.Write(CopyPath, content);
            return null;
        }
        catch (IOException failure)
        {
            return failure;
        }
    }

    private static void TryWrite(string path, byte[] content)
    {
        try
        {
            AtomicFile.Write(path, content);
        }
        catch (IOException failure)
        {
            EngineLog.Warning($"{Path.GetFileName(path)} could not be written in its file's place: {failure.Message}");
        }
    }

    // The copy is written again at the next flush.
    private void WarnOfCopy(IOException failure) =>
        EngineLog.Warning($"Only {Path.GetFileName(path)} holds the last save, its copy failed: {failure.Message}");

    private static string ChecksumOf(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    /// <summary>The bytes of the file, or null when there is none. A file that cannot be read is set aside.</summary>
    private byte[]? ReadOrSetAside(string path, out Dictionary<string, object>? values)
    {
        values = null;
        if (!File.Exists(path))
            return null;

        var content = File.ReadAllBytes(path);
        try
        {
            values = Decode(content);
            return content;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException)
        {
            SetAside(path, damage.Message);
            return null;
        }
    }

    // Where a file cannot be moved, nothing can be written beside it either, and so nothing goes over it.
    private void TrySetAside(string path, string why)
    {
        try
        {
            SetAside(path, why);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"{Path.GetFileName(path)} is damaged and could not be set aside: {failure.Message}");
        }
    }

    private void SetAside(string path, string why)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        File.Move(path, aside);
        setAside.Add(aside);
        EngineLog.Warning($"{Path.GetFileName(path)} is damaged and was kept as {aside}: {why}");
    }

    private static Dictionary<string, object> Decode(ReadOnlySpan<byte> content)
    {
        if (content.StartsWith("\uFEFF"u8))
            content = content[3..];

        var json = new Utf8JsonReader(content);
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            throw new FormatException("The file holds no object.");

        Dictionary<string, object> values = [];
        var covered = json.BytesConsumed;
        string? checksum = null;
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var name = json.GetString()!;
            if (!json.Read())
                throw new FormatException("The file is cut short.");
            if (checksum is not null)
                throw new FormatException("A preference follows the checksum.");
            if (name == ChecksumKey)
            {
                checksum = json.GetString();
                continue;
            }

            values[name] = ValueOf(ref json);
            covered = json.BytesConsumed;
        }

        if (json.TokenType != JsonTokenType.EndObject || json.Read())
            throw new FormatException("The object does not end where the file does.");
        if (checksum is not null && checksum != ChecksumOf(content[..(int)covered]))
            throw new FormatException("The checksum does not match the content.");
        return values;
    }

    private static object ValueOf(ref Utf8JsonReader json) => json.TokenType switch
    {
        JsonTokenType.String => json.GetString()!,
        JsonTokenType.Number when json.TryGetInt32(out var whole) => whole,
        JsonTokenType.Number when json.GetSingle() is var number && float.IsFinite(number) => number,
        _ => throw new FormatException("A preference is neither a text nor a number."),
    };

    private bool IsCopyOf(byte[]? content)
    {
        try
        {
            return File.Exists(CopyPath) && File.ReadAllBytes(CopyPath).AsSpan().SequenceEqual(content);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
