using System.Diagnostics.CodeAnalysis;
using Nolu.Logging;
using Nolu.RemoteSettings;

namespace Game.Foundation.RemoteConfig;

/// <summary>The remote values of the last delivery, looked up by name and version.</summary>
public sealed class GARemoteData : ILogControl
{
    public const string Category = "GARemoteData";

    private readonly List<VersionedRemoteData> lookup = [];

    public string LogCategory => Category;

    /// <summary>Finds the highest version of a key that is not above the expected one.</summary>
    public bool TryGetData(
        string unversionedKey, int expectedVersion, [NotNullWhen(true)] out VersionedRemoteData? entry)
    {
        entry = UpTo(expectedVersion).FirstOrDefault(candidate => candidate.Key == unversionedKey);
        return entry is not null;
    }

    /// <summary>The values whose names continue the key after an underscore, highest version first.</summary>
    public IEnumerable<VersionedRemoteData> GetDataSet(string unversionedKey, int expectedVersion) =>
        UpTo(expectedVersion).Where(entry => entry.Key.StartsWith(unversionedKey + "_", StringComparison.Ordinal));

    public void ReceiveRemoteData(BaseRemoteSettingsController controller)
    {
        if (!controller.HasData)
            return;

        lookup.Clear();
        foreach (var key in controller.GetKeys())
        {
            if (controller.TryGetString(key, out var text) && VersionedRemoteData.TryCreate(key, text) is { } entry)
                lookup.Add(entry);
            else
                this.LogWarning($"Could not read {key}:{text}");
        }
    }

    private IEnumerable<VersionedRemoteData> UpTo(int version) =>
        lookup.Where(entry => entry.Version <= version).OrderByDescending(entry => entry.Version);
}
