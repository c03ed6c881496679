/*
 * Serves configuration straight from disk: readiness and content are looked up afresh at each
 * access, with nothing cached. The file is not watched, so listeners hear of a change only when
 * RaiseUpdated is called.
 */
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Outside;

/// <summary>Remote configuration from a file in the data folder. Without the file it is never ready.</summary>
public sealed class RemoteConfigFile : IRemoteConfigSource
{
    public const string FileName = "remote-config.json";

    public event Action? Updated;

    public bool IsReady => File.Exists(DataFolder.PathOf(FileName));

    public string Content
    {
        get
        {
            try
            {
                return File.ReadAllText(DataFolder.PathOf(FileName));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Also reached when the file vanishes after IsReady was true; callers then get an
                // empty text, which is not valid JSON.
                EngineLog.Warning($"{FileName} could not be read: {failure.Message}");
                return "";
            }
        }
    }

    public void RaiseUpdated() => Updated?.Invoke();
}
