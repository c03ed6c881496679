using Skarvo.Platform.Storage;
using ZundraTools.Core.DesignPatterns;

namespace ZundraTools.Core.Helpers;

/// <summary>Tells whether this launch runs a version other than the last one, and which. Made at launch.</summary>
public sealed class AppVersion : SingletonAutoInitialize<AppVersion>
{
    public const string PreferenceKey = "AppVersion";

    private event Action<string, string>? whenUpdated;

    public static bool hasBeenUpdated { get; private set; }

    public static string previousVersion { get; private set; } = "";

    public static string currentVersion { get; private set; } = "";

    public static bool isInitialized { get; private set; }

    protected override int ExecutionOrder => UpdateOrder.DeviceFacts;

    /// <summary>At once when the version has changed and is known; otherwise when it is found to have.</summary>
    public static void WhenUpdated(Action<string, string> callback)
    {
        if (isInitialized && hasBeenUpdated)
            callback(previousVersion, currentVersion);
        else if (Instance is { } watcher)
            watcher.whenUpdated += callback;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        previousVersion = Preferences.GetString(PreferenceKey, "0.0.0");
        currentVersion = Skarvo.Platform.Devices.Application.Version;
        hasBeenUpdated = previousVersion != currentVersion;
        if (hasBeenUpdated)
            whenUpdated?.Invoke(previousVersion, currentVersion);
        whenUpdated = null;
        isInitialized = true;
        Preferences.SetString(PreferenceKey, currentVersion);
    }
}
