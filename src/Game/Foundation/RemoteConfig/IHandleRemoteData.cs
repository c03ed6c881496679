namespace Game.Foundation.RemoteConfig;

/// <summary>Is told whenever remote configuration has been delivered.</summary>
public interface IHandleRemoteData
{
    void OnRemoteDataUpdate();
}
