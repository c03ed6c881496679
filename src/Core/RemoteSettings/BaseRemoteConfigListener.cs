using Nolu.Serialization;

namespace Nolu.RemoteSettings;

/// <summary>The base of listeners that are not records themselves.</summary>
public abstract class BaseRemoteConfigListener : IRemoteConfigListener
{
    public abstract void OnSettingsAvailable(IRemoteSettingsController controller);
}

/// <summary>Listens for the text under one key.</summary>
public abstract class BaseKeyedRemoteConfigListener : BaseRemoteConfigListener
{
    public abstract string FieldName { get; }

    public override void OnSettingsAvailable(IRemoteSettingsController controller)
    {
        if (controller.TryGetString(FieldName, out var value))
            OnValueAvailable(value);
    }

    protected abstract void OnValueAvailable(string value);
}

/// <summary>Listens for the JSON under one key.</summary>
public abstract class BaseDataRemoteConfigListener<T> : BaseKeyedRemoteConfigListener
{
    public T? Data { get; private set; }

    protected override void OnValueAvailable(string value) => OnDataAvailable(Data = JSONUtility.FromJSON<T>(value));

    protected abstract void OnDataAvailable(T? data);
}
