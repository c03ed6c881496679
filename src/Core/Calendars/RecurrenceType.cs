namespace Nolu.Calendars;

/// <summary>The period with which a calendar entry comes back.</summary>
public enum RecurrenceType
{
    NoRecurrence = 0,
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
    Yearly = 4,
}

/// <summary>The day of the month on which a monthly entry comes back.</summary>
public enum MonthRecurrenceType
{
    DayOfMonth = 0,
    NthWeekdayOfMonth = 1,
    LastDayOfTheMonth = 2,
}

/// <summary>What ends a calendar entry's recurrence.</summary>
public enum StopRecurrenceType
{
    NeverStopsRecurring = 0,
    Iterations = 1,
    Date = 2,
}
