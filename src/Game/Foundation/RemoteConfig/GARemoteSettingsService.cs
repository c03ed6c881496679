/*
 * Builds the remote settings controller from the injected options and source at start-up, and
 * hands it out through Controller.
 */
using Game.Foundation.RemoteConfig;
using Nolu.RemoteSettings;
using Skarvo.Platform.Outside;

namespace SkarvoAnalytics;

/// <summary>Brings remote configuration in when the core starts.</summary>
public sealed class GARemoteSettingsService(GARemoteSettingsOptions settingsOptions, IRemoteConfigSource source)
    : RemoteSettingsCore<GARemoteSettingsController>
{
    public override string ServiceKey => "GA_RemoteData";

    public GARemoteSettingsController Controller => RemoteSettings;

    public override void Initialize()
    {
        // Comes first because Controller only reads this property, and the next line needs the new
        // instance.
        RemoteSettings = new GARemoteSettingsController(settingsOptions, source);
        Controller.Initialize();
        base.Initialize();
    }
}
