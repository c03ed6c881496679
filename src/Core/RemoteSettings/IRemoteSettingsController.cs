using System.Diagnostics.CodeAnalysis;

namespace Nolu.RemoteSettings;

/// <summary>Texts under named keys that change the game's tuning without a new build. Main thread only.</summary>
public interface IRemoteSettingsController
{
    bool HasData { get; }

    bool IsInitialized { get; }

    /// <summary>The listener is called at once when there is data already.</summary>
    void Subscribe(IRemoteConfigListener listener);

    void Unsubscribe(IRemoteConfigListener listener);

    /// <summary>When a fetch has ended already, the callback that fits is called at once.</summary>
    void Subscribe(Action onSuccessCallback, Action<FailureReason>? onFailedCallback = null);

    void Unsubscribe(Action onSuccessCallback, Action<FailureReason>? onFailedCallback = null);

    void RequestUpdate();

    /// <summary>Whether the text differs from the last that was read as a record from this key.</summary>
    bool IsDataNew(string key, string value);

    bool TryGetString(string key, [NotNullWhen(true)] out string? remoteString);

    /// <summary>The key's current text as a value. A text that does not convert is logged.</summary>
    bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? remoteValue);

    /// <summary>The key's record, once for each new text. One that is unreadable or unsound is logged.</summary>
    bool TryGetRemoteConfig<T>(string key, [NotNullWhen(true)] out T? remoteConfig)
        where T : class, IRemoteConfig;
}
