using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Skarvo.Desktop.Hosting;

/// <summary>A clock that never goes back and keeps counting while the machine sleeps.</summary>
internal static partial class Uptime
{
    // The base library's stopwatch stands still during sleep on Linux and macOS; these clocks do not.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    public static TimeSpan Now
    {
        get
        {
            if (!OperatingSystem.IsWindows()
                && ClockGetTime(OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime, out var time) == 0)
            {
                return TimeSpan.FromSeconds((long)time.Seconds)
                    + new TimeSpan(time.Nanoseconds / TimeSpan.NanosecondsPerTick);
            }

            return Stopwatch.GetElapsedTime(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
