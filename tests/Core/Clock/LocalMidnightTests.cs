using System.Globalization;
using Nolu.Clock;

namespace Nolu.Tests.Clock;

public sealed class LocalMidnightTests
{
    [Theory]
    // Santiago leaves the night of 5 September at midnight for one o'clock: the day begins as the clocks jump.
    [InlineData("America/Santiago", "2026-09-05T15:00", "2026-09-06T04:00", "2026-09-06T01:00")]
    // ... and from then on it is an hour nearer.
    [InlineData("America/Santiago", "2026-09-06T15:00", "2026-09-07T03:00", "2026-09-07T00:00")]
    // On 4 April its last hour comes twice: the new day begins once both are over.
    [InlineData("America/Santiago", "2026-04-04T15:00", "2026-04-05T04:00", "2026-04-05T00:00")]
    [InlineData("America/Santiago", "2026-04-05T03:30", "2026-04-05T04:00", "2026-04-05T00:00")]
    // Berlin moves its clocks at night, not at midnight: the day of each move is an hour shorter or longer.
    [InlineData("Europe/Berlin", "2026-03-28T12:00", "2026-03-28T23:00", "2026-03-29T00:00")]
    [InlineData("Europe/Berlin", "2026-03-29T12:00", "2026-03-29T22:00", "2026-03-30T00:00")]
    [InlineData("Europe/Berlin", "2026-10-25T00:30", "2026-10-25T23:00", "2026-10-26T00:00")]
    [InlineData("Europe/Berlin", "2026-10-24T21:59", "2026-10-24T22:00", "2026-10-25T00:00")]
    // The Azores strike midnight twice in October: the day begins at the first stroke.
    [InlineData("Atlantic/Azores", "2026-10-24T12:00", "2026-10-25T00:00", "2026-10-25T00:00")]
    public void The_next_midnight_is_where_the_local_date_changes(string zoneId, string utc, string next, string local)
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById(zoneId);

        var midnight = LocalMidnight.After(Utc(utc), zone);

        Assert.Equal((Utc(next), DateTimeKind.Utc), (midnight, midnight.Kind));
        Assert.Equal(Parse(local), TimeZoneInfo.ConvertTimeFromUtc(midnight, zone));
        Assert.NotEqual(Parse(local).Date, TimeZoneInfo.ConvertTimeFromUtc(midnight.AddTicks(-1), zone).Date);
    }

    private static DateTime Utc(string text) => DateTime.SpecifyKind(Parse(text), DateTimeKind.Utc);

    private static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
