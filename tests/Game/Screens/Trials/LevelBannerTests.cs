/*
 * Checks on the trials page that the greeting button of the levels banner overlaps neither of the
 * two vehicles in its ghost race scene.
 */
using Game.Menus.Pages;
using Game.Menus.RewardViews;
using Game.Screens.Meta.Trials;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Trials;

public sealed class LevelBannerTests
{
    [Fact]
    public void The_greeting_on_the_levels_banner_covers_neither_the_rider_nor_the_ghost()
    {
        using var game = HeadlessGame.Returning();
        UI.Instance.GoToPage(PageID.Trials);
        game.Host.Run(1);

        var banner = UI.Instance.GetPage<TrialsPageUI>()!.Banners.OfType<TrialsPageLevelBannerUI>().Single();
        Assert.True(banner.NewBannerButton.Node.ActiveInHierarchy);
        var badge = banner.NewBannerButton.Widget.CanvasRect;
        var bikes = banner.Node.GetInChildren<GhostRaceScene>()!.Node.GetAllInChildren<VehicleUI>();
        // Assert.All passes on an empty list, so the count is what proves that there were bikes to
        // compare.
        Assert.Equal(2, bikes.Count);
        Assert.All(bikes, bike => Assert.False(bike.Widget.CanvasRect.Overlaps(badge)));
    }
}
