using Nolu.Collections;

namespace Nolu.RemoteSettings;

/// <summary>An authored record that gives way to a remote one, when that is new, readable and sound.</summary>
public abstract class BaseRemoteConfig<T> : StableScriptableObject<T>, IRemoteConfigListener
    where T : class, IRemoteConfig, new()
{
    public string Name => Data.FieldName;

    /// <summary>Whether the last fetch replaced the record.</summary>
    public bool IsNewData { get; set; }

    public virtual void OnSettingsAvailable(IRemoteSettingsController controller)
    {
        IsNewData = controller.TryGetRemoteConfig<T>(Name, out var remote);
        Data = remote ?? Data;
    }

    public virtual void ApplyRemoteData(T analyticsRemoteData) => Data = analyticsRemoteData;
}
