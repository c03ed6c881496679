namespace Skarvo.Platform.Authoring;

/// <summary>
/// An authored file is missing or wrong. The message names the file and, where known, the line and field.
/// </summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
