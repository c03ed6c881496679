namespace Skarvo.Platform.Authoring;

/// <summary>
/// An authored file is missing or wrong. The message names the file and, where known, the line and field.
/// </summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The exception itself or the first of its causes that is one, if any is.</summary>
    public static ContentException? Within(Exception? failure) =>
        failure is null ? null : failure as ContentException ?? Within(failure.InnerException);
}
