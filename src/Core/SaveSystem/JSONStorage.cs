using Newtonsoft.Json;
using Nolu.Logging;
using Nolu.Serialization;

namespace Nolu.SaveSystem;

/// <summary>
/// The earlier layout of the save: one JSON object from handler keys to entries, which are either JSON texts of their
/// own (the string form) or nested objects (the wrapper form).
/// </summary>
public static class JSONStorage
{
    private const string LogCategory = "SaveGame";

    /// <summary>Runs the action; an error is logged and gives false.</summary>
    public static bool SafeJSONExecute(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            var kind = error is JsonReaderException ? "JSON reader exception" : "Exception";
            DevLog.LogError(LogCategory, $"{kind}:\n{error.Message}");
            return false;
        }
    }

    public static Dictionary<string, string>? DeserializeStringDictionary(string json) =>
        Read<Dictionary<string, string>>(json);

    public static Dictionary<string, SaveDataWrapper>? DeserializeWrapperDictionary(string json) =>
        Read<Dictionary<string, SaveDataWrapper>>(json);

    /// <summary>Reads each text as an entry, and skips those that are none.</summary>
    public static Dictionary<string, SaveDataWrapper> ConvertToWrapperDictionary(Dictionary<string, string> old)
    {
        var wrappers = new Dictionary<string, SaveDataWrapper>();
        foreach (var (key, json) in old)
        {
            if (Read<SaveDataWrapper>(json) is { } wrapper)
                wrappers[key] = wrapper;
        }

        return wrappers;
    }

    public static string SerializeStringDictionary(IReadOnlyDictionary<string, ISaveDataHandler> handlers) =>
        Write(handlers, JsonConvert.SerializeObject);

    public static string SerializeWrapperDictionary(IReadOnlyDictionary<string, ISaveDataHandler> handlers) =>
        Write(handlers, wrapper => wrapper);

    private static string Write(
        IReadOnlyDictionary<string, ISaveDataHandler> handlers, Func<SaveDataWrapper, object> form) =>
        JsonConvert.SerializeObject(handlers.ToDictionary(pair => pair.Key, pair => form(new(pair.Value))));

    private static T? Read<T>(string json)
        where T : class
    {
        T? result = null;
        SafeJSONExecute(() => result = JSONUtility.FromJSON<T>(json));
        return result;
    }
}
