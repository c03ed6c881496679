using Game.Menus.Messages;
using Nolu.Currency;

namespace Skarvo.Tools.Screens;

/// <summary>The screens of the events' races: tickets, match-making, the run's widgets and the results.</summary>
internal sealed class RaceScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("ticket-refill", _ =>
        {
            HoldTickets(0);
            MessagePopupController.Instance.OpenMoreTickets();
        }),
        new("ticket-refill-full", _ => MessagePopupController.Instance.OpenMoreTickets()),
    ];

    private static void HoldTickets(int count)
    {
        var tickets = CurrencyService.Instance.EventTickets;
        if (tickets.CurrentValue > count)
            tickets.Spend(tickets.CurrentValue - count, "shot");
    }
}
