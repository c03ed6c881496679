using System.Buffers.Text;
using System.Text;
using System.Text.RegularExpressions;
using Nolu;
using Nolu.Analytics;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Skarvo.Platform.Devices;

namespace Skarvo.Tools.Driving;

// Proof that a quit loses nothing.
public sealed partial class HeadlessGame
{
    private const int LettersQuoted = 60;

    // By design it is written only along with some other change.
    [GeneratedRegex("<lastTimeAdShown>[^<]*")]
    private static partial Regex LastAdvertTime { get; }

    // Counted every frame, it is written along with the game save's other changes and at a quit or a focus loss, so
    // that a kill finds it as the game save was last written, which may be before the last save.
    [GeneratedRegex("(?<=<freeGiftProgress><timer>)[^<]*")]
    private static partial Regex GiftTime { get; }

    /// <summary>
    /// Quits and launches again as far as the splash, and throws unless every part of the save is loaded as it was.
    /// </summary>
    public void RelaunchAndCheckSave(TimeSpan after = default)
    {
        if (IsSaveDeleted)
        {
            RelaunchAndCheckDeleted(after);
            return;
        }

        // As the quit writes them, which may be after it has paid a run in progress.
        var before = States();
        Core.Running.SaveManager.OnSaved += () => before = States();
        Dictionary<string, string> loaded = [];
        Host.Relaunch(after);
        Core.OnInitialized += () => loaded = States();
        Host.RunUntil(() => loaded.Count > 0);

        foreach (var (key, old) in before)
        {
            var now = loaded.GetValueOrDefault(key, "");
            if (now == old)
                continue;

            var from = Math.Max(0, old.AsSpan().CommonPrefixLength(now) - LettersQuoted);
            throw new HeadlessException($"{key} was not kept: '{Quote(old, from)}' is now '{Quote(now, from)}'.");
        }
    }

    // The player's wish to delete their data has emptied the data folder and switched saving off; the message that
    // says so, some seconds later, quits.
    private static bool IsSaveDeleted =>
        Core.Instance is { IsInitialized: true, SaveManager: { EnableSaveGame: false, Storage.HasSaveData: false } };

    /// <summary>
    /// Quits and launches again as far as the splash, and throws unless the quit wrote nothing into the data folder and
    /// the launch found no save.
    /// </summary>
    private void RelaunchAndCheckDeleted(TimeSpan after)
    {
        var (left, size) = (DataFiles(), (Display.Width, Display.Height));
        Host.Quit();
        if (DataFiles().Except(left).FirstOrDefault() is { Path: { } written })
            throw new HeadlessException($"A quit while the save was being deleted wrote {written}.");

        var found = "";
        Host.Relaunch(after);
        Host.Resize(size.Width, size.Height);
        Core.OnInitialized += () => found = Core.Running.SaveManager.PreviousAppVersion.GetVersionString();
        Host.RunUntil(() => found.Length > 0);
        if (found != new AppVersion().GetVersionString())
            throw new HeadlessException($"The launch after a deletion found a save of version {found}.");
    }

    private HashSet<(string Path, long Length, DateTime Written)> DataFiles() =>
    [
        .. new DirectoryInfo(Host.DataFolder).EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(Host.DataFolder, file.FullName), file.Length, file.LastWriteTimeUtc)),
    ];

    /// <summary>Every part of the save, as its handler would write it now.</summary>
    public static IReadOnlyDictionary<string, string> SaveState() => States();

    /// <summary>
    /// Quits unless the game has ended, launches again as far as the splash, and throws unless the save is loaded as
    /// one of the states given, which are all that it may be.
    /// </summary>
    /// <param name="onLoaded">Called with the loaded save, before the game has done anything with it.</param>
    /// <param name="isKilled">Whether the game was killed before the quit could save, which the free gifts' count shows.</param>
    public void RelaunchAndFindOneOf(
        IReadOnlyList<IReadOnlyDictionary<string, string>> kept,
        TimeSpan after = default,
        Action<IReadOnlyDictionary<string, string>>? onLoaded = null,
        bool isKilled = false)
    {
        Dictionary<string, string> loaded = [];
        Host.Relaunch(after);
        Core.OnInitialized += () =>
        {
            loaded = States();
            onLoaded?.Invoke(loaded);
        };
        Host.RunUntil(() => loaded.Count > 0);
        string Comparable(string state) => isKilled ? GiftTime.Replace(state, "") : state;
        bool IsKept(KeyValuePair<string, string> each) =>
            Comparable(loaded.GetValueOrDefault(each.Key, "")) == Comparable(each.Value);
        if (kept.Any(state => state.All(IsKept)))
            return;

        var (key, old) = kept[^1].First(each => !IsKept(each));
        var now = loaded.GetValueOrDefault(key, "");
        var from = Math.Max(0, old.AsSpan().CommonPrefixLength(now) - LettersQuoted);
        throw new HeadlessException(
            $"{key} is none of the {kept.Count} states that may be kept: '{Quote(old, from)}' is now '{Quote(now, from)}'.");
    }

    private static string Quote(string state, int from) => state[from..Math.Min(state.Length, from + 2 * LettersQuoted)];

    // The standard properties count the launches.
    private static Dictionary<string, string> States() => Core.Running.SaveManager.Handlers
        .Where(each => each.Value is not StandardProperties)
        .ToDictionary(each => each.Key, each => LastAdvertTime.Replace(StateOf(each.Value), ""));

    private static string StateOf(ISaveDataHandler handler)
    {
        // Only a dirty handler tells its state, and the flag is put back because a change that forgot it must show.
        var wasDirty = handler.IsDirtySaveData;
        handler.IsDirtySaveData = true;
        var state = handler.GetSaveData() ?? "";
        handler.IsDirtySaveData = wasDirty;
        return Base64.IsValid(state) ? Encoding.UTF8.GetString(Convert.FromBase64String(state)) : state;
    }
}
