namespace Nolu.SaveSystem;

/// <summary>A stored version needs a conversion step that does not exist.</summary>
public sealed class VersionMismatchException(string? message = null) : Exception(message);
