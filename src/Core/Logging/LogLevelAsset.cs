using Nolu.Lifecycle;
using Nolu.Singleton;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Devices;

namespace Nolu.Logging;

/// <summary>
/// The filter behind both log facades. It loads when the first line is written; levels are not stored.
/// </summary>
public sealed class LogLevelAsset : IInitialize, ISingleton, ILogControl
{
    private const string ContentPath = "settings/log-levels.yaml";

    private static LogLevelAsset? instance;

    public LogLevelSettings settings = new();

    /// <summary>Raised before every level test, so also for the lines that fail it.</summary>
    public event Action<ILogControl>? OnLog;

    public static LogLevelAsset Instance => instance ?? GetInstance();

    public static bool IsDebugBuild { get; private set; }

    public string LogCategory => "LogLevels";

    /// <summary>A line's tag, with "{0}" where the category goes.</summary>
    public string TagFormatCache { get; set; } = "";

    public int ChunkSize => settings.ChunkSize;

    public static LogLevelAsset GetInstance()
    {
        var asset = ContentLoader.Load<LogLevelAsset>(ContentPath);
        asset.Initialize();
        return asset;
    }

    public void Initialize()
    {
        IsDebugBuild = Application.IsDevelopmentBuild;
        instance = this;
        TagFormatCache = $"[{settings.GetAppTag()}][{{0}}]";
    }

    public void SetInstance() => Initialize();

    /// <summary>A category seen for the first time takes the build's default level, and keeps it.</summary>
    public LogLevel GetLogLevel(ILogControl logger)
    {
        if (settings.logLevels.TryGetValue(logger.LogCategory, out var level))
            return level;

        level = IsDebugBuild ? settings.developLevel : settings.releaseLevel;
        SetLogLevel(logger, level);
        return level;
    }

    public void SetLogLevel(string category, LogLevel level) => settings.logLevels[category] = level;

    public void SetLogLevel(ILogControl logger, LogLevel level) => SetLogLevel(logger.LogCategory, level);

    public bool ShouldLog(ILogControl logger, LogLevel level)
    {
        OnLog?.Invoke(logger);
        return GetLogLevel(logger) >= level;
    }
}
