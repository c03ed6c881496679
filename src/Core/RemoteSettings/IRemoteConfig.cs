namespace Nolu.RemoteSettings;

/// <summary>A record that a remote setting can replace.</summary>
public interface IRemoteConfig
{
    /// <summary>The key under which the record is kept.</summary>
    string FieldName { get; }

    /// <summary>Whether the values are fit for use.</summary>
    bool SanityCheck();
}
