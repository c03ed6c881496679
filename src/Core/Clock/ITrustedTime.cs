using Nolu.Lifecycle;

namespace Nolu.Clock;

/// <summary>A clock that the player cannot wind forward. Its events are raised on the main thread.</summary>
public interface ITrustedTime : IInitialize
{
    /// <summary>Raised once an answer has been applied, so subscribers see the new reading.</summary>
    event Action? OnTimeUpdated;

    event Action? OnTimeRequestFailed;

    DateTime UtcNow { get; }

    /// <summary>Whether the reading is good enough to hand out rewards for time that has passed.</summary>
    bool ConfidenceIsHigh { get; }

    /// <summary>Starts a request for the time, or applies one that has finished.</summary>
    void RequestTime();
}
