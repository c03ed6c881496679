using Nolu.RemoteSettings;
using SkarvoAnalytics;

namespace Game.Foundation.RemoteConfig;

/// <summary>The framework's options, with the hub as the listener that every delivery goes to.</summary>
public sealed class GARemoteSettingsOptions : BaseRemoteSettingsOptions
{
    public GARemoteSettingsOptions() => RemoteConfigListeners.Add(RemoteSettings);

    public GARemoteSettings RemoteSettings { get; } = new();
}
