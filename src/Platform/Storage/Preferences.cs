namespace Skarvo.Platform.Storage;

/// <summary>
/// The game's key-value store. Changes stay in memory until <see cref="Flush"/>, or <see cref="BeginFlush"/>. A value
/// of another type than the one asked for reads as absent.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceFile? file;
    private static bool isErased;

    private static PreferenceFile File => file ??= new PreferenceFile(DataFolder.PathOf(FileName));

    /// <summary>
    /// Whether a write begun by <see cref="BeginFlush"/> may still be on its way when it returns. A host sets it that
    /// calls <see cref="WaitUntilDurable"/> before it shows a frame, and <see cref="CompleteWrites"/> before the game
    /// ends.
    /// </summary>
    public static bool WritesOverlapFrames { get; set; }

    public static IReadOnlyCollection<string> Keys
    {
        get
        {
            File.SettleAll();
            return File.Values.Keys;
        }
    }

    /// <summary>Every preference by its key.</summary>
    public static IReadOnlyDictionary<string, object> All
    {
        get
        {
            File.SettleAll();
            return File.Values;
        }
    }

    public static bool HasKey(string key)
    {
        File.Settle(key);
        return File.Values.ContainsKey(key);
    }

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) switch
    {
        float number => number,
        int whole => whole, // The file does not tell 1.0 from 1.
        _ => fallback,
    };

    public static void SetString(string key, string value) => File.Set(key, value);

    public static void SetInt(string key, int value) => File.Set(key, value);

    public static void SetFloat(string key, float value) =>
        File.Set(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    public static void DeleteKey(string key) => File.Remove(key);

    public static void DeleteAll() => File.Clear();

    /// <summary>Writes any changes to disk, to the file and then to its copy.</summary>
    /// <exception cref="IOException">
    /// Nothing was written; the old file is whole and the changes are still pending.
    /// </exception>
    public static void Flush()
    {
        if (!isErased)
            file?.Flush();
    }

    /// <summary>
    /// Writes the changes as <see cref="Flush"/> does, but on a thread of its own while the frame goes on, when
    /// <see cref="WritesOverlapFrames"/> lets it; otherwise the write is over before this returns.
    /// </summary>
    /// <param name="reportFailure">
    /// Told, on the game's thread, of a write that failed: the file is as it was, and the changes are still pending.
    /// It is told, too, of anything that <paramref name="late"/> threw, when nothing is written.
    /// </param>
    /// <param name="late">
    /// A text to be made on the way, such as a packed save, and the key that it goes under. Reading the key meanwhile
    /// waits for it.
    /// </param>
    /// <param name="reportWritten">Told, on the game's thread, once the file is on the disk, if not its copy.</param>
    public static void BeginFlush(
        Action<Exception> reportFailure, (string Key, Func<string> Make)? late = null, Action? reportWritten = null)
    {
        if (isErased)
        {
            if (late is var (key, make))
                File.Set(key, make());
            return;
        }

        File.BeginFlush(reportFailure, late, reportWritten);
        if (!WritesOverlapFrames)
            CompleteWrites();
    }

    /// <summary>
    /// Waits until the save of a write begun by <see cref="BeginFlush"/> is on the disk, or the write has failed and
    /// been reported. What a frame shows may be on its way: call this before the frame is shown. The copy of the file
    /// may still be on its way.
    /// </summary>
    public static void WaitUntilDurable() => file?.WaitUntilDurable();

    /// <summary>
    /// Waits until a write begun by <see cref="BeginFlush"/> is over, the file and its copy on the disk, or it has
    /// failed and been reported. Call this before the game ends.
    /// </summary>
    public static void CompleteWrites() => file?.CompleteWrite();

    /// <summary>
    /// The preferences of the file's copy, when they are not already those in use and the copy reads; else null. The
    /// copy holds the last save or the one before it, for a caller that cannot use what the file holds.
    /// </summary>
    public static IReadOnlyDictionary<string, object>? ReadCopy() => File.ReadCopy();

    /// <summary>
    /// Takes preferences that <see cref="ReadCopy"/> gave for those in use, and sets the file aside as a damaged one.
    /// The next write makes the file and its copy equal again.
    /// </summary>
    /// <param name="why">Why the file could not be used, for the log.</param>
    public static void TakeCopy(IReadOnlyDictionary<string, object> copy, string why) => File.TakeCopy(copy, why);

    /// <summary>
    /// Sets the file aside as a damaged one, with its copy, and starts with no preferences; the next write makes both
    /// anew. For a caller that finds what both hold unusable, though they read.
    /// </summary>
    /// <param name="why">Why they could not be used, for the log.</param>
    public static void SetAside(string why) => File.SetAside(why);

    /// <summary>
    /// Hands over the full paths under which damaged files of the preferences have been set aside since the last call,
    /// in order: those that did not read, and those set aside by <see cref="TakeCopy"/> and <see cref="SetAside"/>.
    /// </summary>
    public static string[] TakeSetAside() => File.TakeSetAside();

    /// <summary>Deletes the file with its copy and set-aside copies. Nothing is written again in this game.</summary>
    public static void Erase()
    {
        CompleteWrites();
        File.Clear();
        isErased = true;
        foreach (var path in Directory.GetFiles(DataFolder.Root, FileName + "*"))
            System.IO.File.Delete(path);
    }

    private static object? Get(string key)
    {
        File.Settle(key);
        return File.Values.GetValueOrDefault(key);
    }
}
