using Game.Foundation.Assets;
using Game.Foundation.RemoteConfig;
using Nolu.Logging;
using Nolu.RemoteSettings;

namespace SkarvoAnalytics;

/// <summary>
/// The hub of remote configuration: it keeps the delivered values and tells its listeners about each delivery.
/// </summary>
public sealed class GARemoteSettings
    : SingletonStableScriptableObject<GARemoteSettings, GARemoteData>, IRemoteConfigListener
{
    private const string ABTestPrefix = "AB_";

    private static readonly List<IHandleRemoteData> Listeners = [];

    public static GARemoteData Settings => Instance.Data;

    /// <summary>True from the first delivery on.</summary>
    public bool IsInitialized { get; private set; }

    public static void AddListener(IHandleRemoteData listener)
    {
        if (!Listeners.Contains(listener))
            Listeners.Add(listener);
    }

    public static void RemoveListener(IHandleRemoteData listener) => Listeners.Remove(listener);

    /// <summary>The highest version of a key that is not above the one given, if any has been delivered.</summary>
    public static VersionedRemoteData? Find(string key, int version) =>
        HasInstance && Settings.TryGetData(key, version, out var entry) ? entry : null;

    /// <summary>As <see cref="Find"/>, but the key's A/B test wins over the plain key.</summary>
    public static VersionedRemoteData? FindABTested(string key, int version) =>
        Find(ABTestPrefix + key, version) ?? Find(key, version);

    public static bool TryHandleRemoteData(string key, int version, Action<VersionedRemoteData> handler)
    {
        if (Find(key, version) is not { } entry)
            return false;

        handler(entry);
        return true;
    }

    public void OnSettingsAvailable(IRemoteSettingsController controller)
    {
        IsInitialized = true;
        Data.ReceiveRemoteData((BaseRemoteSettingsController)controller);
        foreach (var listener in Listeners.ToArray())
        {
            try
            {
                listener.OnRemoteDataUpdate();
            }
            catch (Exception error)
            {
                DevLog.LogWarning(nameof(GARemoteSettings), $"{listener}: {error.Message}");
            }
        }
    }

    protected override void OnInitialize() => IsInitialized = false;
}
