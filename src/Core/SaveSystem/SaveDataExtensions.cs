using System.Xml;
using Newtonsoft.Json;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.Serialization;

namespace Nolu.SaveSystem;

/// <summary>The loading steps that all save handlers share.</summary>
public static class SaveDataExtensions
{
    public static void CreateOrLoadSaveData(this ISaveDataHandler handler, SaveDataWrapper? loaded)
    {
        if (loaded is null)
            handler.CreateNewSaveData();
        else
            handler.LoadSaveDataWrapper(loaded);
    }

    /// <summary>
    /// Upgrades or decodes an entry. Null means that the handler should start afresh. Text that could not be read,
    /// wholly or in part, is kept. The handler is left dirty when its entry needs replacing: older, or damaged.
    /// </summary>
    public static T? ReadState<T>(
        this ISaveDataHandler handler,
        SaveDataWrapper? loaded,
        Func<SaveDataWrapper, T?> upgrade,
        Func<string, T?> decode)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(loaded?.data))
            return null;

        var isOlder = loaded.version < handler.SaveDataVersion;
        var damage = ReadDamage.Watch();
        var state = isOlder ? upgrade(loaded) : decode(loaded.data);
        var isDamaged = state is null || damage.Occurred;
        if (isDamaged)
            handler.KeepUnreadable(loaded.data);

        handler.IsDirtySaveData = isOlder || isDamaged;
        return state;
    }

    /// <summary>
    /// Logs that the handler's text cannot be read, and keeps it in the store beside the handler's entry.
    /// </summary>
    public static void KeepUnreadable(this ISaveDataHandler handler, string text)
    {
        DevLog.LogError(handler.SaveDataKey, "Unable to deserialize save data!");
        if (Core.Instance?.SaveManager.Storage is { IsInitialized: true } store)
            store.KeepUnreadable(handler.SaveDataKey, text);
    }

    /// <summary>
    /// Decodes an entry from its text and version, for a handler with a format of its own. Null means that it should
    /// start afresh; text on which <paramref name="decode"/> fails or throws is kept.
    /// </summary>
    public static T? ReadOrSetAside<T>(
        this ISaveDataHandler handler, SaveDataWrapper? loaded, Func<string, int, T?> decode)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(loaded?.data))
            return null;

        try
        {
            if (decode(loaded.data, loaded.version) is { } state)
                return state;
        }
        catch (Exception error) when (error is JsonException or XmlException or InvalidOperationException)
        {
            DevLog.LogWarning(handler.SaveDataKey, error.GetBaseException().Message);
        }

        handler.KeepUnreadable(loaded.data);
        handler.IsDirtySaveData = true;
        return null;
    }
}
