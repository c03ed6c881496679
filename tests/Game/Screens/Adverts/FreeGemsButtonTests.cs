/*
 * Checks that the store's free gems button bumps on each of two visits and stops once the page has
 * gone.
 */
using Game.Menus.Pages;
using Game.Outside.Store;
using Game.Screens.Meta.Adverts;
using Game.Screens.Meta.Store;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Adverts;

public sealed class FreeGemsButtonTests
{
    [Fact]
    public void The_stores_free_gems_bump_while_shown_and_again_each_time_the_store_opens()
    {
        using var game = HeadlessGame.Returning();
        for (var visit = 0; visit < 2; visit++)
        {
            UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.Currency));
            game.Host.RunUntil(() => UI.Instance.CurrentPage is StorePageUI { IsAnimating: false });
            var button = SceneManager.Find<FreeGemsButtonUI>()!;
            var largest = 1f;
            // The condition notes the largest scale so far and ends the wait at the first frame
            // above 1.
            game.Host.RunUntil(() => (largest = MathF.Max(largest, button.Node.LocalScale.X)) > 1, 3);
            Assert.True(button.IsBumping);

            UI.Instance.GoToPage(PageID.Home);
            game.RunToHomePage();
            // The home page can be ready while the store is still leaving, so the bump is checked
            // only after that ends.
            game.Host.RunUntil(() => UI.Instance.GetPage<StorePageUI>() is { IsLeaving: false });
            Assert.False(button.IsBumping);
        }
    }
}
