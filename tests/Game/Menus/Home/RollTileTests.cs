/*
 * Checks the home page tile that sells a random bike or wheel: which kind it offers, at what
 * price, and what a tap does. The helpers set up the state in a fixed order: prices, then what is
 * left to unlock, then the exact gem balance. The tile is read and tapped after that. Static Price
 * and GetRollType on the widget class are compared with the live widget on the page, so the offer
 * and the tile must agree.
 */
using Game.Collections.Garage;
using Game.Menus.Home.Widgets;
using Game.Menus.Popups;
using Game.Screens.Meta.Unlocks;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.Home;

public sealed class RollTileTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so each row of a theory gets a fresh
    /// game, which Dispose ends.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Returning();

    public RollTileTests() => game.RunToHomePage();

    private static VehicleService Garage => VehicleService.Instance;

    private static MediumCurrency Gems => CurrencyService.Instance.Medium;

    private static BuyCosmeticWidget Widget => Assert.Single(
        Assert.IsType<Game.Menus.Home.HomePageUI>(Game.Menus.Pages.UI.Instance.CurrentPage)
            .GetWidgetsOfType<BuyCosmeticWidget>());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 300 for a bike and 200 for a wheel the wheel is sold; with no bikes left the wheel is
    /// sold at 300 even though a bike would cost 200; at 200 each the bike wins the tie. With
    /// nothing left the type is Invalid, yet Price still gives the lower cost.
    /// </summary>
    [Theory]
    [InlineData(300, 200, true, true, CosmeticPurchaseType.Wheel, 200)]
    [InlineData(200, 300, false, true, CosmeticPurchaseType.Wheel, 300)]
    [InlineData(200, 200, true, true, CosmeticPurchaseType.Vehicle, 200)]
    [InlineData(300, 200, true, false, CosmeticPurchaseType.Vehicle, 300)]
    [InlineData(200, 300, false, false, CosmeticPurchaseType.Invalid, 200)]
    public void The_tile_sells_the_cheaper_of_the_kinds_left_at_its_own_price_and_what_it_shows_a_tap_does(
        int bikeCost, int wheelCost, bool bikesLeft, bool wheelsLeft, CosmeticPurchaseType type, int price)
    {
        Prices(bikeCost, wheelCost);
        if (!bikesLeft)
            UnlockAll(Garage.VehicleCollection);
        if (!wheelsLeft)
            UnlockAll(Garage.WheelCollection);
        // The balance equals the price exactly, so a purchase must leave 0 and the case with
        // nothing to sell must leave it whole.
        SetGems(price);

        Assert.Equal((type, price), (BuyCosmeticWidget.GetRollType(), BuyCosmeticWidget.Price));
        Assert.Equal(type != CosmeticPurchaseType.Invalid, Widget.NeedToShow);
        Assert.Equal(type == CosmeticPurchaseType.Invalid ? 0 : 1, Widget.GetNotificationCount);

        game.Host.Click(Assert.IsType<BuyCosmeticWidgetUI>(Widget.CurrentWidget).Button);
        // SingleOrDefault throws when more than one popup is open, so this also checks that a tap
        // opens no second one.
        var shown = SceneManager.FindAll<PopupUI>().Select(popup => popup.GetType()).SingleOrDefault();
        Assert.Equal(type switch
        {
            CosmeticPurchaseType.Vehicle => typeof(VehicleUnlockPopupUI),
            CosmeticPurchaseType.Wheel => typeof(WheelUnlockPopupUI),
            _ => null,
        }, shown);
        Assert.Equal(type == CosmeticPurchaseType.Invalid ? price : 0, Gems.CurrentValue);
    }

    [Fact]
    public void A_tap_without_the_gems_is_refused_and_spends_nothing()
    {
        Prices(600, 600);
        // One gem short of the price, the closest balance that must still be refused.
        SetGems(599);
        var tile = Assert.IsType<BuyCosmeticWidgetUI>(Widget.CurrentWidget);
        Assert.Equal(0, Widget.GetNotificationCount);

        game.Host.Click(tile.Button);

        Assert.True(tile.ErrorFeedback.IsPlaying);
        Assert.Empty(SceneManager.FindAll<PopupUI>());
        Assert.Equal((599, false), (Gems.CurrentValue, Garage.IsRolling));
    }

    private static void Prices(int bikeCost, int wheelCost)
    {
        // An increase of 0 keeps the cost at the given number, however many parts have been
        // unlocked.
        var roulette = Garage.Settings.rouletteSettings;
        (roulette.defaultVehicleCost, roulette.vehicleCostIncrease) = (bikeCost, 0);
        (roulette.defaultWheelCost, roulette.wheelCostIncrease) = (wheelCost, 0);
    }

    private static void UnlockAll<TEnum, TData>(BaseVehiclePartCollection<TEnum, TData> collection)
        where TEnum : struct, Enum
        where TData : class, Game.Collections.Parts.IVehiclePart<TEnum>
    {
        // Works on a copy, because unlocking a part can change the rollable list during the loop.
        // Passing select as false leaves the player's chosen part alone.
        foreach (var id in collection.Rollable.ToArray())
            collection.Unlock(id, select: false);
    }

    private void SetGems(int amount)
    {
        // Empties the balance first, so that it ends at exactly the amount whatever the player
        // began with; the short run then lets the tile take it in.
        Gems.Spend(Gems.CurrentValue, "Test", "Test");
        Gems.Gain(amount, "Test", "Test");
        game.Host.Run(0.1);
    }
}
