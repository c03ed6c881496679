/*
 * Plays the item unlock popups from roll to claim: paid rolls from the home tile, rolls resumed
 * after a relaunch, rerolls paid by an advert, and showcases of a given part. Launch supplies a
 * returning player with gems and a chosen advert behaviour, and OfferWheel goes on to a revealed
 * wheel that can still be declined. Tests then press keys or call handlers, wait on the popup's
 * own state, and compare the collection's unlocks, roll data and draw count. The last theory
 * checks only the list rotation that orders categories.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.Home.Widgets;
using Game.Menus.Popups;
using Game.Screens.Meta.Unlocks;
using Game.Screens.Run.Scoring;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Unlocks;

public sealed class ItemUnlockPopupTests
{
    private static VehicleService Garage => VehicleService.Instance;

    private static MediumCurrency Gems => CurrencyService.Instance.Medium;

    [Fact]
    public void A_roll_from_the_home_tile_costs_its_price_spins_and_unlocks_what_is_claimed()
    {
        using var game = Launch();
        // Both are read before the click, which spends the gems as soon as the popup opens and not
        // when the part is claimed.
        var (price, gems) = (Garage.VehicleDrawCost, Gems.CurrentValue);
        Assert.Equal(CosmeticPurchaseType.Vehicle, BuyCosmeticWidget.GetRollType());

        game.Host.Click(Tile.Button);
        var popup = Assert.Single(SceneManager.FindAll<VehicleUnlockPopupUI>());
        var bike = popup.Item.DatabaseID;
        // The wheel is already set up with the drawn part's category as its prize when the popup
        // opens; the vehicle's name is checked only after the reveal.
        Assert.Equal(
            VehicleSystemProperties.GetLocalizedCategoryName(popup.Item.Category),
            popup.SlotWheel.PrizeEntry?.Category.Text.ToString());
        Assert.Equal(gems - price, Gems.CurrentValue);

        // Presses during the spin neither claim nor close.
        game.Host.Run(0.6);
        Assert.True(popup.SlotWheel.IsSpinning);
        game.Host.Press(Key.Enter);
        game.Host.Press(Key.Escape);
        Assert.False(popup.IsClosing);
        Assert.False(popup.IsClosed);
        Assert.False(Garage.VehicleCollection.IsUnlocked(bike));

        // A player's first bikes have fixed rarities, so there is nothing to decline.
        game.Host.RunUntil(() => !popup.IsRevealing);
        Assert.True(popup.HasClaimed);
        Assert.False(popup.CanReroll);
        Assert.Equal(popup.Item.Name, popup.SlotWheel.PrizeEntry?.VehicleName.Text.ToString());
        Assert.Equal(popup.SlotWheel.CalcOffset(0), popup.SlotWheel.PrizeEntry?.Rect.AnchoredPosition.Y);

        // The same key that was ignored during the spin now closes the popup, because the claim
        // has been made.
        game.Host.Press(Key.Escape);
        game.Host.RunUntil(() => popup.IsClosed);
        Assert.True(Garage.VehicleCollection.IsUnlocked(bike));
        // A finished roll leaves no roll data behind; leftover data would bring the popup back at
        // the next launch.
        Assert.Equal((null, false), (Garage.VehicleCollection.RollData, Garage.IsRolling));
    }

    /// <summary>
    /// The false case relaunches with the popup simply left open; the true case first takes the
    /// focus away and kills the game.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_roll_left_open_comes_back_at_the_next_launch_with_its_part_and_free(bool killedBehindAnother)
    {
        using var game = Launch();
        game.Host.Click(Tile.Button);
        var bike = Assert.Single(SceneManager.FindAll<VehicleUnlockPopupUI>()).Item.DatabaseID;
        // Taken after the first roll was paid, so an equal balance at the end shows that the
        // resumed roll cost nothing.
        var gems = Gems.CurrentValue;
        game.Host.Run(3);

        if (killedBehindAnother)
        {
            game.Host.SetFocus(false);
            game.Host.Kill();
        }

        game.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();

        var popup = Assert.Single(SceneManager.FindAll<VehicleUnlockPopupUI>());
        Assert.Equal(bike, popup.Item.DatabaseID);
        game.Host.RunUntil(() => !popup.IsRevealing);
        game.Host.Press(Key.Enter);
        game.Host.RunUntil(() => popup.IsClosed);
        Assert.True(Garage.VehicleCollection.IsUnlocked(bike));
        // One draw in all: the interrupted roll and its return count as the same draw.
        Assert.Equal((gems, 1), (Gems.CurrentValue, Garage.VehicleCollection.DrawsDone));
    }

    [Theory]
    [InlineData(AdvertMode.Rewarded, true)]
    [InlineData(AdvertMode.Failing, false)]
    [InlineData(AdvertMode.Unavailable, false)]
    public void A_reroll_paid_by_an_advert_draws_another_wheel_and_one_without_leaves_the_popup_as_it_was(
        AdvertMode adverts, bool rerolled)
    {
        using var game = Launch(adverts);
        var popup = OfferWheel(game);
        var wheel = popup.Item.DatabaseID;
        Assert.True(popup.CanReroll);

        game.Host.Click(RerollButton(popup));
        // Either outcome ends the wait: a paid reroll closes this popup, while a failed or missing
        // advert only takes its loading indicator away.
        game.Host.RunUntil(() => popup.IsClosed || !LoadingIndicatorShown(), seconds: 20);
        game.Host.Run(0.5);

        var shown = Assert.Single(SceneManager.FindAll<WheelUnlockPopupUI>());
        // A reroll opens a new popup object, so identity tells a replaced popup from one that
        // stayed.
        Assert.Equal(rerolled, !ReferenceEquals(popup, shown));
        Assert.Equal(rerolled, shown.Item.DatabaseID != wheel);
        Assert.False(Garage.WheelCollection.IsUnlocked(wheel));
        // The null-conditional read also proves that the roll is still open, since null equals
        // neither 1 nor 0.
        Assert.Equal(rerolled ? 1 : 0, Garage.WheelCollection.RollData?.rerollsDone);
        // After a reroll the declined wheel is remembered as the previous roll; without one the
        // field stays at Invalid.
        Assert.Equal(rerolled ? wheel : WheelID.Invalid, Garage.WheelCollection.RollData?.previousRoll);
    }

    [Fact]
    public void A_reward_that_arrives_after_the_claim_changes_nothing()
    {
        using var game = Launch();
        var popup = OfferWheel(game);
        var wheel = popup.Item.DatabaseID;

        // The advert is requested first and the claim comes while it is pending. The second claim
        // must have no effect, which the draw count of 1 confirms below.
        popup.OnPressReroll();
        popup.OnPressClaim();
        popup.OnPressClaim();
        // Waits for both the closing and the end of the advert, so that the late reward has really
        // had its chance to act.
        game.Host.RunUntil(() => popup.IsClosed && !LoadingIndicatorShown(), seconds: 20);
        game.Host.Run(1);

        Assert.True(popup.HasClaimed);
        Assert.Empty(SceneManager.FindAll<WheelUnlockPopupUI>());
        Assert.True(Garage.WheelCollection.IsUnlocked(wheel));
        Assert.Equal((null, 1), (Garage.WheelCollection.RollData, Garage.WheelCollection.DrawsDone));
    }

    [Fact]
    public void A_showcase_snaps_the_wheel_to_the_part_and_claims_it_by_itself()
    {
        using var game = Launch();
        var effects = Garage.DeathEffectCollection;
        var effect = effects.Rollable.First();

        effects.ShowcaseNewItemUnlock(effect);
        var popup = Assert.Single(SceneManager.FindAll<DeathEffectUnlockPopupUI>());
        game.Host.Run(0.1);
        // A tenth of a second is far shorter than a spin, so a resting wheel with its prize
        // already in place means it was snapped.
        Assert.False(popup.SlotWheel.IsSpinning);
        Assert.Equal(popup.SlotWheel.CalcOffset(0), popup.SlotWheel.PrizeEntry?.Rect.AnchoredPosition.Y);
        game.Host.RunUntil(() => !popup.IsRevealing);

        Assert.True(popup.HasClaimed);
        Assert.False(popup.CanReroll);
        game.Host.Press(Key.Escape);
        game.Host.RunUntil(() => popup.IsClosed);
        Assert.True(effects.IsUnlocked(effect));
    }

    [Fact]
    public void A_part_shown_while_another_popup_is_open_opens_at_once_on_top_of_it()
    {
        using var game = Launch();
        // The assertion makes sure the other popup did open; otherwise there would be nothing for
        // the trail's popup to appear above.
        Assert.True(ScoreMultiplierUpdatePopupUI.Template.ShowPopup());
        var trail = Garage.TailEffectCollection.Rollable.First();

        Garage.TailEffectCollection.ShowcaseNewItemUnlock(trail);
        game.Host.Run(0.1);
        Assert.Equal(trail, Assert.Single(SceneManager.FindAll<TailEffectUnlockPopupUI>()).Item.DatabaseID);
        Assert.Single(SceneManager.FindAll<ScoreMultiplierUpdatePopupUI>());
    }

    [Fact]
    public void A_roll_that_unlocks_its_part_at_once_offers_no_reroll()
    {
        using var game = Launch();
        // This call returns the drawn wheel and claims it without a press, unlike the rerollable
        // roll in OfferWheel.
        var wheel = Garage.WheelCollection.RollNewItemUnlock(VehiclePartUnlockReason.SpecialEventReward);
        var popup = Assert.Single(SceneManager.FindAll<WheelUnlockPopupUI>());
        game.Host.RunUntil(() => !popup.IsRevealing);

        Assert.Equal(wheel, popup.Item.DatabaseID);
        Assert.Equal((true, false), (popup.HasClaimed, popup.CanReroll));
        Assert.False(RerollButton(popup).IsActiveAndEnabled);
    }

    /// <summary>
    /// Items before the first match move to the end in their order, so Legendary in last place
    /// comes first and Common, Rare, Epic follow. Without a match, as with Premium, the order
    /// stays, and an empty list stays empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { VehicleCategory.Common, VehicleCategory.Rare, VehicleCategory.Epic, VehicleCategory.Legendary },
        VehicleCategory.Legendary,
        new[] { VehicleCategory.Legendary, VehicleCategory.Common, VehicleCategory.Rare, VehicleCategory.Epic })]
    [InlineData(new[] { VehicleCategory.Common, VehicleCategory.Rare }, VehicleCategory.Premium,
        new[] { VehicleCategory.Common, VehicleCategory.Rare })]
    [InlineData(new VehicleCategory[0], VehicleCategory.Rare, new VehicleCategory[0])]
    public void The_wheel_starts_at_the_part_s_own_category(
        VehicleCategory[] categories, VehicleCategory first, VehicleCategory[] expected) =>
        Assert.Equal(expected, CircleLinq.RotateUntil(categories, category => category == first));

    private static BuyCosmeticWidgetUI Tile => Assert.Single(SceneManager.FindAll<BuyCosmeticWidgetUI>());

    /// <summary>
    /// The advert mode goes in with the launch settings, so a test has to choose it here. The 5,000
    /// gems make the tile's roll affordable whatever the player's balance was.
    /// </summary>
    private static HeadlessGame Launch(AdvertMode adverts = AdvertMode.Rewarded)
    {
        var game = HeadlessGame.Returning(new() { Settings = new() { TimeServer = "", Adverts = adverts } });
        game.RunToHomePage();
        Gems.Gain(5_000, "Test", "Test");
        game.Host.Run(0.1);
        return game;
    }

    /// <summary>A wheel to roll past the reveal, where the reroll is on offer.</summary>
    private static WheelUnlockPopupUI OfferWheel(HeadlessGame game)
    {
        Garage.WheelCollection.RollNewRerollableItemUnlock(VehiclePartUnlockReason.BoughtWidget);
        var popup = Assert.Single(SceneManager.FindAll<WheelUnlockPopupUI>());
        game.Host.RunUntil(() => !popup.IsRevealing);
        return popup;
    }

    /// <summary>
    /// Inactive objects are searched too, because one test needs the button precisely when it is
    /// hidden.
    /// </summary>
    private static Component RerollButton(WheelUnlockPopupUI popup) =>
        popup.Node.GetAllInChildren<Game.Screens.Meta.Adverts.RVButton>(includeInactive: true).Single().Button;

    /// <summary>
    /// An advert counts as pending while either the loading overlay or the advert card is up;
    /// watching one alone could end a wait between the two.
    /// </summary>
    private static bool LoadingIndicatorShown() =>
        Game.Menus.Overlays.LoadingIndicator.Instance.IsOpen
        || SceneManager.Find<Game.Outside.Adverts.Local.AdvertCard>() is not null;
}
