namespace Nolu.Clock;

/// <summary>
/// Where the local days begin, the one reckoning of every daily thing. A midnight that the clocks skip begins its day
/// as they jump over it, and one that they strike twice begins it at the first stroke, so no day is lost or had twice.
/// Nothing here throws, whatever the zone.
/// </summary>
public static class LocalMidnight
{
    private static (TimeZoneInfo? Zone, DateTime Date, DateTime Start) last;

    /// <summary>The next local midnight in the device's zone, in UTC: the first instant whose local date is later.</summary>
    public static DateTime After(DateTime utc) => After(utc, DeviceClock.TimeZone);

    /// <inheritdoc cref="After(DateTime)"/>
    public static DateTime After(DateTime utc, TimeZoneInfo zone) => StartOf(LocalDate(utc, zone).AddDays(1), zone);

    /// <summary>
    /// The local time at which the day so many days after that of a local time begins, for the features that keep
    /// local times: its midnight, or, where the clocks skip that midnight, the time that they jump to.
    /// </summary>
    public static DateTime LocalAfter(DateTime local, int days = 1) => LocalAfter(local, days, DeviceClock.TimeZone);

    /// <inheritdoc cref="LocalAfter(DateTime, int)"/>
    public static DateTime LocalAfter(DateTime local, int days, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeFromUtc(StartOf(local.Date.AddDays(days), zone), zone);

    /// <summary>
    /// Brings a daily due time, in UTC, that lies past the next midnight back to it. Only a clock that ran ahead sets
    /// one so far, and so such a clock costs at most a day once it is right.
    /// </summary>
    /// <returns>
    /// Whether the time moved, for the caller to save at once: left to a later save, which a kill forestalls, the far
    /// time comes back at every launch, and each brings it to its own next midnight, so that the day never comes.
    /// </returns>
    public static bool BringBack(ref DateTime dueUtc)
    {
        var latest = After(CurrentTime.Utc);
        if (dueUtc <= latest)
            return false;

        dueUtc = latest;
        return true;
    }

    /// <summary>The instant, in UTC, at which a local date begins in the zone.</summary>
    public static DateTime StartOf(DateTime date, TimeZoneInfo zone)
    {
        // The frame path asks every frame, and a zone's rules are costly to walk.
        if (ReferenceEquals(last.Zone, zone) && last.Date == date.Date)
            return last.Start;

        var midnight = DateTime.SpecifyKind(date.Date, DateTimeKind.Unspecified);
        var offset = zone.IsInvalidTime(midnight)
            // The offset in force before the jump, which carries the skipped midnight to the jump's instant.
            ? zone.GetUtcOffset(midnight.AddDays(-1))
            : zone.IsAmbiguousTime(midnight)
                ? zone.GetAmbiguousTimeOffsets(midnight).Max()
                : zone.GetUtcOffset(midnight);
        var start = DateTime.SpecifyKind(midnight - offset, DateTimeKind.Utc);
        last = (zone, midnight, start);
        return start;
    }

    private static DateTime LocalDate(DateTime utc, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), zone).Date;
}
