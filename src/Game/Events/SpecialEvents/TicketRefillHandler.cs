using Game.Foundation.Timekeeping;
using Nolu.Analytics;
using Nolu.Clock;
using Nolu.Currency;
using Nolu.Lifecycle;
using SkarvoAnalytics;

namespace Game.SpecialEvents;

/// <summary>
/// Tops the event tickets up over time, one refill for every interval passed, to the soft cap, also for the time
/// the game was away. The clock starts when a full stock drops below the cap. It also gives a new event's tickets
/// and the bought refills, which it refuses while no ticket is missing.
/// </summary>
public sealed class TicketRefillHandler
{
    private int ticketsAtSessionStart;
    private bool isInitialized;
    private int lastTicketCount;
    private EventTicketCurrency? followed;
    private SpecialEventService? followedService;

    private static SpecialEventService? Service => SpecialEventService.HasInstance ? SpecialEventService.Instance : null;

    private static EventTicketCurrency Tickets => CurrencyService.Instance.EventTickets;

    public bool IsMaxed => Service?.IsTicketsMaxed ?? true;

    public int SoftCapLimit => Service?.TicketSoftCapLimit ?? 0;

    public DateTime CurrentEventTime => Service is null ? DateTime.MinValue : SpecialEventService.CurrentEventTime;

    public DateTime LastRefill => Service?.LastTicketRefill ?? CurrentEventTime;

    public DateTime NextRefill => Service is null ? DateTime.MinValue : LastRefill + Interval;

    /// <summary>The wait for the next free refill, which the ticket widgets show.</summary>
    public TimeSpan TimeUntilNextRefill => Service is null ? TimeSpan.Zero : NextRefill - CurrentEventTime;

    public TimeSpan TimeSinceLastRefill => Service is null ? TimeSpan.Zero : CurrentEventTime - LastRefill;

    /// <summary>Whether a bought refill would add anything.</summary>
    public bool CanRefill => GetAmountBelowMax() > 0;

    private static TimeSpan Interval => SpecialEventServiceSettings.Instance.TicketGainInterval;

    private static int MaxTickets => SpecialEventServiceSettings.Instance.MaxTickets;

    /// <summary>The tickets missing to the cap; 0 or below at the cap or above it.</summary>
    public int GetAmountBelowMax() => Service is null ? 0 : MaxTickets - Tickets.CurrentValue;

    /// <summary>Follows the tickets and the new events, and pays what came due while the game was closed.</summary>
    public void Initialize()
    {
        if (Service is not { IsInitialized: true } service)
            return;

        followed = Tickets;
        followed.OnChangeCallback += OnCurrencyChanged;
        followedService = service;
        service.OnNewEventCreated += HandleNewlyCreatedEvent;
        lastTicketCount = Tickets.CurrentValue;
        isInitialized = true;
        // The saved events come back only once the gameplay controller stands, which is just after this.
        if (service.Scheduler.HasLoadedEvents)
            AwardOffline();
        else
            service.OnActiveEventsLoaded += AwardOfflineOnce;
    }

    /// <summary>Every frame: a refill that is due, unless the stock is full.</summary>
    public void HandleUpdate()
    {
        if (!isInitialized || Service is not { IsUnlocked: true } service || !CurrentTime.IsConfidenceHigh)
            return;

        // A refill dated after now was dated by a clock that ran ahead; brought back to now, it costs an interval at
        // most once the clock is right.
        if (service.LastTicketRefill > CurrentEventTime)
            service.SetLastTimeTicketRefill(CurrentEventTime);

        if (!IsMaxed && TimeUntilNextRefill <= TimeSpan.Zero)
            TryAwardTickets(Placements.SpecialEventTimer);
    }

    public void HandleFocusChanged(bool hasFocus)
    {
        if (isInitialized && hasFocus)
            AwardOffline();
    }

    /// <summary>Pays one refill for every whole interval since the last, on a trusted time only.</summary>
    public void TryAwardTickets(string source)
    {
        if (Service is not { HasActiveEvents: true } || !CurrentTime.IsConfidenceHigh)
            return;

        var interval = Interval.Ticks;
        var refills = interval <= 0 ? 0 : TimeSinceLastRefill.Ticks / interval;
        if (refills != 0)
            AddTicketsClamped((int)Math.Clamp(SpecialEventServiceSettings.Instance.TicketTimerRefillAmount * refills, int.MinValue, int.MaxValue), source, updateSessionTickets: true);
        else
            OnCurrencyChanged();
    }

    /// <summary>
    /// Adds tickets up to the cap and moves the refill clock on by an interval for each; at the cap, or with the
    /// clock past now, the clock stands at now.
    /// </summary>
    public void AddTicketsClamped(int refills, string source, bool updateSessionTickets)
    {
        if (refills == 0 || Service is not { } service)
            return;

        var now = CurrentEventTime;
        var newLast = LastRefill + (Interval * refills);
        var held = Tickets.CurrentValue;
        if (held + refills >= MaxTickets)
        {
            refills = MaxTickets - held;
            newLast = now;
        }

        if (newLast >= now)
            newLast = now;

        Tickets.Gain(refills, source);
        service.SetLastTimeTicketRefill(newLast);
        if (updateSessionTickets)
            UpdateTicketsAtSessionStart();
    }

    /// <summary>Buys a refill with gems; refused, with nothing spent, while no ticket is missing or gems are short.</summary>
    public bool TryRefillWithGems()
    {
        if (Service is not { } service || !CanRefill
            || !CurrencyService.Instance.Medium.Spend(
                service.TicketPaidRefillCost, Placements.SpecialEventGemsToTickets, Placements.Trials))
            return false;

        AddTicketsClamped(SpecialEventServiceSettings.Instance.TicketRewardRefillAmount, Placements.SpecialEventTicketsFromGems, true);
        SpecialEventAnalytics.LogDesignTicketRefillGems();
        SaveBought();
        return true;
    }

    /// <summary>Pays the refill of a watched advert; refused while no ticket is missing.</summary>
    public bool TryRefillFromAdvert()
    {
        if (!CanRefill)
            return false;

        AddTicketsClamped(SpecialEventServiceSettings.Instance.TicketRewardRefillAmount, Placements.SpecialEventTicketsFromRV, true);
        SpecialEventAnalytics.LogDesignTicketRefillRV();
        SaveBought();
        return true;
    }

    /// <summary>The tickets that come with a new event: more for a type the player has never taken part in.</summary>
    public void HandleNewlyCreatedEvent(ISpecialEvent created)
    {
        var amount = SpecialEventService.Instance.GetParticipationCount(created.EventType) == 0
            ? created.InitialTicketsRefill
            : created.SubsequentTicketsRefill;
        AddTicketsClamped(amount, Placements.GetTicketRefillEventStart(created.EventType.ToString()), true);
    }

    /// <summary>
    /// Starts the refill clock whenever the stock falls from the cap or above to below it, and reports running out.
    /// </summary>
    public void OnCurrencyChanged()
    {
        if (Service is not { IsInitialized: true } service)
            return;

        var held = Tickets.CurrentValue;
        var cap = service.TicketSoftCapLimit;
        if (lastTicketCount >= cap && held < cap)
            StartRefillClock(service);
        lastTicketCount = held;

        if (held == 0 && ticketsAtSessionStart != 0)
        {
            SpecialEventAnalytics.LogDesignNoTicketsRemain(ticketsAtSessionStart);
            ticketsAtSessionStart = 0;
        }
    }

    public void UpdateTicketsAtSessionStart() => ticketsAtSessionStart = Tickets.CurrentValue;

    /// <summary>Stops following the tickets and the service.</summary>
    public void Release()
    {
        followed?.OnChangeCallback -= OnCurrencyChanged;
        followedService?.OnNewEventCreated -= HandleNewlyCreatedEvent;
        followedService?.OnActiveEventsLoaded -= AwardOfflineOnce;
        (followed, followedService, isInitialized) = (null, null, false);
    }

    // A watched advert or the gems paid cannot be had back: the tickets they bought must outlive a kill.
    private static void SaveBought() => Core.SaveNow();

    // On an untrusted time the refill clock waits for a trusted one: a device clock set back would date it so far back
    // that the first answer of a server refilled the whole stock.
    private static void StartRefillClock(SpecialEventService service) =>
        TimeService.RequestTimeIsConfident(() => service.SetLastTimeTicketsFull(SpecialEventService.CurrentEventTime));

    private void AwardOffline() => TryAwardTickets(Placements.SpecialEventOffline);

    private void AwardOfflineOnce()
    {
        followedService?.OnActiveEventsLoaded -= AwardOfflineOnce;
        AwardOffline();
    }
}
