using System.Globalization;
using System.Text;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Storage;

namespace Game.Outside.SaveSlots;

/// <summary>
/// A developer's snapshots of the save, as files of the data folder: listed, restored and deleted. Restoring one puts
/// its texts back into the store and quits, so that the next start loads it as it was. Files are neither compressed
/// nor enciphered beyond what the save itself is.
/// </summary>
public sealed class SaveSlots
{
    public const string LogCategory = "SaveSlots";
    public const string SearchFormat = "*.dat";
    public const string Folder = "SaveSlots";

    private static string noteText = "";

    /// <summary>Index 0 is the preferences.</summary>
    public List<BaseSaveController> saveControllers = [new PlayerPrefsController()];

    public string[] saveFileNames = [];

    public List<SaveSlotInspector> savegames = new(10);

    public static string StoragePath
    {
        get
        {
            var path = DataFolder.PathOf(Folder);
            Directory.CreateDirectory(path);
            return path;
        }
    }

    public int SlotCount => savegames.Count;

    public int NextOpenSlot
    {
        get
        {
            for (var i = 0; i < savegames.Count; i++)
            {
                if (savegames[i].slotID != i)
                    return i;
            }

            return savegames.Count;
        }
    }

    /// <summary>The note of the snapshots taken next, after their version; none by default.</summary>
    public static void SetNote(string text) => noteText = text;

    public static IReadOnlyList<SaveEntry> GetSaveDevices() =>
        [new SaveEntry(SaveDevices.Preferences, Core.Running.SaveManager.PreferenceKey)];

    /// <summary>A warning rather than an error: the tool is only reached by its own command-line option.</summary>
    public void Initialize() => DevLog.LogWarning(
        LogCategory, "Snapshots are plain files that restore whatever they hold: a tool for testing, not for players");

    public void RefreshSlotsList()
    {
        savegames.Clear();
        List<string> names = [];
        // A folder lists its files in an order of its own file system's; a name begins with the time it was taken.
        foreach (var file in Directory.GetFiles(StoragePath, SearchFormat).Order(StringComparer.Ordinal))
        {
            if (Read(file) is not { } slot)
                continue;

            slot.filename = Path.GetFileName(file);
            savegames.Add(new SaveSlotInspector { slotID = names.Count, saveInfo = slot.note, filename = slot.filename });
            names.Add(slot.filename);
        }

        saveFileNames = [.. names];
        savegames.Sort((a, b) => a.slotID.CompareTo(b.slotID));
    }

    public void SaveSlot() => SaveSlotData(NextOpenSlot, overwrite: true);

    public void SaveSlot(int slot) => SaveSlotData(slot, overwrite: true);

    public bool SaveSlotData(int slot, bool overwrite)
    {
        var saves = Core.Running.SaveManager;
        saves.Storage.ResetToFirstSlot();
        saves.SaveGame();
        var data = new SlotData
        {
            note = noteText.Length > 0 ? $"v{Application.Version}\n{noteText}\n" : $"v{Application.Version}\n",
            filename = string.Create(
                CultureInfo.InvariantCulture, $"{Nolu.Clock.CurrentTime.Local:yyMMddHHmmss}_{Application.Version}.dat"),
        };
        foreach (var entry in GetSaveDevices())
            data[entry.key] = Controller(entry.device)?.GetString(entry.key) ?? "";

        var name = slot >= 0 && slot < saveFileNames.Length ? saveFileNames[slot] : data.filename;
        return HandleSaveSlotData(name, data, overwrite);
    }

    public bool HandleSaveSlotData(string filename, SlotData data, bool overwrite)
    {
        var path = Path.Combine(StoragePath, filename);
        if (!overwrite && File.Exists(path))
            return false;

        if (!saveFileNames.Contains(filename))
            saveFileNames = [.. saveFileNames, filename];
        data.filename = filename;
        AtomicFile.WriteText(path, XmlUtility.ObjectToString(data));
        savegames.RemoveAll(each => each.filename == filename);
        savegames.Add(new SaveSlotInspector
        {
            slotID = Array.IndexOf(saveFileNames, filename),
            saveInfo = data.note,
            filename = filename,
        });
        savegames.Sort((a, b) => a.slotID.CompareTo(b.slotID));
        return true;
    }

    public bool LoadSlot(int slot) => LoadSlotData(slot);

    /// <summary>Puts the snapshot back into the store and quits; false when it cannot be read.</summary>
    public bool LoadSlotData(int slot)
    {
        var path = PathOf(slot);
        if (path is null || !File.Exists(path))
        {
            DevLog.LogWarning(LogCategory, "Could not read SaveSlot file");
            return false;
        }

        if (Read(path) is not { } data)
        {
            DevLog.LogWarning(LogCategory, "Could not load SaveSlot data from file, null after deserialization");
            return false;
        }

        return Apply(data);
    }

    public bool LoadState(byte[] bytes) => Apply(Parse(Encoding.UTF8.GetString(bytes)));

    public void DeleteSlot(int slot)
    {
        if (PathOf(slot) is { } path && File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Sharing a slot's file is not offered.</summary>
    public void ShareSlotData(int slot)
    {
    }

    /// <summary>Rewrites the slot's file with another note; a note that stays as it was writes nothing.</summary>
    public void ReplaceNoteInfo(int slot, string text)
    {
        if (PathOf(slot) is not { } path || Read(path) is not { } data || data.note == text)
            return;

        data.note = text;
        HandleSaveSlotData(Path.GetFileName(path), data, overwrite: true);
    }

    private static SlotData? Read(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static SlotData? Parse(string text)
    {
        try
        {
            // A snapshot read in part is no snapshot: restoring it would lose the rest.
            var damage = ReadDamage.Watch();
            SlotData? data = null;
            return XmlUtility.ToObject(text.TrimStart('\uFEFF'), ref data) && !damage.Occurred ? data : null;
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }

    private string? PathOf(int slot) =>
        slot >= 0 && slot < saveFileNames.Length ? Path.Combine(StoragePath, saveFileNames[slot]) : null;

    private BaseSaveController? Controller(SaveDevices device) =>
        device >= 0 && (int)device < saveControllers.Count ? saveControllers[(int)device] : null;

    private bool Apply(SlotData? data)
    {
        if (data is null)
        {
            DevLog.LogWarning(LogCategory, "Could not load SaveSlot data, null");
            return false;
        }

        foreach (var controller in saveControllers)
            controller.ClearDirtyState();

        // Nothing may write over the restored texts before the game quits.
        var saves = Core.Running.SaveManager;
        saves.EnableSaveGame = false;
        saves.Storage.ResetToFirstSlot();
        HashSet<BaseSaveController> touched = [];
        var devices = GetSaveDevices();
        foreach (var (key, text) in data)
        {
            var device = devices.FirstOrDefault(entry => entry.key == key)?.device ?? SaveDevices.Invalid;
            if (Controller(device) is not { } controller)
            {
                DevLog.LogWarning(LogCategory, $"Could not find SaveDevice {device} for {key}");
                continue;
            }

            controller.SetString(key, text);
            touched.Add(controller);
        }

        foreach (var controller in touched)
            controller.Save();
        saves.EnableSaveGame = false;
        DevLog.Log(LogCategory, "Loading done");
        Engine.RequestQuit();
        return true;
    }
}
