namespace Nolu.RemoteSettings;

/// <summary>Is told whenever remote settings can be read.</summary>
public interface IRemoteConfigListener
{
    void OnSettingsAvailable(IRemoteSettingsController controller);
}
