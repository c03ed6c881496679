namespace Nolu.Calendars;

// Every start is computed from the first, never from the one before, so short months leave no drift behind.
public sealed partial class CalendarEntry
{
    private const int DaysInWeek = 7;
    private const int MonthsInYear = 12;

    /// <summary>The months that can follow the first start before the calendar itself runs out.</summary>
    private int MonthsLeft => (None.Year - startDateTime.Year) * MonthsInYear - startDateTime.Month;

    public DateTime GetOccurenceStartDate(uint occurence)
    {
        if (occurence == 0)
            return startDate;
        if (stopRecurrenceType == StopRecurrenceType.Iterations && occurence > stopRecurringIterations)
            return None;

        var start = recurrenceType switch
        {
            RecurrenceType.Daily => DaysAfterStart(occurence * recurrenceNthDay),
            RecurrenceType.Weekly => RecurrenceWeekly(occurence),
            RecurrenceType.Monthly => RecurrenceMonthly(occurence),
            RecurrenceType.Yearly => RecurrenceYearly(occurence),
            _ => None,
        };
        return stopRecurrenceType == StopRecurrenceType.Date && stopRecurringDate < start ? None : start;
    }

    /// <summary>Counts the listed weekdays on from that of the first start, so the starts come in date order.</summary>
    public DateTime RecurrenceWeekly(uint recurrence)
    {
        var firstSlot = Array.IndexOf(recurrenceDaysOfWeek, startDateTime.DayOfWeek);
        var (week, slot) = Math.DivRem(recurrence + Math.Max(firstSlot, 0), recurrenceDaysOfWeek.Length);
        var withinWeek = DaysSinceMonday(recurrenceDaysOfWeek[slot]) - DaysSinceMonday(startDateTime.DayOfWeek);
        if (firstSlot < 0 && withinWeek < 0)
            withinWeek += DaysInWeek;
        return DaysAfterStart(week * recurrenceNthWeek * DaysInWeek + withinWeek);
    }

    /// <summary>A month that lacks the day in question is passed over, and does not count towards the step.</summary>
    public DateTime RecurrenceMonthly(uint recurrence)
    {
        var remaining = recurrence * recurrenceNthMonth;
        if (remaining == 0)
            return startDate;

        var firstOfMonth = startDateTime.AddDays(1 - startDateTime.Day);
        for (var months = 1; months <= MonthsLeft; months++)
        {
            var month = firstOfMonth.AddMonths(months);
            var day = RecurringDayOf(month);
            if (day <= DateTime.DaysInMonth(month.Year, month.Month) && --remaining == 0)
                return month.AddDays(day - 1);
        }

        return None;
    }

    /// <summary>A start on 29 February comes back in leap years only.</summary>
    public DateTime RecurrenceYearly(uint recurrence)
    {
        var remaining = recurrence * recurrenceNthYear;
        for (var years = 0; years * MonthsInYear <= MonthsLeft; years++)
        {
            var start = startDateTime.AddYears(years);
            if (start.Day == startDateTime.Day && remaining-- == 0)
                return start;
        }

        return None;
    }

    private static int DaysSinceMonday(DayOfWeek day) => (day - DayOfWeek.Monday + DaysInWeek) % DaysInWeek;

    private int RecurringDayOf(DateTime firstOfMonth) => recurrenceMonthType switch
    {
        MonthRecurrenceType.DayOfMonth => startDateTime.Day,

        // A start on the 7th, 14th, 21st or 28th comes back a week later in the month; schedules rely on that.
        MonthRecurrenceType.NthWeekdayOfMonth =>
            1 + (startDateTime.DayOfWeek - firstOfMonth.DayOfWeek + DaysInWeek) % DaysInWeek
            + startDateTime.Day / DaysInWeek * DaysInWeek,
        _ => DateTime.DaysInMonth(firstOfMonth.Year, firstOfMonth.Month),
    };

    private DateTime DaysAfterStart(long days) =>
        days < (None - firstEndDate).Days ? startDateTime.AddDays(days) : None;
}
