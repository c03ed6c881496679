namespace Game.Motorbike;

/// <summary>The clock by which flights, landings and spins are timed.</summary>
internal static class BikeClock
{
    public const float MillisecondsPerSecond = 1000;

    /// <summary>Scaled game time in milliseconds.</summary>
    public static double Now => Time.Seconds * MillisecondsPerSecond;

    /// <summary>Milliseconds since an earlier reading, free of the rounding that grows with a long session.</summary>
    public static float Since(double time) => (float)Math.Round(Now - time, 3);
}
