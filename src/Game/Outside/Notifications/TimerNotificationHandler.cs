using Game.Collections.Garage;
using Game.SpecialEvents;
using Nolu.Currency;
using Nolu.Notification;

namespace Game.Notifications;

/// <summary>Tells the player of event tickets full again, or of gems enough for a roll in the garage.</summary>
public sealed class TimerNotificationHandler : BaseNotificationHandler
{
    public override string HandlerKey => "Timer Notifications";

    public override List<NotificationData> SelectAvailableNotifications()
    {
        List<NotificationData> candidates = [];
        if (TicketsFullAgain() is { } tickets)
            candidates.Add(tickets);
        var vehicles = VehicleService.Instance;
        var gems = CurrencyService.Instance.Medium.CurrentValue;
        if (vehicles.VehicleCollection.Rollable.Any() && gems >= vehicles.VehicleDrawCost)
            candidates.Add(Copy(Templates.purchasableVehicle));
        if (vehicles.WheelCollection.Rollable.Any() && gems >= vehicles.WheelDrawCost)
            candidates.Add(Copy(Templates.purchasableWheel));
        return candidates;
    }

    /// <summary>
    /// Due when the refills still to come have made up the tickets missing. The last refill stops at the cap, so a
    /// part of a refill counts as a whole one: with one ticket missing and two a refill, the next refill fills them.
    /// </summary>
    private NotificationData? TicketsFullAgain()
    {
        if (!SpecialEventService.HasInstance || SpecialEventService.Instance is not { IsUnlocked: true, IsTicketsMaxed: false } events)
            return null;

        var settings = events.Settings;
        var perRefill = settings.TicketTimerRefillAmount;
        var missing = settings.MaxTickets - SpecialEventService.EventTicketCurrency.CurrentValue;
        if (perRefill <= 0)
            return null;

        var refills = (missing + perRefill - 1) / perRefill;
        var reminder = Copy(Templates.maxedTickets);
        reminder.DeliveryDuration = events.LastTicketRefill + (settings.TicketGainInterval * refills) - SpecialEventService.CurrentEventTime;
        reminder.useDuration = true;
        return reminder;
    }
}
