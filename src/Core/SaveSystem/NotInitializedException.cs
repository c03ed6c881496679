namespace Nolu.SaveSystem;

/// <summary>A system was used before its initialisation.</summary>
public sealed class NotInitializedException(string message) : InvalidOperationException(message);
