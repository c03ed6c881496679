/*
 * Follows the pointing hand that guides a new player through the menus and checks which widget it
 * points at, and when it hides. Guides.Pointee is that widget, or null when no hand shows. The
 * tests bring the player home from the tutorial, and most claim starter rounds to bring on the
 * next guide; then they click where the hand points. Popups block or interrupt guides, so the
 * helpers close them between steps, and waits on Pointee replace fixed delays where a change is
 * expected.
 */
using Game.Collections.CardPacks;
using Game.Goals.Missions;
using Game.Goals.Missions.Kinds;
using Game.Menus.Bars;
using Game.Menus.Messages;
using Game.Menus.Onboarding;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Collection;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.Onboarding;

public sealed class HandGuideTests
{
    private static MissionSystem Missions => MissionSystem.Instance;

    private static HandGuideManager Guides => SceneManager.Find<HandGuideManager>()!;

    [Fact]
    public void No_hand_shows_in_the_tutorial_and_the_upgrade_guide_leads_through_the_garage_tab_to_the_derby()
    {
        using var game = HeadlessGame.NewPlayer();
        game.RideUntil(() => FirstRunTutorial.Instance.IsFinished);
        Assert.Null(Guides.Pointee);
        ComeHome(game);
        // One claimed round brings on the guide for the garage tab; the store guide further down
        // takes two.
        ClaimRounds(game, 1);
        var garageTab = UI.Instance.MenuTabBar.GetTabBar(PageID.Collection)!;
        game.Host.RunUntil(() => Guides.Pointee == garageTab.Widget);

        game.Host.Click(garageTab);
        var derby = (UI.Instance.GetPage<CollectionPageUI>()!.GetPage(CollectionTabID.Vehicles)!.List
            as CollectionVehicleContentUI)!.GetEntry(HandGuideManager.GuideBike)!;
        game.Host.RunUntil(() => Guides.Pointee == derby.Button.Widget);

        // The guide ends with the click, and begins again for as long as the multiplier has not been upgraded.
        game.Host.Click(derby.Button);
        game.Host.Run(0.5);
        // The hand is back on the same button after the click, because the upgrade mission is
        // still at 0.
        Assert.Same(derby.Button.Widget, Guides.Pointee);
        // Marks the upgrade as done by hand, without paying for one, so that the next click ends
        // the guide for good.
        Missions.ActiveStarterMissions!.OfType<HasEverUpgradeScoreMultiplierMission>().Single().StepCounter = 1;
        game.Host.Click(derby.Button);
        game.Host.RunUntil(() => Guides.Pointee is null);
        // No hand showing could also mean a guide in waiting; this makes sure that no page is
        // being checked for one.
        Assert.Equal(PageID.Invalid, Guides.PageBeingChecked);
    }

    [Fact]
    public void The_next_guide_waits_for_the_round_reward_popup_to_close()
    {
        using var game = HeadlessGame.NewPlayer();
        ComeHome(game);
        // Does the same as ClaimRounds but leaves the reward popup open, since the popup is what
        // this test is about.
        Missions.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
        Missions.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false);
        game.Host.RunUntil(() => PopupController.IsAnyPopupOpen);

        // Gives the next guide ample time to appear, so that null means it is held back and not
        // merely late.
        game.Host.Run(1.5);
        Assert.Null(Guides.Pointee);

        CloseThePopups(game);
        game.Host.RunUntil(() => Guides.Pointee == UI.Instance.MenuTabBar.GetTabBar(PageID.Collection)!.Widget);
    }

    [Fact]
    public void The_pack_guide_waits_for_the_purchase_popup_alone_and_a_tab_change_lets_go_of_it()
    {
        using var game = HeadlessGame.NewPlayer();
        var (storeTab, pack) = FollowThePackGuideIntoTheStore(game);

        // Another popup is let by.
        MessagePopupController.Instance.OpenMoreGems(amountRequired: 100);
        game.Host.RunUntil(() => PopupController.IsAnyPopupOpen);
        game.Host.Run(0.5);
        // The hand stays on the pack while the message about missing gems is open; a popup of this
        // kind does not interrupt the guide.
        Assert.Same(pack, Guides.Pointee);
        game.Host.Press(Key.Escape);
        game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen);

        // Leaving for another tab drops the guide, which begins again at the store's tab.
        game.Host.Click(UI.Instance.MenuTabBar.GetTabBar(PageID.Home)!);
        game.Host.RunUntil(() => Guides.Pointee == storeTab.Widget);
        var offer = CardPackService.Instance.Settings.storeOffers[0];
        CardPackPuchasePopup.Show(offer, "Tests", "Tests");
        game.Host.RunUntil(() => SceneManager.Find<CardPackPuchasePopup>() is { IsOpen: true });
        game.Host.Run(0.5);
        // The guide has gone back to its first stage, so a purchase popup opened from the home
        // page neither hides the hand nor moves it on.
        Assert.Same(storeTab.Widget, Guides.Pointee);
    }

    [Fact]
    public void The_pack_guide_hides_over_another_pack_s_popup_and_comes_back_to_the_single_pack_after_it()
    {
        using var game = HeadlessGame.NewPlayer();
        var (storeTab, single) = FollowThePackGuideIntoTheStore(game);

        var packs = (Game.Screens.Meta.Store.Sections.CardPackStoreSectionUI)UI.Instance
            .GetPage<Game.Screens.Meta.Store.StorePageUI>()!.GetStoreSectionByID(Game.Outside.Store.StoreSectionID.CardPack)!;
        // The store scrolls down to its packs.
        game.Host.Run(1.5);
        // Buys from the last button in the section and not from the pack the hand points at, so
        // the popup belongs to another offer.
        game.Host.Click(packs.CreatedButtons[^1].BuyButton);
        game.Host.RunUntil(() => SceneManager.Find<CardPackPuchasePopup>() is { IsOpen: true });
        game.Host.Run(0.5);
        // Unlike the message popup, the purchase popup hides the hand, whichever pack it was
        // opened for.
        Assert.Null(Guides.Pointee);

        game.Host.Press(Key.Escape);
        game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen);
        // Compares with the widget remembered from before, so the hand must return to the very
        // same pack and not restart at the store's tab.
        game.Host.RunUntil(() => Guides.Pointee == single);
    }

    private static void ComeHome(HeadlessGame game)
    {
        game.RideTheTutorialAndComeHome();
        CloseThePopups(game);
    }

    /// <summary>Claims the first rounds as if their missions were done, and closes their reward popups.</summary>
    private static void ClaimRounds(HeadlessGame game, int rounds)
    {
        // The popups are closed within each round, and the active missions are read anew, because
        // claiming a round moves the player on to other missions.
        for (var round = 0; round < rounds; round++)
        {
            Missions.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
            Missions.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false);
            CloseThePopups(game);
        }
    }

    private static void CloseThePopups(HeadlessGame game)
    {
        // Waits before the first look, since a popup may still be about to open and the loop would
        // otherwise end at once.
        game.Host.Run(1);
        while (PopupController.IsAnyPopupOpen)
        {
            game.Host.Press(Key.Escape);
            // Lets the closing popup go and a queued one open before the condition is tested
            // again.
            game.Host.Run(1.5);
        }
    }

    /// <summary>A new player with gems and two rounds claimed follows the hand to the store, where it points at a pack.</summary>
    private static (MenuTab StoreTab, Widget? Pack) FollowThePackGuideIntoTheStore(HeadlessGame game)
    {
        // The order matters: the player must be home before rounds are claimed, and has the gems
        // before the second round brings on the store guide.
        ComeHome(game);
        CurrencyService.Instance.Medium.Gain(1000, "Tests", "Tests");
        ClaimRounds(game, 2);
        var storeTab = UI.Instance.MenuTabBar.GetTabBar(PageID.Store)!;
        game.Host.RunUntil(() => Guides.Pointee == storeTab.Widget);
        game.Host.Click(storeTab);
        // Passes over both null and the store's tab, as the hand may be gone for a while between
        // leaving the tab and reaching the pack.
        game.Host.RunUntil(() => Guides.Pointee is { } pointee && pointee != storeTab.Widget);
        return (storeTab, Guides.Pointee);
    }
}
