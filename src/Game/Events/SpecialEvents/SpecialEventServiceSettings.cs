using System.ComponentModel.DataAnnotations;
using Nolu.Clock;
using Nolu.Lifecycle;
using Nolu.Rewards;

namespace Game.SpecialEvents;

/// <summary>
/// The authored side of the special events: the shared settings, the entries of the calendar and the pursuit, the
/// calendar's start, the reward for a new event and the looping reward.
/// </summary>
public sealed class SpecialEventServiceSettings : IInitialize, IValidatableObject
{
    /// <summary>The number of active events the scheduler aims at: the calendar's event and the pursuit.</summary>
    public const int ActiveEventCount = 2;

    public required SharedSettings global;

    /// <summary>Granted the first time the player looks at a new event.</summary>
    public required RewardDefinition rewardForNewEvent;

    public RaceScheduleEntry[] races = [];
    public EliminationScheduleEntry[] eliminations = [];
    public required PursuitScheduleEntry pursuit;

    /// <summary>An old first-time event, whose first track older saves complete.</summary>
    public EliminationScheduleEntry? ftueEvent;

    public required LoopingReward loopingRewardAsset;

    public CalendarEntry calendarStarted = new();

    private List<BaseScheduleEntry>? allEvents;

    public static SpecialEventServiceSettings Instance => SpecialEventService.Instance.Settings;

    /// <summary>The races, then the eliminations, then the pursuit.</summary>
    public IReadOnlyList<BaseScheduleEntry> AllEvents => allEvents ?? CreateCombinedSet();

    /// <summary>The parsed remote override; none until fetched, or when there is none.</summary>
    public SpecialEventRemoteSettings? RemoteSettings { get; private set; }

    public int MaxTickets => RemoteSettings is { ticketCap: > 0 } remote ? remote.ticketCap : global.maxTickets;

    public TimeSpan TicketGainInterval => RemoteSettings is { ticketRefillMinutes: > 0 } remote
        ? TimeSpan.FromMinutes(remote.ticketRefillMinutes)
        : global.ticketGainInterval.Span;

    public int TicketTimerRefillAmount => global.ticketTimerRefillAmount;

    public int TicketRewardRefillAmount => global.ticketRewardRefillAmount;

    public int TicketPaidRefillCost => global.ticketPaidRefillCost;

    public int EntryCost => global.entryCost;

    public int UnlocksAfterBikeCount => global.unlockRaceButtonAfterBikeCount;

    public float PauseButtonDelay => global.pauseButtonDelay;

    public float ReviveDelay => global.reviveDelay;

    public float ReviveFadeDelay => global.reviveFadeDelay;

    public float CrownAppearDelay => global.crownAppearDelay;

    /// <summary>The tracks of every entry, the old first-time event's among them, whose states the save keeps.</summary>
    public IEnumerable<RewardTrack> AllRewardTracks =>
        AllEvents.Append(ftueEvent).OfType<BaseScheduleEntry>().SelectMany(entry => entry.rewardTrack).Distinct();

    public void Initialize() => CreateCombinedSet();

    public IReadOnlyList<BaseScheduleEntry> CreateCombinedSet()
    {
        if (allEvents is not { Count: > 0 })
            allEvents = [.. races, .. eliminations, pursuit];
        return allEvents;
    }

    public void FetchRemoteSettings() => RemoteSettings = SpecialEventRemoteSettings.TryParse();

    /// <summary>The entry's place among the entries of its type; the save keeps it with each event.</summary>
    public int GetEntryIndex(BaseScheduleEntry entry) =>
        AllEvents.Where(other => other.EventType == entry.EventType).ToList().IndexOf(entry);

    /// <summary>
    /// The entry that a saved event belongs to: the one of its type at the saved place, else the first of its type;
    /// none when the type has no entry.
    /// </summary>
    public BaseScheduleEntry? GetScheduleForSave(TypedEventState envelope)
    {
        var ofType = AllEvents.Where(entry => entry.EventType == envelope.type).ToList();
        return ofType.Count == 0 ? null : ofType[envelope.id >= 0 && envelope.id < ofType.Count ? envelope.id : 0];
    }

    public TimeSpan GetTimeSinceCalendarStart(DateTime date) => date - calendarStarted.date;

    /// <summary>The days since the calendar's start, rounded up.</summary>
    public int GetDaysSinceCalendarStart(DateTime date) =>
        (int)MathF.Ceiling((float)GetTimeSinceCalendarStart(date).TotalDays);

    /// <summary>How many whole entry durations, taken in turn, fit into the time since the calendar's start.</summary>
    public int GetTotalEventPassedCount(DateTime date)
    {
        var entries = AllEvents;
        if (entries.All(entry => entry.timeline.days == 0))
            return 0;

        var days = GetTimeSinceCalendarStart(date).TotalDays;
        var passed = 0;
        for (var index = 0; days > 0; index = (index + 1) % entries.Count)
        {
            var length = entries[index].timeline.days;
            if (days < length)
                break;

            days -= length;
            passed++;
        }

        return passed;
    }

    IEnumerable<ValidationResult> IValidatableObject.Validate(ValidationContext validationContext)
    {
        if (races.Length + eliminations.Length == 0 || races.Concat<BaseScheduleEntry>(eliminations).All(entry => entry.timeline.days == 0))
            yield return new ValidationResult("The calendar needs a race or an elimination of at least a day.", [nameof(races)]);
    }
}

/// <summary>What all special events share.</summary>
public sealed class SharedSettings
{
    /// <summary>Race time, in seconds, of a rider who gave up.</summary>
    public const float GAVE_UP_TIME = 1_000_000f;

    /// <summary>Bikes owned after which the race entry point unlocks.</summary>
    public int unlockRaceButtonAfterBikeCount = 9;

    /// <summary>Seconds before a revive is offered in an event run.</summary>
    public float reviveDelay = 1;

    public float reviveFadeDelay = 0.5f;

    /// <summary>Seconds before the pause button shows in an event run.</summary>
    public float pauseButtonDelay = 1;

    /// <summary>Seconds before the crown shows over the leader.</summary>
    public float crownAppearDelay = 1;

    /// <summary>Tickets spent to enter an event's run.</summary>
    [Range(0, int.MaxValue)]
    public int entryCost = 1;

    /// <summary>The most tickets that refills fill up to; rewards may go beyond.</summary>
    [Range(1, int.MaxValue)]
    public int maxTickets = 5;

    /// <summary>Tickets of a free refill, for every interval passed.</summary>
    [Range(1, int.MaxValue)]
    public int ticketTimerRefillAmount = 1;

    /// <summary>Tickets of a refill bought with gems or an advert.</summary>
    [Range(1, int.MaxValue)]
    public int ticketRewardRefillAmount = 5;

    public required TimeSpanSerializable ticketGainInterval;

    [Range(1, int.MaxValue)]
    public int ticketPaidRefillCost = 300;
}
