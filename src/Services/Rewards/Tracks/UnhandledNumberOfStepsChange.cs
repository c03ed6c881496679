namespace Nolu.Rewards;

/// <summary>For a track whose saved state cannot follow a change in its number of steps.</summary>
public sealed class UnhandledNumberOfStepsChange(string message)
    : ArgumentOutOfRangeException(message, innerException: null);
