using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Timing;

/// <summary>The host's clocks, on which trusted time is built. Game logic does not read them directly.</summary>
public static class DeviceClock
{
    /// <summary>The date as the device has it, which its owner can set at will.</summary>
    public static DateTime UtcNow => Engine.Host.UtcNow;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo TimeZone => Engine.Host.TimeZone;

    /// <summary>Time since the game began, stalls and sleep included. It never goes back.</summary>
    public static TimeSpan Elapsed => Engine.Host.Elapsed;

    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), TimeZone), DateTimeKind.Local);
}
