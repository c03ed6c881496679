using Game;
using Game.Collections.CardPacks;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Goals.Missions;
using Game.Menus.Home.Widgets;
using Game.Menus.Pages;
using Game.Outside.Store;
using Game.Screens.Meta.Collection;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Store.Buttons;
using Nolu.Currency;
using Skarvo.Platform.Inputs;

namespace Skarvo.Journeys;

/// <summary>The days of a new player's first week, played once in order, each ended by a quit and a relaunch.</summary>
public sealed class FirstWeekJourneys(FirstWeek week) : IClassFixture<FirstWeek>
{
    public static readonly FirstWeek.Day[] Days = [Thursday, Friday, Saturday];

    private static MissionSystem Missions => MissionSystem.Instance;

    private static VehicleService Garage => VehicleService.Instance;

    [Fact]
    public void On_the_first_day_a_new_player_consents_learns_to_ride_and_claims_the_first_starter_round() =>
        week.PlayThrough(1, Days);

    [Fact]
    public void On_the_second_day_the_player_claims_the_bike_s_level_in_the_collection() =>
        week.PlayThrough(2, Days);

    [Fact]
    public void On_the_third_day_the_player_buys_gems_opens_a_pack_from_the_store_and_rolls_for_a_part() =>
        week.PlayThrough(3, Days);

    /// <summary>Consent, the tutorial, and the first starter round, which pays a bike.</summary>
    private static void Thursday(FirstWeek week)
    {
        var game = week.Game;
        game.Click(Terms.ConsentAccept);
        game.RunToMainScene();
        game.RideTheTutorialAndComeHome();
        week.CloseThePopups();

        week.ClaimTheStarterRound();
        Assert.True(Garage.VehicleCollection.IsUnlocked(VehicleID.Derby));
        Assert.Equal(1, Missions.GetStarterMissionIndex().current);
    }

    /// <summary>The new bike's first level, claimed in the collection, pays the first score multiplier.</summary>
    private static void Friday(FirstWeek week)
    {
        var game = week.Game;
        game.Click(Terms.TabCollection);
        var page = Assert.IsType<CollectionPageUI>(UI.Instance.CurrentPage);
        week.Host.RunUntil(() => !page.IsAnimating);
        var prestige = CurrencyService.Instance.Prestige.CurrentValue;
        week.ClickCard("Derby");
        week.Host.Run(3);
        Assert.True(CurrencyService.Instance.Prestige.CurrentValue > prestige);
        week.Host.Press(Key.Escape);
        week.CloseThePopups();

        week.ClaimTheStarterRound();
        Assert.Equal(2, Missions.GetStarterMissionIndex().current);
    }

    /// <summary>
    /// Gems bought in the store; a pack bought there, revealed, opened and claimed, which finishes the third starter
    /// round; and a roll of the home page's tile.
    /// </summary>
    private static void Saturday(FirstWeek week)
    {
        var game = week.Game;
        var packs = CardPackService.Instance;
        game.Click(Terms.TabStore);
        week.Host.RunUntil(() => UI.Instance.CurrentPage is StorePageUI { IsAnimating: false });
        week.CloseThePopups(home: false);
        var bought = FirstWeek.Gems;
        var gold = SceneManager.FindAll<IAPButtonUI>().First(pack => pack.ProductID == PurchasingObjects.gold2);
        UI.Instance.GetPage<StorePageUI>()!.Content.ScrollView.ScrollTo(gold);
        week.Host.Run(1);
        week.Host.Click(gold);
        week.Host.Run(1);
        week.CloseThePopups(home: false);
        Assert.Equal(bought + 1200, FirstWeek.Gems);

        var offer = SceneManager.FindAll<CardPackButtonUI>().First(each => each.Node.ActiveInHierarchy);
        UI.Instance.GetPage<StorePageUI>()!.Content.ScrollView.ScrollTo(offer);
        week.Host.Run(1);
        var gems = FirstWeek.Gems;
        week.Host.Click(offer);
        game.Click(Terms.CardPackBuy);
        game.Click(Terms.CardPackOpen, 15);
        game.Click(Terms.CardPackClaim, 15);
        week.Host.RunUntil(() => !packs.HasUnclaimedPacks, 10);
        Assert.True(FirstWeek.Gems < gems);
        week.Host.Press(Key.Escape);
        week.CloseThePopups();

        week.ClaimTheStarterRound();
        Assert.Equal(3, Missions.GetStarterMissionIndex().current);

        // A roll of the home page's tile: the gems go, and a part comes.
        var roll = SceneManager.FindAll<BuyCosmeticWidgetUI>().Single(tile => tile.IsActiveAndEnabled);
        var price = BuyCosmeticWidget.Price;
        gems = FirstWeek.Gems;
        var owned = Garage.VehicleCollection.Unlocked.Count + Garage.WheelCollection.Unlocked.Count;
        week.Host.Click(roll.Button);
        week.CloseThePopups();
        Assert.Equal(gems - price, FirstWeek.Gems);
        Assert.Equal(owned + 1, Garage.VehicleCollection.Unlocked.Count + Garage.WheelCollection.Unlocked.Count);
    }
}
