using Game.Collections.Garage;
using Nolu.Currency;
using Nolu.Notification;

namespace Game.Notifications;

/// <summary>Tells the player of gems enough for a roll in the garage.</summary>
public sealed class TimerNotificationHandler : BaseNotificationHandler
{
    public override string HandlerKey => "Timer Notifications";

    public override List<NotificationData> SelectAvailableNotifications()
    {
        List<NotificationData> candidates = [];
        // TODO(special-events): maxedTickets, due when the missing tickets will have refilled
        var vehicles = VehicleService.Instance;
        var gems = CurrencyService.Instance.Medium.CurrentValue;
        if (vehicles.VehicleCollection.Rollable.Any() && gems >= vehicles.VehicleDrawCost)
            candidates.Add(Copy(Templates.purchasableVehicle));
        if (vehicles.WheelCollection.Rollable.Any() && gems >= vehicles.WheelDrawCost)
            candidates.Add(Copy(Templates.purchasableWheel));
        return candidates;
    }
}
