using Nolu.Logging;
using Nolu.Serialization;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Storage;

namespace Nolu.SaveSystem;

/// <summary>Hands each save handler its stored entry, writes the dirty ones back, and autosaves.</summary>
public sealed class SaveGameManager(SaveSettings settings)
{
    /// <summary>The version of the store's layout.</summary>
    public const int CurrentVersion = 1;

    private const string LogCategory = "SaveManager";
    private const string CoreVersionKey = "CoreVersion";
    private const string AppVersionKey = "AppVersion";

    private readonly OrderedDictionary<string, ISaveDataHandler> dataHandlers = [];
    private bool isReloading;
    private SetAsideSave? setAside;
    private double nextAutoSaveTime = double.MaxValue;

    public event Action? OnNewSaveCreated;

    public event Action? OnLoaded;

    public event Action? OnSaved;

    /// <summary>Asks listeners to remove the copies of the save that they keep elsewhere.</summary>
    public event Action? OnSaveDeletionRequested;

    public SecureStorage Storage { get; } = new(settings);

    public string PreferenceKey => Storage.PreferenceKey;

    /// <summary>False until the save is loaded, and while the core restarts.</summary>
    public bool EnableSaveGame { get; set; }

    public bool AutoSaveEnabled { get; set; }

    /// <summary>The version of the game that wrote the loaded store; all zero for a new one.</summary>
    public AppVersion PreviousAppVersion { get; private set; } = new();

    public IReadOnlyDictionary<string, ISaveDataHandler> Handlers => dataHandlers;

    public void Initialize()
    {
        isReloading = false;
        AutoSaveEnabled = settings.autoSaveEnabled;
    }

    /// <summary>Adds a handler, or replaces the one with its key. Once the store is loaded, it loads at once.</summary>
    public void RegisterSaveGameHandler(ISaveDataHandler dataHandler)
    {
        var key = dataHandler.SaveDataKey;
        if (isReloading)
        {
            DevLog.LogError(key, "RegisterSaveGameHandler not allowed to be called during Reload / ReloadSaveData");
            return;
        }

        dataHandlers[key] = dataHandler;
        if (Storage.IsInitialized)
            dataHandler.CreateOrLoadSaveData(StoredEntry(key));
    }

    public void CreateOrLoadSaveData(bool skipReload)
    {
        if (skipReload && Storage.IsInitialized)
            return;

        Storage.TryGenerateKeystore();
        TakeCopyUnlessLoads();
        var hadSave = Storage.HasSaveData;
        Storage.Initialize();
        var files = Preferences.TakeSetAside();
        setAside = Storage.Keys.Count == 0 && (files.Length > 0 || Storage.KeptUnreadable is not null)
            ? new SetAsideSave(files, Storage.KeptUnreadable)
            : null;
        PreviousAppVersion = AppVersion.FromVersionString(Storage.GetString(AppVersionKey));

        // A copy, since loading one handler may register another, which then loads by itself.
        foreach (var (key, handler) in dataHandlers.ToArray())
            handler.CreateOrLoadSaveData(StoredEntry(key));

        EnableSaveGame = true;
        RestartAutoSaveTimer();
        (hadSave ? OnLoaded : OnNewSaveCreated)?.Invoke();
    }

    /// <summary>
    /// Hands over, once, what the last load kept of a save that could not be read, when it started anew for want of one
    /// that could; null when it found one, or nothing was damaged.
    /// </summary>
    public SetAsideSave? TakeSetAside()
    {
        var taken = setAside;
        setAside = null;
        return taken;
    }

    /// <summary>
    /// Writes the store; true when it now holds every change. A handler that cannot encode its state keeps its old
    /// entry and stays dirty, while the others are written.
    /// </summary>
    public bool SaveGame()
    {
        if (!EnableSaveGame)
        {
            DevLog.LogWarning(LogCategory, "SaveData called while disabled, ignoring");
            return false;
        }

        var isComplete = true;
        foreach (var (key, handler) in dataHandlers)
            isComplete &= !handler.IsDirtySaveData || TryStore(key, handler);

        Storage.SetInt(CoreVersionKey, CurrentVersion);
        Storage.SetString(AppVersionKey, Application.Version);
        RestartAutoSaveTimer();
        if (!Storage.Save())
            return false;

        OnSaved?.Invoke();
        return isComplete;
    }

    /// <summary>
    /// Saves as <see cref="SaveGame"/> does. The store may still be on its way to the disk, beside the frame, which waits
    /// for it before it is shown; <see cref="WaitUntilOnDisk"/> tells whether it got there.
    /// </summary>
    /// <returns>Null once the store is on its way; else why it is not, and the changes stay pending.</returns>
    public Exception? BeginSaveToDisk() =>
        SaveGame() ? null : Storage.WriteFailure ?? new InvalidOperationException("The save was not written whole.");

    /// <summary>
    /// Waits until the store of the last save is on the disk, which takes no time once a frame has been shown since.
    /// </summary>
    /// <returns>Null once every change is on the disk; else why not, and the changes stay pending.</returns>
    public Exception? WaitUntilOnDisk() => Storage.WaitUntilWritten() ? null : Storage.WriteFailure;

    public void HandleAutoSave()
    {
        if (AutoSaveEnabled && EnableSaveGame && Time.RealSeconds > nextAutoSaveTime)
            SaveGame();
    }

    /// <summary>Reads the stored save into every handler again, dropping what has not been written.</summary>
    public void Reload()
    {
        Storage.Load();
        isReloading = true;
        try
        {
            foreach (var (key, handler) in dataHandlers)
                handler.ReloadSaveDataWrapper(StoredEntry(key));
        }
        finally
        {
            isReloading = false;
        }
    }

    /// <summary>Deletes the stored save. The handlers keep their states, so switch saving off first.</summary>
    public void ClearSave(bool deleteCloudSave)
    {
        Storage.ClearSave();
        if (deleteCloudSave)
            OnSaveDeletionRequested?.Invoke();
    }

    /// <summary>Saves, then gives the store's text as it lies in the preferences.</summary>
    public string ExportSaveData()
    {
        SaveGame();
        return Preferences.GetString(PreferenceKey, "");
    }

    /// <summary>Stores an exported text if it decodes whole. It takes effect at the next load.</summary>
    public bool TryImportSaveData(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return false;

        Storage.TryGenerateKeystore();
        var damage = ReadDamage.Watch();
        if (!Storage.TryLoad(data, out _) || damage.Occurred)
            return false;

        Preferences.SetString(PreferenceKey, data);
        return true;
    }

    /// <summary>Writes what is pending, unless saving is off, as it is once a snapshot has been restored.</summary>
    public void OnShutdown()
    {
        Storage.SaveOnQuit &= EnableSaveGame;
        EnableSaveGame = false;
        Storage.OnShutdown();
    }

    internal int GetCoreVersion() => Storage.GetInt(CoreVersionKey);

    private void RestartAutoSaveTimer()
    {
        if (AutoSaveEnabled)
            nextAutoSaveTime = Time.RealSeconds + settings.autoSaveInterval;
    }

    // A file that reads but holds no store that loads whole gives way to its copy when that one does: a new game, or a
    // handler starting afresh, would otherwise be written over the copy at the first save. When neither does, a file
    // whose save is no text at all was not written by this game, and is set aside as one that does not read.
    private void TakeCopyUnlessLoads()
    {
        if (Loads(Preferences.All))
            return;
        if (Preferences.ReadCopy() is { } copy && Loads(copy))
            Preferences.TakeCopy(copy, "it holds no save that loads");
        else if (Preferences.All.GetValueOrDefault(Storage.PreferenceKey) is not (null or string { Length: > 0 }))
            Preferences.SetAside("its save is no text");
    }

    private bool Loads(IReadOnlyDictionary<string, object> preferences) =>
        Storage.ReadWhole(preferences) is { } store
        && dataHandlers.Keys.All(key => store.GetValueOrDefault(key) is not { Length: > 0 } text
            || SerializationUtility.DeserializeFromBase64<SaveDataWrapper>(text) is not null);

    private SaveDataWrapper? StoredEntry(string key)
    {
        var text = Storage.GetString(key);
        var entry = SerializationUtility.DeserializeFromBase64<SaveDataWrapper>(text);
        if (entry is null && text.Length > 0)
        {
            var sideKey = Storage.KeepUnreadable(key, text);

            // Its handler may not write for a long time, and every launch until then would trip over it again.
            Storage.SetString(key, "");
            DevLog.LogError(LogCategory, $"The entry {key} could not be read. Its text is kept under {sideKey}.");
        }

        return entry;
    }

    private bool TryStore(string key, ISaveDataHandler handler)
    {
        if (Encode(handler) is not { } text)
        {
            DevLog.LogError(LogCategory, $"The state of {key} could not be encoded. Its previous entry stays.");
            return false;
        }

        if (text.Length > 0)
            Storage.SetString(key, text);
        handler.IsDirtySaveData = false;
        return true;
    }

    /// <summary>The handler's entry as text: empty when it has nothing to write, null when it failed.</summary>
    private static string? Encode(ISaveDataHandler handler)
    {
        try
        {
            var entry = new SaveDataWrapper(handler);
            if (entry.data is null)
                return "";

            return entry.data.Length > 0 && SerializationUtility.SerializeToBase64(entry) is { Length: > 0 } text
                ? text
                : null;
        }
        catch (Exception error)
        {
            DevLog.LogException(LogCategory, error);
            return null;
        }
    }
}
