using System.Globalization;
using Nolu.GA.RemoteData;
using Nolu.Logging;

namespace Game.Foundation.RemoteConfig;

/// <summary>One remote value. Its key is a three-digit version, a separator and a name, as in "001_Revive".</summary>
public sealed class VersionedRemoteData : ILogControl
{
    private const int VersionLength = 3;

    private VersionedRemoteData(int version, string versionedKey, string data) =>
        (Version, VersionedKey, Key, Data) = (version, versionedKey, versionedKey[(VersionLength + 1)..], data);

    public int Version { get; }
    public string VersionedKey { get; }
    public string Key { get; }
    public string Data { get; }

    public string LogCategory => GARemoteData.Category;

    /// <summary>Null when the key does not begin with a version.</summary>
    public static VersionedRemoteData? TryCreate(string key, string data) =>
        key.Length > VersionLength
        && int.TryParse(key.AsSpan(0, VersionLength), CultureInfo.InvariantCulture, out var version)
            ? new VersionedRemoteData(version, key, data)
            : null;

    /// <summary>The value as a record; null, after a log line, when it is unusable or of another version.</summary>
    public TRecord? Read<TRecord>(int version)
        where TRecord : TokenizedRemoteData, new()
    {
        if (Version == version)
            return Read<TRecord>();

        this.LogWarningNotSupported();
        return null;
    }

    /// <summary>The value as a record, whatever its version; null, after a log line, when it is unusable.</summary>
    public TRecord? Read<TRecord>(string error = "Incorrect RemoteConfig data, using asset data")
        where TRecord : TokenizedRemoteData, new()
    {
        var record = new TRecord();
        if (record.TryParse(Data))
            return record;

        this.LogErrorMessage(error);
        return null;
    }
}
