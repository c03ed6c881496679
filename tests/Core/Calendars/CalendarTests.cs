/*
 * Checks which dates calendar entries recur on, which occurrences a moment or range touches, and
 * how a merged calendar answers. Entry builds each calendar entry by parsing field text as
 * content, so the loader's own checks run in every test, and the last theory relies on them to
 * reject bad fields.
 */
using Nolu.Calendars;
using Skarvo.Platform.Authoring;

namespace Nolu.Tests.Calendars;

public sealed class CalendarTests
{
    /// <summary>
    /// This and the next constant break off after a colon, so each row must go on with the value.
    /// </summary>
    private const string EveryOtherDay = "recurrenceType: Daily, recurrenceNthDay: 2, stopRecurrenceType:";
    private const string Monthly = "recurrenceType: Monthly, recurrenceMonthType:";
    private const string MondayAndWednesday = "recurrenceType: Weekly, recurrenceDaysOfWeek: [Monday, Wednesday]";

    /// <summary>
    /// Occurrence 0 is the start itself, so the rows list numbers 1 to 3. Two iterations from 1
    /// March therefore give the 3rd and the 5th, and a stop date of 5 March still includes that
    /// day. Every second week from Monday 1 January keeps Wednesday the 3rd and skips the week of
    /// the 8th. Day 31 passes over shorter months, and 29 February passes over 2100, so "040229"
    /// means 2104.
    /// </summary>
    [Theory]
    [InlineData("2024-03-01", EveryOtherDay + " Iterations, stopRecurringIterations: 2", "240303 240305 none")]
    [InlineData("2024-03-01", EveryOtherDay + " Date, stopRecurringDate: 2024-03-05", "240303 240305 none")]
    [InlineData("2024-01-01", MondayAndWednesday + ", recurrenceNthWeek: 2", "240103 240115 240117")]
    [InlineData("2024-01-03", MondayAndWednesday, "240108 240110 240115")]
    [InlineData("2024-01-31", Monthly + " DayOfMonth", "240331 240531 240731")]
    [InlineData("2024-01-31", Monthly + " LastDayOfTheMonth", "240229 240331 240430")]
    [InlineData("2024-01-09", Monthly + " NthWeekdayOfMonth", "240213 240312 240409")]
    [InlineData("2024-01-07", Monthly + " NthWeekdayOfMonth", "240211 240310 240414")]
    [InlineData("2024-02-29", "recurrenceType: Yearly, recurrenceNthYear: 2", "320229 400229 480229")]
    [InlineData("2096-02-29", "recurrenceType: Yearly", "040229 080229 120229")]
    [InlineData("2024-01-01", "recurrenceType: NoRecurrence", "none none none")]
    public void Entries_recur_by_their_rule(string start, string rule, string next)
    {
        var entry = Entry($"startDate: {start}, {rule}");

        var starts = new uint[] { 1, 2, 3 }.Select(entry.GetOccurenceStartDate)
            .Select(date => date == CalendarEntry.None ? "none" : date.ToString("yyMMdd"));

        Assert.Equal(next, string.Join(' ', starts));
    }

    [Fact]
    public void An_occurrence_includes_its_start_but_not_its_end_even_years_on()
    {
        var entry = Entry("startDate: 2024-03-01 10:00, duration: 02:00:00, recurrenceType: Daily");
        var start = new DateTime(2031, 1, 1, 10, 0, 0);

        // From 1 March 2024 to 1 March 2031 is 2556 days; less the 59 since 1 January, that makes
        // 2497.
        Assert.Equal(2497u, entry.GetActiveOccurenceAt(start)?.occurence);
        Assert.False(entry.IsActiveAt(start.AddTicks(-1)));
        Assert.False(entry.IsActiveAt(start.AddHours(2)));
        Assert.Equal(start, entry.GetNextStart(start)?.startDateTime);
        Assert.Equal(start.AddDays(1), entry.GetNextStart(start.AddTicks(1))?.startDateTime);
        Assert.Equal(start, entry.GetLastEnd(start.AddHours(2))?.startDateTime);
        // The range runs from 11:00 on the 1st to 10:00 on the 4th. It finds the occurrence under
        // way and those of the 2nd and 3rd, but not the one starting at its end.
        Assert.Equal(3, entry.GetEveryOccurenceInRange(start.AddHours(1), start.AddDays(3)).Length);
        Assert.Null(entry.GetFirstOccurenceInRange(start.AddHours(2), start.AddDays(1)));
    }

    [Fact]
    public void A_range_finds_an_occurrence_that_is_still_under_way_when_the_next_has_begun()
    {
        // Monday the 8th lasts until midnight as Thursday begins, so at noon on Wednesday it
        // overlaps the occurrence of the 10th.
        var entry = Entry($"startDate: 2024-01-03, duration: 3.00:00:00, {MondayAndWednesday}");
        var wednesdayNoon = new DateTime(2024, 1, 10, 12, 0, 0);

        var found = entry.GetEveryOccurenceInRange(wednesdayNoon, wednesdayNoon.AddHours(1));

        Assert.Equal([8, 10], found.Select(occurence => occurence.startDateTime.Day));
    }

    [Fact]
    public void A_calendar_answers_from_all_of_its_entries()
    {
        var (over, weekly) = (Entry("startDate: 2023-01-01"), Entry($"startDate: 2024-01-01, {MondayAndWednesday}"));
        var once = Entry("startDate: 2024-01-02, duration: 3.00:00:00");
        var calendar =
            new Calendar { entries = [over, weekly] }.MergeCalendar(new Calendar { entries = [weekly, once] });

        // The weekly entry is in both calendars but counts once, beside the one that runs from the
        // 2nd to the 5th.
        Assert.Equal(2, calendar.GetCurrentActiveEvents(new DateTime(2024, 1, 3)).Count);
        Assert.True(
            calendar.TryGetEntryByID(calendar.GetNextEventStartOnCalendar(new(2024, 1, 2))!.uniqueID, out var next));
        Assert.Same(once, next);
    }

    /// <summary>
    /// In turn: 2 January 2024 is a Tuesday, the daily entry outlasts a day by one second, a step
    /// of zero days never advances, and 30 January is not the month's last day.
    /// </summary>
    [Theory]
    [InlineData("startDate: 2024-01-02, " + MondayAndWednesday)]
    [InlineData("startDate: 2024-01-01, recurrenceType: Daily, duration: 1.00:00:01")]
    [InlineData("startDate: 2024-01-01, recurrenceType: Daily, recurrenceNthDay: 0")]
    [InlineData("startDate: 2024-01-30, " + Monthly + " LastDayOfTheMonth")]
    public void An_entry_that_the_queries_would_misread_does_not_load(string fields) =>
        Assert.Throws<ContentException>(() => Entry(fields));

    private static CalendarEntry Entry(string fields) => ContentLoader.Parse<CalendarEntry>($"{{ {fields} }}", "entry");
}
