/*
 * Writes warnings and errors about a remote value through the value's own log category, each with
 * the same prefix built from its key and version.
 */
using Game.Foundation.RemoteConfig;
using Nolu.Logging;

namespace Nolu.GA.RemoteData;

/// <summary>Log lines that name the remote value they are about.</summary>
public static class VersionedRemoteDataExtensions
{
    public static void LogWarningMessage(this VersionedRemoteData entry, string text) =>
        entry.LogWarning(GenerateMessage(entry, text));

    public static void LogErrorMessage(this VersionedRemoteData entry, string text) =>
        entry.LogError(GenerateMessage(entry, text));

    public static void LogWarningNotSupported(this VersionedRemoteData entry) =>
        entry.LogWarningMessage("Not supported.");

    /// <summary>
    /// The key comes without its version prefix: "001_Revive" of an unsupported version logs
    /// "Revive @ V1: Not supported."
    /// </summary>
    private static string GenerateMessage(VersionedRemoteData entry, string text) =>
        $"{entry.Key} @ V{entry.Version}: {text}";
}
