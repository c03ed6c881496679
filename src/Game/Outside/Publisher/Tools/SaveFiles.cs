/*
 * Keeps data records as JSON files. A record derives from SaveData and holds a FileConfiguration,
 * which works out its path; Save and Load pass the record and that path to SerializationManager,
 * which does the reading and writing. Load fills the existing object instead of making a new one,
 * so references to it stay good. Derived records join in through the protected hooks around saving
 * and loading, and through ResetData when nothing could be loaded. Deleting, backing up and
 * restoring touch files only, not the fields in memory.
 */
using System.Globalization;
using Newtonsoft.Json;
using Nolu.Logging;
using Skarvo.Platform.Storage;

namespace ZundraTools.Core.Save;

public enum DirectoryMode
{
    RelativeToPersistentDataPath = 0,
    PrivateDataPath = 1,
    FullPath = 2,
}

/// <summary>Where a data file lives.</summary>
public sealed class FileConfiguration
{
    public DirectoryMode directoryMode;
    public string directory = "";
    public string fileName = "mySave";
    public string fileExtension = SaveData.defaultSaveExtension;

    /// <summary>
    /// Has to be written out, since the other constructors do away with the implicit one that the
    /// object initialisers rely on.
    /// </summary>
    public FileConfiguration()
    {
    }

    public FileConfiguration(DirectoryMode directoryMode, string directory, string fileName, string fileExtension) =>
        (this.directoryMode, this.directory, this.fileName, this.fileExtension) =
        (directoryMode, directory, fileName, fileExtension);

    /// <summary>
    /// Takes a path apart so that GetFilePath can join it again: "saves/level.save" gives "saves",
    /// "level" and "save". The dot is trimmed because GetFilePath puts its own in.
    /// </summary>
    public FileConfiguration(string fullPath)
        : this(
            DirectoryMode.FullPath,
            Path.GetDirectoryName(fullPath) ?? "",
            Path.GetFileNameWithoutExtension(fullPath),
            Path.GetExtension(fullPath).TrimStart('.'))
    {
    }

    /// <summary>A desktop has no private folder apart from the data folder, which stands in for it.</summary>
    public string fileDirectory => directoryMode switch
    {
        DirectoryMode.FullPath => directory,
        _ => Path.Combine(DataFolder.Root, directory),
    };

    public string GetFilePath() => Path.Combine(fileDirectory, $"{fileName}.{fileExtension}");

    /// <summary>
    /// For the default names this is mySave_backup.save, in the same folder.
    /// </summary>
    public string GetBackupFilePath() => Path.Combine(fileDirectory, $"{fileName}_backup.{fileExtension}");

    /// <summary>The name itself up to iteration 1, then the name with "_0002", "_0003" and so on.</summary>
    public static string GetFileIterationName(string fileName, int iteration) =>
        iteration <= 1 ? fileName : fileName + iteration.ToString("_0000", CultureInfo.InvariantCulture);

    /// <summary>With index -1, the first name in the folder that is free.</summary>
    public static FileConfiguration CreateIterationFrom(FileConfiguration config, int index)
    {
        // The folder is already resolved here, hence FullPath, whatever mode the given
        // configuration has.
        FileConfiguration Named(int i) => new(
            DirectoryMode.FullPath, config.fileDirectory, GetFileIterationName(config.fileName, i), config.fileExtension);

        if (index >= 0)
            return Named(index);

        // Goes 0, 2, 3 and on: 0 and 1 both stand for the plain name, so 1 would test the same
        // file twice. With mySave.save taken, the next tried is mySave_0002.save.
        for (var i = 0; ; i = i == 0 ? 2 : i + 1)
        {
            if (!File.Exists(Named(i).GetFilePath()))
                return Named(i);
        }
    }
}

/// <summary>
/// A data record that keeps its public fields as one JSON text file, with a backup beside it. Its data version is
/// brought up to <see cref="CURRENT_VERSION"/> when an older file is loaded.
/// </summary>
public abstract class SaveData
{
    public const int CURRENT_VERSION = 1;
    public const string defaultSaveExtension = "save";
    public const string defaultSaveSubFolder = "";

    /// <summary>
    /// Public, and so written with the data; Load compares it with CURRENT_VERSION.
    /// </summary>
    public int _version;

    /// <summary>
    /// Left out of the JSON, so loading a file does not change where the record is kept.
    /// </summary>
    [JsonIgnore]
    public FileConfiguration saveFileConfig = new();

    [JsonIgnore]
    public bool IsNewSaveVersion { get; private set; }

    [JsonIgnore]
    public int PreviousVersion { get; private set; }

    public static T Create<T>()
        where T : SaveData, new() => new();

    public static T Create<T>(FileConfiguration config)
        where T : SaveData, new() => new() { saveFileConfig = config };

    /// <summary>
    /// Folder, mode and extension stay at their defaults.
    /// </summary>
    public static T Create<T>(string saveName)
        where T : SaveData, new() => Create<T>(new FileConfiguration { fileName = saveName });

    /// <summary>Makes no copy: the record itself.</summary>
    public static T Duplicate<T>(T data)
        where T : SaveData => data;

    /// <summary>
    /// A missing file is no error. Input, output and access failures are logged and not passed on,
    /// so the caller is not told of them.
    /// </summary>
    public static void DeleteFile(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DevLog.LogError(SerializationManager.LogCategory, "[Save] Error deleting the file at " + path);
        }
    }

    /// <summary>
    /// OnBeforeSave is the place to bring fields up to date, as they are serialised right after it.
    /// OnAfterSave is not reached if writing throws.
    /// </summary>
    public void Save()
    {
        OnBeforeSave();
        SerializationManager.SaveToJson(this, saveFileConfig.GetFilePath(), SerializationManager.ExistingFileResolveMode.Replace);
        OnAfterSave();
    }

    /// <summary>
    /// False means the file was missing or could not be read; OnAfterLoad runs even then, after
    /// ResetData.
    /// </summary>
    public bool Load()
    {
        OnBeforeLoad();
        var path = saveFileConfig.GetFilePath();
        var loaded = SerializationManager.OverwriteFromJson(this, path);
        // A text that fails midway may have set some fields already, so an override of ResetData
        // should set all that matter, not just the empty ones.
        if (!loaded)
            ResetData();
        DevLog.Log(SerializationManager.LogCategory, "Save loaded: " + path);
        (IsNewSaveVersion, PreviousVersion) = (loaded && _version != CURRENT_VERSION, _version);
        // PreviousVersion was taken before the number is raised: a file of version 0 leaves it at
        // 0 while _version becomes 1. Both properties are there for OnAfterLoad to read, but this
        // save comes before that hook, so what the hook changes needs another Save to reach the
        // file.
        if (IsNewSaveVersion)
        {
            _version = CURRENT_VERSION;
            Save();
        }

        OnAfterLoad();
        return loaded;
    }

    public void Delete() => DeleteFile(saveFileConfig.GetFilePath());

    /// <summary>
    /// Copies the file as last saved, without unsaved changes in memory, over any earlier backup.
    /// </summary>
    public void Backup()
    {
        if (File.Exists(saveFileConfig.GetFilePath()))
            File.Copy(saveFileConfig.GetFilePath(), saveFileConfig.GetBackupFilePath(), overwrite: true);
    }

    /// <summary>
    /// Replaces the file alone; call Load afterwards to bring the fields in line. Without a backup
    /// nothing happens.
    /// </summary>
    public void Restore()
    {
        if (File.Exists(saveFileConfig.GetBackupFilePath()))
            File.Copy(saveFileConfig.GetBackupFilePath(), saveFileConfig.GetFilePath(), overwrite: true);
    }

    /// <summary>
    /// Empty here, so a record that does not override it keeps its present values when loading
    /// fails.
    /// </summary>
    protected virtual void ResetData()
    {
    }

    protected virtual void OnBeforeSave()
    {
    }

    protected virtual void OnAfterSave()
    {
    }

    protected virtual void OnBeforeLoad()
    {
    }

    protected virtual void OnAfterLoad()
    {
    }
}

/// <summary>Writes and reads records as flat JSON objects of their public fields.</summary>
public static class SerializationManager
{
    public const string LogCategory = "Save";
    private const int MostRenamings = 999;

    public enum ExistingFileResolveMode
    {
        Replace = 0,
        Increment = 1,
        Ignore = 2,
    }

    /// <summary>
    /// False means only that the mode found no usable name; failures in making the folder,
    /// serialising or writing are not caught here.
    /// </summary>
    public static bool SaveToJson(object data, string filePath, ExistingFileResolveMode mode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(filePath) ?? ".");
        if (Resolve(filePath, mode) is not { } path)
        {
            DevLog.LogError(LogCategory, "[Save] Error, can not solve conflict with file path name " + filePath);
            return false;
        }

        // The text is complete before the file is touched, so a record that can't be serialised
        // leaves the old file alone.
        AtomicFile.WriteText(path, JsonConvert.SerializeObject(data, Formatting.None));
        return true;
    }

    /// <summary>Fields that the text lacks keep their values.</summary>
    public static bool OverwriteFromJson(object data, string filePath)
    {
        if (!File.Exists(filePath))
            return false;

        // Broken JSON and unreadable files end in a logged false; other exceptions go through to
        // the caller.
        try
        {
            JsonConvert.PopulateObject(File.ReadAllText(filePath), data);
            return true;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            DevLog.LogError(LogCategory, string.Format(CultureInfo.InvariantCulture, "[Save] Error, fail to load file at {0}", filePath));
            return false;
        }
    }

    /// <summary>
    /// Gives the path to write to, or null when the mode allows none.
    /// </summary>
    private static string? Resolve(string path, ExistingFileResolveMode mode)
    {
        switch (mode)
        {
            case ExistingFileResolveMode.Replace:
                return path;
            case ExistingFileResolveMode.Increment:
                // Tries the given name and up to 999 renamed ones, then gives up, which bounds the
                // search in a crowded folder.
                for (var renamings = 0; File.Exists(path); renamings++)
                {
                    if (renamings >= MostRenamings)
                    {
                        DevLog.LogError(LogCategory, "count OUT, more than 1000 file with same user name");
                        return null;
                    }

                    path = Next(path);
                }

                return path;
            // Ignore leaves a file that exists as it is, and SaveToJson then reports the conflict.
            default:
                return File.Exists(path) ? null : path;
        }
    }

    /// <summary>level_0007.save becomes level_0008.save, and level.save becomes level_0001.save.</summary>
    private static string Next(string path)
    {
        var (folder, name, extension) =
            (Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path), Path.GetExtension(path));
        // Only four plain digits after the last underscore count as a number, so level_12 becomes
        // level_12_0001. After level_9999 comes level_10000, whose five digits no longer count:
        // next is level_10000_0001.
        var cut = name.LastIndexOf('_');
        var renamed = cut >= 0 && name.Length - cut - 1 == 4
            && int.TryParse(name.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                ? name[..(cut + 1)] + (number + 1).ToString("0000", CultureInfo.InvariantCulture)
                : name + "_0001";
        // GetExtension kept the dot, so none is added.
        return Path.Combine(folder, renamed + extension);
    }
}
