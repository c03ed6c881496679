/*
 * Guards the layout of the home page with real tiles on it: none may reach into the mission box,
 * and long countdowns may not widen a tile. Both tests collect the offending tiles, so a failure
 * names them.
 */
using Game.Events.Competitions.Showdowns;
using Game.Menus.Home;
using Game.Menus.Home.Widgets;
using Game.Menus.Pages;
using Game.Outside.Announcements;
using Game.Tests.Events.Competitions;
using Skarvo.Platform.Localization;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.Home;

public sealed class HomeLayoutTests
{
    [Fact]
    public void No_tile_that_shows_reaches_the_mission_box()
    {
        using var game = HeadlessGame.Returning();
        var news = AnnouncementService.Instance;
        // Queues an announcement, then leaves the home page and returns, so that its tile joins
        // the others.
        news.QueueAnnouncement(news.Settings.announcements[0]);
        game.Click(Terms.TabStore);
        game.Click(Terms.TabHome);
        game.RunToHomePage();
        var home = Assert.IsType<HomePageUI>(UI.Instance.CurrentPage);
        // Makes sure the extra tile really shows, as the overlap check would pass easily without
        // it.
        Assert.True(Assert.Single(home.GetWidgetsOfType<AnnouncementWidget>()).CurrentWidget!.Node.ActiveInHierarchy);

        var box = home.MissionBox.Widget.CanvasRect;
        var reaching = SceneManager.FindAll<HomeWidgetUIBase>()
            .Where(tile => tile.Node.ActiveInHierarchy && tile.Widget.CanvasRect.Overlaps(box))
            .Select(tile => tile.GetType().Name);

        Assert.Empty(reaching);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_tiles_under_one_another_keep_one_width_however_long_their_countdowns_read(string language)
    {
        using var game = HeadlessGame.Returning(Contest.On<FlagShowdownCompetitionAsset>());
        // Changed after the start, so the run that follows lets the tiles take up the texts of the
        // new language.
        Localizer.SetLanguage(Localizer.Languages.Single(known => known.Code == language));
        game.Host.Run(1);
        var tiles = SceneManager.FindAll<HomeWidgetUIBase>().Where(tile => tile.Node.ActiveInHierarchy).ToList();
        // The first basic tile sets the width that no other visible tile may exceed.
        var width = tiles.OfType<BasicWidgetUI>().First().Button.Widget.Width;

        Assert.Empty(tiles.Where(tile => tile.Button.Widget.Width > width).Select(tile => tile.Button.Label.Shown));
    }
}
