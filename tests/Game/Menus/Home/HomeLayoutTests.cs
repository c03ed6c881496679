using Game.Menus.Home;
using Game.Menus.Home.Widgets;
using Game.Menus.Pages;
using Game.Outside.Announcements;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.Home;

public sealed class HomeLayoutTests
{
    [Fact]
    public void No_tile_that_shows_reaches_the_mission_box()
    {
        using var game = HeadlessGame.Returning();
        var news = AnnouncementService.Instance;
        news.QueueAnnouncement(news.Settings.announcements[0]);
        game.Click(Terms.TabStore);
        game.Click(Terms.TabHome);
        game.RunToHomePage();
        var home = Assert.IsType<HomePageUI>(UI.Instance.CurrentPage);
        Assert.True(Assert.Single(home.GetWidgetsOfType<AnnouncementWidget>()).CurrentWidget!.Node.ActiveInHierarchy);

        var box = home.MissionBox.Widget.CanvasRect;
        var reaching = SceneManager.FindAll<HomeWidgetUIBase>()
            .Where(tile => tile.Node.ActiveInHierarchy && tile.Widget.CanvasRect.Overlaps(box))
            .Select(tile => tile.GetType().Name);

        Assert.Empty(reaching);
    }
}
