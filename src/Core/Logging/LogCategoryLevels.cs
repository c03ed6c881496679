namespace Nolu.Logging;

/// <summary>The level of each category, by its exact name.</summary>
public sealed class LogCategoryLevels : Dictionary<string, LogLevel>;
