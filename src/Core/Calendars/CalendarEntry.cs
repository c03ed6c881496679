using System.ComponentModel.DataAnnotations;
using System.Globalization;
using Nolu.Clock;
using Nolu.Collections;
using Nolu.Serialization;

namespace Nolu.Calendars;

/// <summary>
/// One recurring event. Dates are compared as they read, whatever their kind, so callers pass local time. A start that
/// does not exist is <see cref="None"/>.
/// </summary>
public sealed partial class CalendarEntry : BaseUniqueScriptableObject<CalendarEntryUniqueID>, IValidatableObject
{
    public const int ONE_DAY_IN_MINUTES = 1440;

    public static readonly DateTime None = DateTime.MaxValue;

    private const int LongestRecurringDays = 25;
    private const int PreviewLength = 10;

    public string uniqueCalendarEntryID = "";
    public SerializableDateTime startDate;
    public TimeSpanSerializable duration = new(ONE_DAY_IN_MINUTES);
    public RecurrenceType recurrenceType;

    [Range(1, int.MaxValue)]
    public int recurrenceNthDay = 1;

    [Range(1, int.MaxValue)]
    public int recurrenceNthWeek = 1;

    /// <summary>Monday first, Sunday last, and with the weekday of the first start among them.</summary>
    public DayOfWeek[] recurrenceDaysOfWeek = [DayOfWeek.Monday];

    [Range(1, int.MaxValue)]
    public int recurrenceNthMonth = 1;

    public MonthRecurrenceType recurrenceMonthType;

    [Range(1, int.MaxValue)]
    public int recurrenceNthYear = 1;

    public StopRecurrenceType stopRecurrenceType;

    /// <summary>The index of the last occurrence, so there is one more occurrence than this.</summary>
    [Range(0, int.MaxValue)]
    public int stopRecurringIterations;

    /// <summary>The latest start that exists.</summary>
    public SerializableDateTime stopRecurringDate;

    private readonly List<EventOccurence> cachedResultList = [];

    public override CalendarEntryUniqueID UniqueID => field ??= new(uniqueCalendarEntryID);

    public DateTime startDateTime => startDate;

    public DateTime firstEndDate => startDate + duration.Span;

    public string end => Describe(firstEndDate);

    public bool isRecurring => recurrenceType != RecurrenceType.NoRecurrence;

    public bool stopsRecurring => !isRecurring || stopRecurrenceType != StopRecurrenceType.NeverStopsRecurring;

    /// <summary>The first few starts, for checking an entry by eye.</summary>
    public IEnumerable<string> FormattedOccurrenceDates => Enumerable.Range(0, PreviewLength)
        .Select(index => GetOccurenceStartDate((uint)index))
        .TakeWhile(start => start != None)
        .Select(Describe);

    public EventOccurence GetEventOccurence(DateTime start, uint occurence) =>
        new(UniqueID, start, occurence, duration);

    /// <summary>The first occurrence that starts at or after the date.</summary>
    public EventOccurence? GetNextStart(DateTime date) => OccurenceBefore(None, FirstStartingFrom(date.Ticks));

    /// <summary>The first occurrence that ends at or after the date: the one under way, or else the next.</summary>
    public EventOccurence? GetLastEnd(DateTime date) =>
        OccurenceBefore(None, FirstStartingFrom(date.Ticks - duration.ticks));

    public EventOccurence? GetActiveOccurenceAt(DateTime date)
    {
        var index = FindOccurenceSkip(date);
        var start = GetOccurenceStartDate(index);
        return start <= date && date - start < duration.Span ? GetEventOccurence(start, index) : null;
    }

    public bool IsActiveAt(DateTime date) => GetActiveOccurenceAt(date) is not null;

    public EventOccurence? GetFirstOccurenceInRange(DateTime startRangeDate, DateTime endRangeDate) =>
        OccurenceBefore(endRangeDate, FirstEndingAfter(startRangeDate));

    public EventOccurence[] GetEveryOccurenceInRange(DateTime startRangeDate, DateTime endRangeDate)
    {
        cachedResultList.Clear();
        for (var index = FirstEndingAfter(startRangeDate); OccurenceBefore(endRangeDate, index) is { } found; index++)
            cachedResultList.Add(found);
        return [.. cachedResultList];
    }

    /// <summary>
    /// Where a scan starts: the index of the latest occurrence begun by the date, or 0 when none has.
    /// </summary>
    public uint FindOccurenceSkip(DateTime seekDate)
    {
        var (begun, notBegun) = (0u, 1u);
        while (HasBegun(notBegun))
            (begun, notBegun) = (notBegun, notBegun * 2);

        while (notBegun - begun > 1)
        {
            var middle = begun + (notBegun - begun) / 2;
            (begun, notBegun) = HasBegun(middle) ? (middle, notBegun) : (begun, middle);
        }

        return begun;

        bool HasBegun(uint index) => GetOccurenceStartDate(index) is var start && start != None && start <= seekDate;
    }

    /// <summary>The rules that the queries rely on. Content that breaks one does not load.</summary>
    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (duration.ticks <= 0)
            yield return new("An entry needs a duration.", [nameof(duration)]);
        if (!isRecurring)
            yield break;

        if (recurrenceType == RecurrenceType.Weekly && !HasOrderedWeekdays())
        {
            yield return new(
                "List the weekdays once each, Monday first, with that of the start among them.",
                [nameof(recurrenceDaysOfWeek)]);
            yield break;
        }

        if (duration.Span.TotalDays > LongestRecurringDays)
            yield return new($"A recurring entry lasts at most {LongestRecurringDays} days.", [nameof(duration)]);
        if (firstEndDate > GetOccurenceStartDate(1))
            yield return new("The first occurrence overlaps the second.", [nameof(duration)]);
        if (stopRecurrenceType == StopRecurrenceType.Date && stopRecurringDate < startDateTime.AddDays(1))
            yield return new("The stop date must be at least a day after the start.", [nameof(stopRecurringDate)]);
        if (recurrenceType == RecurrenceType.Monthly && recurrenceMonthType == MonthRecurrenceType.LastDayOfTheMonth
            && startDateTime.AddDays(1).Day != 1)
            yield return new("The start must be the last day of its month.", [nameof(startDate)]);
    }

    private static string Describe(DateTime date) =>
        date.ToString("dddd dd MMMM yyyy HH:mm", CultureInfo.CurrentCulture);

    private bool HasOrderedWeekdays() =>
        recurrenceDaysOfWeek.Contains(startDateTime.DayOfWeek)
        && recurrenceDaysOfWeek.SequenceEqual(recurrenceDaysOfWeek.Distinct().OrderBy(DaysSinceMonday));

    private uint FirstEndingAfter(DateTime date) => FirstStartingFrom(date.Ticks - duration.ticks + 1);

    private uint FirstStartingFrom(long ticks)
    {
        var date = new DateTime(Math.Max(0, ticks));
        var index = FindOccurenceSkip(date);
        return GetOccurenceStartDate(index) < date ? index + 1 : index;
    }

    private EventOccurence? OccurenceBefore(DateTime limit, uint index) =>
        GetOccurenceStartDate(index) is var start && start < limit ? GetEventOccurence(start, index) : null;
}
