using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Devices;

namespace Nolu.Logging;

/// <summary>The authored levels, tag and piece length of the log.</summary>
public sealed class LogLevelSettings
{
    /// <summary>Optional, uses the last word of the Application Package ID if empty.</summary>
    public string appTag = "";

    public LogLevel releaseLevel = LogLevel.Warning;
    public LogLevel developLevel = LogLevel.Info;

    [Range(1, int.MaxValue)]
    public int chunkSize = 512;

    public LogCategoryLevels logLevels = [];

    public string AppTag => GetAppTag();

    public int ChunkSize => chunkSize;

    public string GetAppTag() => string.IsNullOrWhiteSpace(appTag)
        ? Application.Identifier.Split('.')[^1].ToUpperInvariant()
        : appTag;

    public void Clear() => logLevels.Clear();
}
