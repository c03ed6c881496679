/*
 * Checks the trophy tracker in two places: the temporary one that payouts bring up on the store
 * page, and the one on the home page while leagues are still locked. Gaining trophies and showing
 * them fly are separate calls, so a test that wants to see a payout makes both, the gain first.
 */
using Game.Events.Leagues;
using Game.Menus.Home;
using Game.Menus.Onboarding;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Screens.Meta.Leagues;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Leagues;

public sealed class LeagueTrackerTests
{
    private static LeagueCurrency Trophies => CurrencyService.Instance.League;

    [Fact]
    public void Two_payouts_fly_into_one_temporary_tracker_which_counts_up_and_leaves_after_the_last_trophy()
    {
        using var game = HeadlessGame.Returning();
        UI.Instance.GoToPage(PageID.Store);
        game.Host.Run(1);
        Assert.Null(LeagueTrackerUI.SpawnedInstance);

        Trophies.Gain(3, "Test");
        LeagueService.Instance.CreateTrackerAndShowParticles(3, new Vector2(300, 600), UI.Instance.Node);
        // No frame runs between the payouts, so the second must join the first one's tracker: 3 +
        // 2 = 5 trophies in flight while the count still reads 0.
        Trophies.Gain(2, "Test");
        LeagueService.Instance.CreateTrackerAndShowParticles(2, new Vector2(300, 600), UI.Instance.Node);
        var tracker = LeagueTrackerUI.SpawnedInstance!;
        Assert.Equal((true, 5, "<sprite=6>0"), (tracker.IsTemporaryTracker, tracker.Spawned, tracker.CountShown));

        game.Host.RunUntil(() => tracker.Spawned == 0, 5);
        Assert.Equal("<sprite=6>5", tracker.CountShown);
        game.Host.Run(2);
        Assert.Null(LeagueTrackerUI.SpawnedInstance);
        Assert.True(tracker.Node.IsDestroyed);
    }

    [Fact]
    public void Before_leagues_open_the_tracker_is_locked_leads_to_the_starter_rounds_and_no_league_is_greeted()
    {
        using var game = HeadlessGame.NewPlayer();
        // Holding Space rides the tutorial to its end; the relaunch then starts from that saved
        // state.
        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => FirstRunTutorial.Instance.IsFinished, 30);
        game.Host.Release(Key.Space);
        game.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();
        var home = UI.Instance.GetPage<HomePageUI>()!;

        Trophies.Gain(30, "Test");
        game.Host.Run(2);
        Assert.True(home.LeagueTracker.ShowsLocked);
        Assert.False(PopupController.Instance.IsPopupOpen(typeof(NewLeagueCelebrationPopupUI)));

        // A locked tracker leads to the page with the starter rounds, not to the league popup.
        home.LeagueTracker.OnClick();
        game.Host.Run(1);
        Assert.Equal(PageID.Seasons, UI.Instance.CurrentPageID);
    }
}
