using System.Diagnostics.CodeAnalysis;
using Game.Foundation.Assets;
using Game.Foundation.Behaviours;
using Game.Foundation.RemoteConfig;
using Nolu.Logging;

namespace SkarvoAnalytics;

/// <summary>An asset whose record is set by one remote value.</summary>
public abstract class BaseRemoteSettingAsset<TType, TData>
    : SingletonStableScriptableObject<TType, TData>, IHookEvents, IHandleRemoteData
    where TType : BaseRemoteSettingAsset<TType, TData>
    where TData : class, new()
{
    /// <summary>Whether the last update gave a valid record. While false, an earlier one is still the data.</summary>
    public bool IsSet { get; private set; }

    public bool IsInitialized { get; private set; }

    public abstract string Key { get; }

    /// <summary>The highest version that the asset understands.</summary>
    public abstract int Version { get; }

    public abstract bool IsHighPriority { get; }

    public virtual void OnRemoteDataUpdate()
    {
        TData? record = null;
        IsSet = GARemoteSettings.Find(Key, Version) is { } entry && TryParseData(entry, out record);
        if (IsSet && record is not null)
            Data = record;
        else
            HandleMissingSetting();
    }

    /// <summary>Reads data that is there already, once; else listens for deliveries.</summary>
    public virtual void HookListeners()
    {
        if (IsInitialized)
        {
            DevLog.LogWarning(Key, "Already Initialized, calling UnhookListeners to prevent duplicates");
            UnhookListeners();
        }

        if (GARemoteSettings.HasInstance && GARemoteSettings.Instance.IsInitialized)
            OnRemoteDataUpdate();
        else
            GARemoteSettings.AddListener(this);
    }

    public virtual void UnhookListeners() => GARemoteSettings.RemoveListener(this);

    public virtual void Shutdown()
    {
        UnhookListeners();
        IsInitialized = false;
    }

    protected override void OnInitialize()
    {
        HookListeners();
        IsInitialized = true;
    }

    protected abstract bool TryParseData(VersionedRemoteData entry, [NotNullWhen(true)] out TData? record);

    protected abstract void HandleMissingSetting();
}
