using Game;
using Game.Menus.Pages;
using Game.Runs;
using Game.Runs.Modes.Races;
using Game.Screens.Meta.SpecialEvents;
using Game.Screens.Run.Races;
using Game.SpecialEvents;
using Skarvo.Platform.Inputs;

namespace Skarvo.Tools.Driving;

public sealed partial class HeadlessGame
{
    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>
    /// Opens the events page on the calendar's race or elimination, as its trials banner does, and presses its first
    /// stage; the match-making follows.
    /// </summary>
    public ISpecialEvent EnterEventStage()
    {
        RunToHomePage();
        var shown = SpecialEventService.Instance.NonPursuitEvent!;
        SpecialEventService.Instance.SetLastOpenedEventUIType(shown);
        UI.Instance.GoToPage(PageID.SpecialEvents);
        Host.RunUntil(() => UI.Instance.CurrentPageID == PageID.SpecialEvents && !UI.Instance.IsAnimating);
        Host.Run(0.5);
        Host.Click(UI.Instance.GetPage<EventsPageUI>()!.Carousel.Entries[0].Button);
        return shown;
    }

    public void RunUntilRacing() =>
        Host.RunUntil(() => Gameplay.CurrentGameMode is BaseSpecialEventMode && Gameplay.HasRunStarted, 60);

    /// <summary>Rides a second of the event's race, quits it, and gives the results as they open.</summary>
    public RaceResultsPopup QuitToRaceResults()
    {
        RunUntilRacing();
        Host.Run(1);
        Gameplay.QuitCurrentMode();
        Host.RunUntil(() => SceneManager.Find<RaceResultsPopup>() is not null, 10);
        return SceneManager.Find<RaceResultsPopup>()!;
    }

    /// <summary>Waits for the results of an event's run, refuses their video, if any, and taps them away.</summary>
    public void SkipRaceResults()
    {
        Host.RunUntil(() => SceneManager.Find<RaceResultsPopup>() is not null, 15);
        var results = SceneManager.Find<RaceResultsPopup>()!;
        Click(results.OffersVideo ? Terms.NoThanks : Terms.Continue);
        Host.RunUntil(() => results.IsWaitingForTap, 10);
        Host.Press(Key.Mouse);
        Host.RunUntil(() => results.IsClosed, 10);
    }
}
