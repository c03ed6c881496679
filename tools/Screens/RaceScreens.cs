using Game.Menus.Messages;
using Game.Menus.Popups;
using Game.Screens.Run.Races;
using Game.SpecialEvents;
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
        new("match-making", _ => MatchMaking(Service.NonPursuitEvent!)) { Settle = 2.2f },
        new("match-making-ready", _ => MatchMaking(Service.NonPursuitEvent!)) { Settle = 4.5f },
        new("match-making-pursuit", _ => MatchMaking(Service.PursuitEvent!)) { Settle = 2.2f },
    ];

    private static SpecialEventService Service => SpecialEventService.Instance;

    private static void MatchMaking(ISpecialEvent shown) =>
        MatchMakingPopup.Template.ShowPopup(popup => popup.ShowMatchMaking(shown));

    private static void HoldTickets(int count)
    {
        var tickets = CurrencyService.Instance.EventTickets;
        if (tickets.CurrentValue > count)
            tickets.Spend(tickets.CurrentValue - count, "shot");
    }
}
