/*
 * Leads a new player's game to the store, until the hand points at something beyond the store's
 * tab, and draws it there or after the button of another pack is clicked. NewPlayer rides the
 * tutorial and clears the popups; ToThePacks then claims the starter missions and follows the
 * hand. The order matters, because each wait needs what the steps before it bring about.
 */
using Game.Goals.Missions;
using Game.Menus.Onboarding;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Store;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Store.Sections;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The hand that leads a new player to a card pack, and what it does when another pack is chosen.</summary>
internal sealed class GuideScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("guide-card-pack", game => ToThePacks(game)) { Launch = NewPlayer },
        new("guide-card-pack-other", game =>
        {
            var packs = ToThePacks(game);
            game.Host.Click(packs.CreatedButtons[^1].BuyButton);
            game.Host.RunUntil(() => PopupController.IsAnyPopupOpen);
        }) { Launch = NewPlayer },
    ];

    private static HandGuideManager Guides => SceneManager.Find<HandGuideManager>()!;

    private static HeadlessGame NewPlayer()
    {
        var game = HeadlessGame.NewPlayer();
        game.RideTheTutorialAndComeHome();
        CloseThePopups(game);
        return game;
    }

    /// <summary>Claims the two first rounds, which leaves a pack to buy, and follows the hand to the store's packs.</summary>
    private static CardPackStoreSectionUI ToThePacks(HeadlessGame game)
    {
        CurrencyService.Instance.Medium.Gain(1000, "Screens", "Screens");
        for (var round = 0; round < 2; round++)
        {
            // The missions are read anew in each round, so the second round fills those that are
            // active after the first claim. The counters reach their targets first, because the
            // claim below takes completed missions.
            MissionSystem.Instance.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
            MissionSystem.Instance.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false);
            CloseThePopups(game);
        }

        var storeTab = UI.Instance.MenuTabBar.GetTabBar(PageID.Store)!;
        game.Host.RunUntil(() => Guides.Pointee == storeTab.Widget);
        game.Host.Click(storeTab);
        // While the hand points at nothing the wait goes on; only a target other than the tab ends
        // it.
        game.Host.RunUntil(() => Guides.Pointee is { } pointee && pointee != storeTab.Widget);
        game.Host.Run(1);
        return (CardPackStoreSectionUI)UI.Instance.GetPage<StorePageUI>()!.GetStoreSectionByID(StoreSectionID.CardPack)!;
    }

    private static void CloseThePopups(HeadlessGame game)
    {
        // A second passes before the first check, as a popup that opens a little late would
        // otherwise be missed.
        game.Host.Run(1);
        while (PopupController.IsAnyPopupOpen)
        {
            game.Host.Press(Key.Escape);
            game.Host.Run(1.5);
        }
    }
}
