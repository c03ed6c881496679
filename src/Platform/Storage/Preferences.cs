namespace Skarvo.Platform.Storage;

/// <summary>
/// The game's key-value store. Changes stay in memory until <see cref="Flush"/>. A value of another type than the one
/// asked for reads as absent.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceFile? file;
    private static bool isErased;

    private static PreferenceFile File => file ??= new PreferenceFile(DataFolder.PathOf(FileName));

    public static IReadOnlyCollection<string> Keys => File.Values.Keys;

    public static bool HasKey(string key) => File.Values.ContainsKey(key);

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

    /// <summary>Deletes the file with its copy and set-aside copies. Nothing is written again in this game.</summary>
    public static void Erase()
    {
        File.Clear();
        isErased = true;
        foreach (var path in Directory.GetFiles(DataFolder.Root, FileName + "*"))
            System.IO.File.Delete(path);
    }

    private static object? Get(string key) => File.Values.GetValueOrDefault(key);
}
