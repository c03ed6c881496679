using Game.Menus.Messages;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Modes.Pursuits;
using Game.Runs.Modes.Races;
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
    // Weeks of the month in which the other screens are drawn, so that the menus beside them wear the same season.
    internal static readonly DateTime RaceWeek = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime EliminationWeek = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);

    public IEnumerable<Shot> Shots =>
    [
        new("ticket-refill", _ =>
        {
            HoldTickets(0);
            MessagePopupController.Instance.OpenMoreTickets();
        }),
        new("ticket-refill-full", _ => MessagePopupController.Instance.OpenMoreTickets()),
        new("match-making-race", Enter) { Launch = In(RaceWeek), Settle = 2.5f },
        new("match-making-race-ready", Enter) { Launch = In(RaceWeek), Settle = 4.2f },
        new("race-run", game =>
        {
            Enter(game);
            RunUntilRacing(game);
            game.Host.Run(2.5);
        }) { Launch = In(RaceWeek) },
        new("race-results", game =>
        {
            Enter(game);
            game.QuitToRaceResults();
        }) { Launch = In(RaceWeek), Settle = 4 },
        new("race-results-first", game =>
        {
            // A win: the gold medal with its place, and the confetti behind it.
            game.RunToHomePage();
            var race = SpecialEventService.Instance.NonPursuitEvent!;
            var entry = race.BaseSettings.GetPlacementEntry(1);
            RaceResultsPopup.Template.ShowPopup(popup => popup.ShowResults(race,
                new RaceResults { actualPlacement = 1, placement = entry, placementScore = entry!.placementScore }));
        }) { Launch = In(RaceWeek), Settle = 4 },
        new("pursuit-results", game =>
        {
            RidePursuit(game);
            game.Host.RunUntil(() => SceneManager.Find<RaceResultsPopup>() is not null, 20);
        }) { Settle = 4 },
        new("pursuit-results-none", game =>
        {
            // Caught on the line, before a point: no medal, and nothing to multiply.
            SpecialEventService.Instance.PursuitEvent!.StartGameMode(null!);
            game.Host.RunUntil(() => Gameplay.CurrentGameMode is PursuitMode && Gameplay.HasRunStarted, 15);
            Gameplay.CurrentGameMode.Finish(GameEndReason.Died);
            game.Host.RunUntil(() => SceneManager.Find<RaceResultsPopup>() is not null, 20);
        }) { Settle = 4 },
        new("match-making-elimination", Enter) { Launch = In(EliminationWeek), Settle = 3 },
        new("match-making-elimination-ready", game =>
        {
            // Every rider found: the banner says so as the last begins to load, which takes it at most 1.2 s, and the
            // title takes the cards' place 2.3 s after the banner.
            Enter(game);
            game.Host.RunUntil(() => SceneManager.Find<RaceModePageTopContainerUI>()?.Shown == Game.Terms.GetReady.Text, 30);
        }) { Launch = In(EliminationWeek), Settle = 1.6f },
        new("match-making-elimination-title", game =>
        {
            // Every rider found: the title counts them, and the countdown to the round runs.
            Enter(game);
            game.Host.RunUntil(() => SceneManager.Find<MatchMakingPopup>()?.Title.IsActiveAndEnabled == true, 30);
        }) { Launch = In(EliminationWeek), Settle = 1 },
        new("elimination-run", game =>
        {
            Enter(game);
            RunUntilRacing(game);
            game.Host.Run(2.5);
        }) { Launch = In(EliminationWeek) },
        new("elimination-out", game =>
        {
            Enter(game);
            RunUntilRacing(game);
            game.Host.Run(1);
            Gameplay.QuitCurrentMode();
        }) { Launch = In(EliminationWeek), Settle = 0.8f },
        new("elimination-results", game =>
        {
            // Out in the first round: the title says so, and the line under it names the round.
            Enter(game);
            game.QuitToRaceResults();
        }) { Launch = In(EliminationWeek), Settle = 4 },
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

    private static GameplayController Gameplay => GameplayController.Instance;

    private static Func<HeadlessGame> In(DateTime week) => () =>
    {
        var game = HeadlessGame.Returning(new HeadlessOptions { UtcNow = week });
        game.Host.RunUntil(() => !ScreenFade.Instance.IsAnimating);
        return game;
    };

    // As the player does: the event's page, then its first stage.
    internal static void Enter(HeadlessGame game)
    {
        game.RunToHomePage();
        HoldTickets(5);
        game.EnterEventStage();
    }

    internal static void RunUntilRacing(HeadlessGame game) => game.RunUntilRacing();

    private static PursuitMode RidePursuit(HeadlessGame game)
    {
        SpecialEventService.Instance.PursuitEvent!.StartGameMode(null!);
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
        else if (tickets.CurrentValue < count)
            tickets.Gain(count - tickets.CurrentValue, "shot");
    }
}
