namespace Nolu.NetworkTime;

/// <summary>Where a request for the time stands.</summary>
public enum TimeStatus
{
    Uninitialized = 0,
    Updating = 1,
    Failed = 2,
    Success = 3,
}

/// <summary>The outcome of asking for the time. The default value means that one address gave no answer.</summary>
public readonly record struct TimeData(TimeStatus timeStatus, bool confidenceIsHigh, DateTime time)
{
    /// <summary>A server's answer, in UTC.</summary>
    public TimeData(DateTime time)
        : this(TimeStatus.Success, true, time)
    {
    }

    public static TimeData CreateFailedTime() => new(TimeStatus.Failed, false, default);
}
