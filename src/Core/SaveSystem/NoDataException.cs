namespace Nolu.SaveSystem;

/// <summary>The requested data is not there.</summary>
public sealed class NoDataException(string? message = null) : Exception(message);
