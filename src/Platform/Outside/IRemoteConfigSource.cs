namespace Skarvo.Platform.Outside;

/// <summary>Where remote configuration comes from.</summary>
public interface IRemoteConfigSource
{
    /// <summary>Raised on the main thread when <see cref="Content"/> should be read again.</summary>
    event Action? Updated;

    bool IsReady { get; }

    /// <summary>Meant to be a JSON object of texts, but not checked.</summary>
    string Content { get; }

    /// <summary>Raises <see cref="Updated"/> now.</summary>
    void RaiseUpdated();
}
