using System.Diagnostics.CodeAnalysis;
using Nolu.Logging;
using Nolu.SaveSystem;
using Nolu.Serialization;
using SkarvoAnalytics;

namespace Game.Foundation.Cloud;

/// <summary>Reads one state out of the store without a running core.</summary>
public abstract class BasePreCloudSave<T>
    where T : class
{
    public static bool TryUnwrapFromKey(SecureStorage store, string key, [NotNullWhen(true)] out T? state)
    {
        state = null;
        if (SerializationUtility.DeserializeFromBase64<SaveDataWrapper>(store.GetString(key)) is not { } wrapper)
            return false;

        state = SerializationUtility.DeserializeFromBase64<T>(wrapper.data);
        if (state is null)
            DevLog.LogWarning(SaveMetadataHandler.Key, $"SaveData of {key} deserialized : False : Data {wrapper.data}");
        return state is not null;
    }
}

/// <summary>Reads the seconds played out of the store without a running core.</summary>
public sealed class PreCloudRunsTrackerSave : BasePreCloudSave<AnalyticsSaveData>
{
    public static bool TryGet(SecureStorage store, out int seconds)
    {
        var found = TryUnwrapFromKey(store, AnalyticsSaveDataHandler.Key, out var state);
        seconds = state?.SecondsPlayed ?? 0;
        return found;
    }
}
