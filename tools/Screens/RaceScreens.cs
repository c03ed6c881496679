using Game.Menus.Messages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes.Pursuits;
using Game.Runs.Statistics;
using Game.Screens.Run.Races;
using Game.SpecialEvents;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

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
        new("run-pursuit", game =>
        {
            // Ridden, then stopped, with a chaser on the bike and the bar part full.
            var mode = RidePursuit(game);
            game.Host.RunUntil(() => mode.BustedProgress > 0.5f, 15);
        }) { Settle = 0 },
        new("run-pursuit-busted", game =>
        {
            var mode = RidePursuit(game);
            game.Host.RunUntil(() => mode.Busted, 15);
        }) { Settle = 0.3f },
    ];

    private static SpecialEventService Service => SpecialEventService.Instance;

    private static void MatchMaking(ISpecialEvent shown) =>
        MatchMakingPopup.Template.ShowPopup(popup => popup.ShowMatchMaking(shown));

    private static PursuitMode RidePursuit(HeadlessGame game)
    {
        Service.PursuitEvent!.StartGameMode(null!);
        game.Host.RunUntil(() => GameplayController.Instance.CurrentGameMode is PursuitMode && GameplayController.Instance.HasRunStarted, 15);
        var mode = (PursuitMode)GameplayController.Instance.CurrentGameMode;
        game.Host.Hold(Key.Space);
        game.Host.Run(1.5);
        game.Host.Release(Key.Space);
        mode.AddScore(Longest.Six(1_240), ScoreSource.OriginalDistance);
        return mode;
    }

    private static void HoldTickets(int count)
    {
        var tickets = CurrencyService.Instance.EventTickets;
        if (tickets.CurrentValue > count)
            tickets.Spend(tickets.CurrentValue - count, "shot");
    }
}
