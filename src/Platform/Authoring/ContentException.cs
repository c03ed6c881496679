namespace Skarvo.Platform.Authoring;

/// <summary>
/// An authored file is missing or wrong. The message names the file and, where known, the line and field.
/// </summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The most characters of a value that a message quotes.</summary>
    public const int QuotedLength = 80;

    /// <summary>
    /// A value as a message quotes it: whole, or its first <see cref="QuotedLength"/> characters and "...", so that a
    /// value as long as a file still gives a message that a box can show. The dots are plain, as the system's box may
    /// have no ellipsis to draw.
    /// </summary>
    public static string Excerpt(string value) => value.Length <= QuotedLength ? value : $"{value[..QuotedLength]}...";

    /// <summary>The exception itself or the first of its causes that is one, if any is.</summary>
    public static ContentException? Within(Exception? failure) =>
        failure is null ? null : failure as ContentException ?? Within(failure.InnerException);
}
