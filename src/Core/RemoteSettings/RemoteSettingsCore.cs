using Nolu.Lifecycle;
using Nolu.SaveSystem;

namespace Nolu.RemoteSettings;

/// <summary>The service through which the remote-settings controller is found.</summary>
public abstract class RemoteSettingsCore : BaseWexaService
{
    public abstract BaseRemoteSettingsController BaseRemoteSettings { get; }
}

/// <summary>
/// A subclass creates its controller, stores it here and initialises it, before it initialises itself.
/// </summary>
public abstract class RemoteSettingsCore<TSettingsController> : RemoteSettingsCore
    where TSettingsController : BaseRemoteSettingsController
{
    public TSettingsController RemoteSettings
    {
        get => field ?? throw new NotInitializedException($"{ServiceKey} has no controller yet.");
        protected set;
    }

    public override BaseRemoteSettingsController BaseRemoteSettings => RemoteSettings;
}
