using Game.Menus.Pages;
using Game.Outside.Adverts;
using Game.Runs;
using Game.Runs.Modes.Races;
using Game.Screens.Meta.SpecialEvents;
using Game.Screens.Run.Races;
using Game.SpecialEvents;
using Game.Tests.Outside;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Races;

/// <summary>The crowns' video on the results of a race, with adverts that pay or fail.</summary>
public sealed class RaceResultsAdvertTests
{
    private static readonly DateTime RaceWeek = new(2026, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(AdvertMode.Rewarded, 1)]
    [InlineData(AdvertMode.Failing, 0)]
    public void Only_a_video_that_pays_out_is_reported_as_used(AdvertMode adverts, int used)
    {
        using var game = HeadlessGame.Returning(new() { UtcNow = RaceWeek, Settings = new() { Adverts = adverts } });
        game.RunToHomePage();
        SpecialEventService.Instance.SetLastOpenedEventUIType(SpecialEventService.Instance.NonPursuitEvent!);
        UI.Instance.GoToPage(PageID.SpecialEvents);
        game.Host.RunUntil(() => UI.Instance.CurrentPageID == PageID.SpecialEvents && !UI.Instance.IsAnimating);
        game.Host.Run(0.5);
        game.Host.Click(UI.Instance.GetPage<EventsPageUI>()!.Carousel.Entries[0].Button);
        game.Host.RunUntil(() => GameplayController.Instance.CurrentGameMode is RaceMode && GameplayController.Instance.HasRunStarted, 20);
        game.Host.Run(1);
        GameplayController.Instance.QuitCurrentMode();
        game.Host.RunUntil(() => SceneManager.Find<RaceResultsPopup>() is not null, 10);
        game.Host.Run(4);
        var before = AnalyticsTests.Events().Count;

        game.Host.Click(SceneManager.Find<RaceResultsPopup>()!.Node.GetAllInChildren<RVButton>().Single().Button);
        game.Host.Run(6);

        var sent = AnalyticsTests.Events().Skip(before).Where(each => each.Kind == "design" && each.Id.Contains("EventCrownDoubleUsed")).ToList();
        Assert.True(used == sent.Count, string.Join(", ", sent));
    }
}
