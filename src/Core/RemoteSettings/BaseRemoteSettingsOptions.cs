using System.ComponentModel.DataAnnotations;
using Nolu.Lifecycle;
using Nolu.Logging;

namespace Nolu.RemoteSettings;

/// <summary>How to fetch, and the listeners that are handed each fetch's data once the core runs.</summary>
public class BaseRemoteSettingsOptions
{
    public const string LOG_CATEGORY = "RemoteSettings";

    [Range(0, int.MaxValue)]
    public int timeoutInSeconds = 5;

    /// <summary>The number of time-outs in a row at which the fetch is given up.</summary>
    public float allowedTimeoutAttempts;

    public bool autoFetch;

    /// <summary>Whether a fetch that has ended blocks all others until the controller restarts.</summary>
    public bool fetchOnlyOnce = true;

    /// <summary>Raised after the listeners have had the data.</summary>
    public event Action? OnRemoteData;

    public List<IRemoteConfigListener> RemoteConfigListeners { get; } = [];

    /// <summary>Called once, by whoever creates the controller.</summary>
    public void Initialize() =>
        Core.OnInitialized += () => Follow(Core.RequireService<RemoteSettingsCore>().BaseRemoteSettings);

    internal void Follow(IRemoteSettingsController controller) =>
        controller.Subscribe(() => ParseRemoteSettings(controller), reason => OnRequestFailed(controller, reason));

    private void ParseRemoteSettings(IRemoteSettingsController controller)
    {
        foreach (var listener in RemoteConfigListeners)
        {
            try
            {
                listener.OnSettingsAvailable(controller);
            }
            catch (Exception error)
            {
                DevLog.LogError(LOG_CATEGORY, error.ToString());
            }
        }

        OnRemoteData?.Invoke();
    }

    private void OnRequestFailed(IRemoteSettingsController controller, FailureReason reason)
    {
        DevLog.LogWarning(LOG_CATEGORY, $"RemoteSettings could not load new data: {reason}");
        if (controller.HasData)
            ParseRemoteSettings(controller);
    }
}
