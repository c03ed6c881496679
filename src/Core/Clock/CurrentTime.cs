using Nolu.Lifecycle;

namespace Nolu.Clock;

/// <summary>The date and time for all game logic, from the core's trusted clock. Main thread only.</summary>
public static class CurrentTime
{
    private static readonly TimeSpan LocalTimeInterval = TimeSpan.FromSeconds(0.1);

    private static (DateTime Utc, DateTime Local) converted;

    public static DateTime Utc => Core.Instance?.CurrentTimeUtc ?? DeviceClock.UtcNow;

    /// <summary>Rewards for time that has passed wait for this.</summary>
    public static bool IsConfidenceHigh => Core.Instance is { TimeConfidenceHigh: true };

    /// <summary>The time in the device's zone, right to a tenth of a second, as converting is costly.</summary>
    public static DateTime Local
    {
        get
        {
            var utc = Utc;
            if ((utc - converted.Utc).Duration() >= LocalTimeInterval)
                converted = (utc, DeviceClock.ToLocal(utc));
            return converted.Local;
        }
    }
}
