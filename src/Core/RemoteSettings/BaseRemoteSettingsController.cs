using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Nolu.Logging;
using Nolu.Serialization;

namespace Nolu.RemoteSettings;

/// <summary>
/// Starts, times out, retries and reports fetches. A provider supplies the texts, and ends each fetch, at once or
/// later, with <see cref="ReportRequestSuccess"/> or <see cref="ReportRequestFailed"/>.
/// </summary>
public abstract class BaseRemoteSettingsController(BaseRemoteSettingsOptions settings) : IRemoteSettingsController
{
    public const string REMOTE_CATEGORY = "RemoteConfig";

    private readonly List<IRemoteConfigListener> listeners = [];
    private readonly Dictionary<string, string> textsRead = [];
    private FailureReason failureReason;
    private bool completedFetchRequest;
    private int timeoutFetchAttempts;

    private event Action? OnFetchSuccessful;

    private event Action<FailureReason>? OnFetchFailed;

    public RemoteSettingsStatus RemoteSettingsStatus { get; private set; }

    public virtual bool HasData => RemoteSettingsStatus >= RemoteSettingsStatus.HasData;

    public abstract bool IsInitialized { get; }

    public bool HasError => RemoteSettingsStatus >= RemoteSettingsStatus.Kaput && !HasData;

    public int FetchTimeoutSeconds => settings.timeoutInSeconds;

    public static FailureReason ConvertStatusToFailureReason(RemoteSettingsStatus status) => status switch
    {
        RemoteSettingsStatus.Invalid => FailureReason.Invalid,
        RemoteSettingsStatus.TimedOut => FailureReason.TimedOut,
        RemoteSettingsStatus.Error => FailureReason.Error,
        RemoteSettingsStatus.Throttled => FailureReason.Throttled,
        _ => throw new ArgumentOutOfRangeException(nameof(status), status, null),
    };

    public void Initialize()
    {
        OnInitialize();
        RemoteSettingsStatus = RemoteSettingsStatus.Initialized;
        if (settings.autoFetch)
            RequestUpdate();
    }

    /// <summary>Allows a fetch again. Callbacks are dropped; listeners stay.</summary>
    public void Restart()
    {
        RemoteSettingsStatus = RemoteSettingsStatus.NotInitialized;
        ClearSubscriptions();
        completedFetchRequest = false;
        OnRestart();
        RemoteSettingsStatus = RemoteSettingsStatus.Initialized;
    }

    public void Disable()
    {
        if (!IsInitialized)
            return;

        OnDisable();
        RemoteSettingsStatus = RemoteSettingsStatus.NotInitialized;
    }

    public void ClearSubscriptions() => (OnFetchSuccessful, OnFetchFailed) = (null, null);

    public virtual void Subscribe(IRemoteConfigListener listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
        if (HasData)
            listener.OnSettingsAvailable(this);
    }

    public virtual void Unsubscribe(IRemoteConfigListener listener) => listeners.Remove(listener);

    public virtual void Subscribe(Action onSuccessCallback, Action<FailureReason>? onFailedCallback = null)
    {
        OnFetchSuccessful += onSuccessCallback;
        OnFetchFailed += onFailedCallback;
        if (HasData)
            onSuccessCallback();
        else if (HasError)
            onFailedCallback?.Invoke(failureReason);
    }

    public virtual void Unsubscribe(Action onSuccessCallback, Action<FailureReason>? onFailedCallback = null)
    {
        OnFetchSuccessful -= onSuccessCallback;
        OnFetchFailed -= onFailedCallback;
    }

    public virtual void RequestUpdate() => _ = RequestRemoteSettingsAsync();

    public virtual bool IsDataNew(string key, string value) => textsRead.GetValueOrDefault(key) != value;

    public abstract bool TryGetString(string key, [NotNullWhen(true)] out string? remoteString);

    public virtual bool TryGetRemoteConfig<T>(string key, [NotNullWhen(true)] out T? remoteConfig)
        where T : class, IRemoteConfig
    {
        remoteConfig = null;
        if (!TryGetString(key, out var text) || !IsDataNew(key, text))
            return false;

        try
        {
            var record = JSONUtility.FromJSON<T>(text) ?? throw new JsonSerializationException();
            remoteConfig = record.SanityCheck() ? record : throw new InvalidDataException("did not pass sanity check");
            textsRead[key] = text;
            return true;
        }
        catch (Exception error)
        {
            DevLog.LogError(REMOTE_CATEGORY, $"Read {key} failed: {error}");
            return false;
        }
    }

    public virtual bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? remoteValue)
    {
        remoteValue = default;
        if (!TryGetString(key, out var text))
            return false;

        try
        {
            remoteValue = (T?)TypeDescriptor.GetConverter(typeof(T)).ConvertFromInvariantString(text);
            return remoteValue is not null;
        }
        catch (Exception error) when (error is ArgumentException or FormatException or NotSupportedException)
        {
            DevLog.LogError(REMOTE_CATEGORY, $"key: {key} invalid {typeof(T).Name} data:'{text}'");
            return false;
        }
    }

    /// <summary>The keys read as records so far, unless the provider knows better.</summary>
    public virtual IEnumerable<string> GetKeys() => textsRead.Keys;

    /// <summary>Never fails: a provider's error is logged, and reported to the subscribers as a failed fetch.</summary>
    public async Task RequestRemoteSettingsAsync()
    {
        if (!IsInitialized || RemoteSettingsStatus == RemoteSettingsStatus.Retrieving || completedFetchRequest)
            return;

        RemoteSettingsStatus = RemoteSettingsStatus.Retrieving;
        using var timeout = new CancellationTokenSource();
        using var finished = new CancellationTokenSource();
        _ = CancelAfterTimeout(timeout, finished.Token);
        try
        {
            await OnRequestRemoteSettings(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            TimeoutOccurred();
        }
        catch (Exception error)
        {
            DevLog.LogException(REMOTE_CATEGORY, error);
            if (RemoteSettingsStatus == RemoteSettingsStatus.Retrieving)
                ReportRequestFailed(RemoteSettingsStatus.Error);
        }
        finally
        {
            finished.Cancel();
        }
    }

    protected abstract void OnInitialize();

    protected abstract void OnRestart();

    protected abstract void OnDisable();

    /// <summary>Starts or performs a fetch. The token is cancelled when it has taken too long.</summary>
    protected abstract Task OnRequestRemoteSettings(CancellationToken cancellationToken);

    protected void ReportRequestSuccess(RemoteSettingsStatus status)
    {
        timeoutFetchAttempts = 0;
        RemoteSettingsStatus = status;
        OnRequestFinished();
        foreach (var listener in listeners.ToArray())
            listener.OnSettingsAvailable(this);
        OnFetchSuccessful?.Invoke();
    }

    /// <param name="notify">False only records the failure, and leaves the way open for another fetch.</param>
    protected void ReportRequestFailed(RemoteSettingsStatus status, bool notify = true)
    {
        failureReason = ConvertStatusToFailureReason(status);
        RemoteSettingsStatus = status;
        if (!notify)
            return;

        OnRequestFinished();
        OnFetchFailed?.Invoke(failureReason);
    }

    protected void OnRequestFinished() => completedFetchRequest |= settings.fetchOnlyOnce;

    // Counted in frames, so that a replayed game times out at the same moment.
    private async Task CancelAfterTimeout(CancellationTokenSource timeout, CancellationToken finished)
    {
        await MainThread.Delay(TimeSpan.FromSeconds(FetchTimeoutSeconds), finished);
        if (!finished.IsCancellationRequested)
            timeout.Cancel();
    }

    private void TimeoutOccurred()
    {
        if (RemoteSettingsStatus != RemoteSettingsStatus.Retrieving)
            return;

        var givesUp = ++timeoutFetchAttempts >= settings.allowedTimeoutAttempts;
        ReportRequestFailed(RemoteSettingsStatus.TimedOut, notify: givesUp);
        if (!givesUp)
            _ = RequestRemoteSettingsAsync();
    }
}
