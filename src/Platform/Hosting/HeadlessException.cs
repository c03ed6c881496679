namespace Skarvo.Platform.Hosting;

/// <summary>A headless game logged an error, or did not get where it was expected to.</summary>
public sealed class HeadlessException(string message) : Exception(message);
