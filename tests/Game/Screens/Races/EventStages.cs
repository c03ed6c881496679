using Game.Menus.Pages;
using Game.Runs;
using Game.Runs.Modes.Races;
using Game.Screens.Meta.SpecialEvents;
using Game.Screens.Run.Races;
using Game.SpecialEvents;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Races;

/// <summary>An event's race entered and left as a player does: from the events page, and by a quit.</summary>
internal static class EventStages
{
    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>Opens the events page on the calendar's race or elimination and presses its first stage.</summary>
    public static void EnterFirstStage(HeadlessGame game, SpecialEventType expected)
    {
        game.RunToHomePage();
        var shown = SpecialEventService.Instance.NonPursuitEvent!;
        Assert.Equal(expected, shown.EventType);
        SpecialEventService.Instance.SetLastOpenedEventUIType(shown);
        UI.Instance.GoToPage(PageID.SpecialEvents);
        game.Host.RunUntil(() => UI.Instance.CurrentPageID == PageID.SpecialEvents && !UI.Instance.IsAnimating);
        game.Host.Run(0.5);
        game.Host.Click(UI.Instance.GetPage<EventsPageUI>()!.Carousel.Entries[0].Button);
    }

    public static void RunUntilRacing(HeadlessGame game) =>
        game.Host.RunUntil(() => Gameplay.CurrentGameMode is BaseSpecialEventMode && Gameplay.HasRunStarted, 60);

    /// <summary>Rides a second of the race, quits it, and gives the results as they open.</summary>
    public static RaceResultsPopup QuitToResults(HeadlessGame game)
    {
        RunUntilRacing(game);
        game.Host.Run(1);
        Gameplay.QuitCurrentMode();
        game.Host.RunUntil(() => SceneManager.Find<RaceResultsPopup>() is not null, 10);
        return SceneManager.Find<RaceResultsPopup>()!;
    }
}
