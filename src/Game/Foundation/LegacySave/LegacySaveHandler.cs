using LegacySaveData;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Nolu.Logging;

namespace LegacySave;

/// <summary>Finds the previous version's record, and imports it.</summary>
public sealed class LegacySaveHandler
{
    public const string DATA_KEY = "systemOptions";
    public const string LogCategory = "LegacySaveHandler";

    private readonly ILegacySavePlatform platform;
    private readonly LegacyBackupSaveHandler backupHandler;
    private readonly LegacySaveDataBridge gameSaveDataBridge;

    /// <summary>Reads the record: the platform's own, or else the last one in its databases.</summary>
    public LegacySaveHandler(LegacySaveDataBridge bridge, ILegacySavePlatform? platform = null)
    {
        gameSaveDataBridge = bridge;
        this.platform = platform ?? new LegacySavePlatformDesktop();
        backupHandler = new LegacyBackupSaveHandler(this.platform.GetDatabasesPath());
        Data = Parse(this.platform.Load()) ?? backupHandler.LoadData();
    }

    public LegacyJsonData? Data { get; }

    public string GetDataPath() => platform.GetDatabasesPath();

    /// <summary>True when there was a record and it was copied into the game.</summary>
    public bool Import()
    {
        if (Data is null)
            return false;

        try
        {
            gameSaveDataBridge.ImportLegacy(Data);
            return true;
        }
        catch (Exception error)
        {
            DevLog.LogError(
                LogCategory,
                $"Failed to import legacy data. Reason: {error.GetType().Name}\n{error.Message}{error.StackTrace}");
            return false;
        }
    }

    /// <summary>Only a JSON object is a record; anything else, or text that is no JSON, is none.</summary>
    public static T? ParseObject<T>(string? text)
        where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            return JToken.Parse(text) is JObject record ? record.ToObject<T>() : null;
        }
        catch (JsonException error)
        {
            DevLog.LogError(LogCategory, $"Malformed data detected in legacy json file. Exception caught: {error.Message}");
            return null;
        }
    }

    private static LegacyJsonData? Parse(string? text) => ParseObject<LegacyJsonData>(text);
}

/// <summary>The previous version's databases, which held the record too: the main one, or else its backup.</summary>
public sealed class LegacyBackupSaveHandler(string path)
{
    public const string ICE_TABLE = "icebox";
    public const string ICE_KEY = "options";
    public const string ICE_FILE = "options.ice";
    public const string ICE_BACKUP_FILE = "options_backup.ice";
    public const string ICE_COLUMN = "value";

    /// <summary>The last row's record of the first database that holds one.</summary>
    public LegacyJsonData? LoadData() => Load(ICE_FILE) ?? Load(ICE_BACKUP_FILE);

    private LegacyJsonData? Load(string file) =>
        SqliteUtility.LoadColumn(Path.Combine(path, file), ICE_TABLE, ICE_COLUMN) is [.., var last]
            ? LegacySaveHandler.ParseObject<LegacyIceData>(last)?.options
            : null;
}
