/*
 * Plays card packs through the real interface, from the tile on the home page and the purchase to
 * the opening popup and the claim. The popup goes through Revealing, WaitingToOpen, Opening and
 * Opened, and the tests wait for one of these states before they act, because a press made too
 * early would be lost or would mean something else. CardPackService holds the drawn cards until
 * they are claimed, so its unclaimed packs are checked beside what the popup shows. Some tests
 * kill or relaunch the game to see what was saved; after that the game must be run to a page
 * again.
 */
using Game.Collections.CardPacks;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Foundation.Particles;
using Game.Menus.Pages;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Collection;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Store.Buttons;
using Nolu.Analytics;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;
using static Game.Collections.CardPacks.CardPackOpeningState;

namespace Game.Tests.Collections.CardPacks;

public sealed class CardPackOpeningTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    /// <summary>
    /// The field initializer has already made the game, so the tests start with the home page in
    /// view.
    /// </summary>
    public CardPackOpeningTests() => game.RunToHomePage();

    /// <summary>
    /// Looked up at each use, like the two properties below, so that a test which relaunches does
    /// not go on with an instance from before.
    /// </summary>
    private static CardPackService Packs => CardPackService.Instance;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    /// <summary>
    /// Null while no popup is in the scene, which is how the tests wait for it to close.
    /// </summary>
    private static CardPackOpeningPopupUI? Popup => SceneManager.Find<CardPackOpeningPopupUI>();

    public void Dispose() => game.Dispose();

    private static IEnumerable<ParticleSeekCurved> Shards() => SceneManager.FindAll<ParticleSeekCurved>();

    [Fact]
    public void The_home_tile_offers_the_dearest_pack_the_gems_reach_and_goes_when_none_is_in_reach()
    {
        var gems = CurrencyService.Instance.Medium;
        gems.Spend(Gems, "Test", "Test");
        var home = Assert.IsType<Game.Menus.Home.HomePageUI>(UI.Instance.GetPage(PageID.Home));
        // Called by hand only here; the gains and spends further down must reach the tile by
        // themselves.
        home.RefreshHomeWidgets();
        // The search has to include inactive nodes, since the tile is expected to be hidden at
        // this point.
        var tile = SceneManager.FindAll<CardPackWidgetUI>(includeInactive: true).Single();
        Assert.False(tile.Node.ActiveSelf);

        // A gain shows it at once, with the price of the dearest pack in reach.
        gems.Gain(500, "Test");
        Assert.True(tile.Node.ActiveSelf);
        Assert.Equal(450, tile.MostExpensiveAffordableCardPackPrice);

        // A spend, such as a roll bought beside it, follows at once as well.
        gems.Spend(300, "Test", "Test");
        // 200 gems are left of the 500, which puts the pack at 450 out of reach and leaves the one
        // at 100.
        Assert.Equal(100, tile.MostExpensiveAffordableCardPackPrice);
        gems.Spend(Gems, "Test", "Test");
        Assert.False(tile.Node.ActiveSelf);
    }

    [Fact]
    public void A_pack_bought_from_the_home_tile_by_a_click_and_by_no_key_is_revealed_skipped_and_claimed()
    {
        CurrencyService.Instance.Medium.Gain(150, "Test");
        var gems = Gems;
        game.Host.Click(SceneManager.Find<CardPackWidgetUI>()!.Button);
        game.Host.RunUntil(() => UI.Instance.CurrentPage is StorePageUI { IsAnimating: false });
        game.Host.Run(0.5);
        game.Host.Click(SceneManager.FindAll<CardPackButtonUI>().Single(offer => offer.IsBeckoning).BuyButton);
        game.Host.RunUntil(() => SceneManager.Find<CardPackPuchasePopup>() is { IsOpen: true });
        // The pause lets the purchase popup settle, so that the keys below are ignored because
        // they are keys and not because they come too early.
        game.Host.Run(0.5);
        game.Host.Press(Key.Space);
        game.Host.Press(Key.Enter);
        game.Host.Run(0.5);
        Assert.Equal(gems, Gems);
        game.Click(Terms.CardPackBuy);

        game.Host.RunUntil(() => Popup is { OpeningState: Revealing });

        // Long enough after the purchase for the buttons that it brought up to take a press.
        game.Host.Run(0.5);
        Assert.Equal(gems - 100, Gems);
        // Kept now, because the claim takes the card out of the service and its amount is needed
        // at the end.
        var card = Packs.GetUnclaimedCard()!;
        // A part that was never found has no data yet and counts as 0 shards.
        var before = ShardSystem.Instance.GetShardData(card.shardID)?.ShardCount ?? 0;

        // Space skips the reveal and a click beside the buttons skips the opening.
        game.Host.Press(Key.Space);
        Assert.Equal(WaitingToOpen, Popup!.OpeningState);
        // With a single pack there is nothing more to open, so the button for all of them is
        // absent.
        Assert.Null(HeadlessGame.ControlReading(Terms.CardPackOpenAll));
        game.Click(Terms.CardPackOpen);
        Assert.Equal(Opening, Popup.OpeningState);
        game.Host.Click(new Vector2(20, 20));
        Assert.Equal(Opened, Popup.OpeningState);
        // Skipping ends the animation only; the pack stays unclaimed until the claim button is
        // pressed.
        Assert.True(Packs.HasUnclaimedPacks);
        Assert.All(Popup.CardUIs, shown => Assert.False(shown.IsAnimating));

        game.Click(Terms.CardPackClaim);
        game.Host.RunUntil(() => Popup is null);
        Assert.False(Packs.HasUnclaimedPacks);
        Assert.Equal(before + card.rewardAmount, ShardSystem.Instance.GetShardData(card.shardID)!.ShardCount);
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void Packs_opened_one_by_one_count_up_and_the_last_claim_closes_the_popup()
    {
        Packs.OpenPacks(new("Standard"), 3, "Test", "Test");
        for (var pack = 1; pack <= 3; pack++)
        {
            game.Host.RunUntil(() => Popup is { OpeningState: WaitingToOpen });
            Assert.Equal($"{pack}/3", Popup!.CounterText);
            Assert.True(Popup.IsPackClosed);
            // The button for opening all shows for packs 1 and 2 and is gone at the third, which
            // is the last.
            Assert.Equal(pack < 3, HeadlessGame.ControlReading(Terms.CardPackOpenAll) is not null);
            game.Click(Terms.CardPackOpen);
            // Nothing is skipped here, so the claim button appears only after the opening has
            // played out; hence the longer wait.
            game.Click(Terms.CardPackClaim, withinSeconds: 20);
            Assert.Equal(3 - pack, Packs.UnclaimedPacksCount);
        }

        game.Host.RunUntil(() => Popup is null);
    }

    [Fact]
    public void A_single_card_of_no_rarity_opens_and_is_claimed()
    {
        Packs.OpenPacks(new("Standard"), 1, "Test", "Test");
        // Changed on the drawn card before it is opened, so the whole opening has to cope with a
        // rarity that has no look of its own.
        Packs.GetUnclaimedCard()!.rarity = VehicleCategory.Invalid;
        game.Click(Terms.CardPackOpen);
        game.Click(Terms.CardPackClaim, withinSeconds: 20);
        game.Host.RunUntil(() => Popup is null);
        Assert.False(Packs.HasUnclaimedPacks);
    }

    [Fact]
    public void Open_all_shows_a_card_for_each_part_with_its_shards_added_up()
    {
        // A pack with named parts makes the draw known: the three packs give Fit, Fit and Solid in
        // the order of the list.
        Packs.Settings.cardPackCollection.Add(new CardPackAsset
        {
            id = new("Fixed"),
            cardPack = new CardPack { specificRewardIDs = [ShardID.Vehicle_Fit, ShardID.Vehicle_Fit, ShardID.Wheel_Solid] },
        });
        Packs.OpenPacks(new("Fixed"), 3, "Test", "Test");
        game.Click(Terms.CardPackOpenAll);

        Assert.Equal(Opening, Popup!.OpeningState);
        var cards = Packs.GetUnclaimedCards()!;
        // Two cards of the same part become one whose value is their sum: amounts of 4 and 5, say,
        // would show a single Fit card with 9. The third stays by itself.
        Assert.Equal(
            [(ShardID.Vehicle_Fit, cards[0].rewardAmount + cards[1].rewardAmount), (ShardID.Wheel_Solid, cards[2].rewardAmount)],
            Popup.CardUIs.Select(card => (card.Data!.ID, card.Data.CurrentCardRewardValue)));

        // As the lid comes off, each part's shards leave the pack for its card, one for each shard.
        game.Host.RunUntil(() => Shards().Any(), 2);
        // Bursts are keyed by the card they fly to, so a second burst for one card would throw,
        // and a card without a burst would make the two dictionaries differ.
        Assert.Equal(
            Popup.CardUIs.ToDictionary(card => card.Node, card => card.Data!.CurrentCardRewardValue),
            Shards().ToDictionary(burst => burst.Target!, burst => burst.System.Settings.bursts[0].count));
        game.Click(Terms.CardPackClaim, withinSeconds: 20);
        game.Host.RunUntil(() => Popup is null);
        Assert.False(Packs.HasUnclaimedPacks);
    }

    [Fact]
    public void A_part_first_found_in_a_pack_is_known_by_its_name_in_the_garage_also_after_a_kill()
    {
        const VehicleID bike = VehicleID.Fit;
        // The lower bound is 6 and the upper one, 7, is excluded, so the card always brings 6
        // shards, the number expected in the garage at the end.
        Packs.Settings.cardPackCollection.Add(new CardPackAsset
        {
            id = new("Fixed"),
            cardPack = new CardPack
            {
                specificRewardIDs = [bike.ToShardID()],
                useUniqueShardReward = true,
                uniqueShardRewardMin = 6,
                uniqueShardRewardMax = 7,
            },
        });
        Packs.OpenPacks(new("Fixed"), 1, "Test", "Test");
        game.Click(Terms.CardPackOpen);
        var name = Popup!.CardUIs.Single().NameShown;
        game.Click(Terms.CardPackClaim, withinSeconds: 20);
        game.Host.RunUntil(() => Popup is null);

        // A kill gives the game no orderly end, so the shards must have been saved by the time the
        // popup closed.
        game.Host.Kill();
        game.Relaunch();
        game.RunToHomePage();
        UI.Instance.GoToPage(PageID.Collection, new CollectionPageContextUI { vehicleFocus = bike });
        game.Host.Run(1);
        var bikes = (CollectionVehicleContentUI)UI.Instance.GetPage<CollectionPageUI>()!.CurrentTabPage!.List;
        var card = ((VehicleCollectionEntryUI)bikes.Entries[bike]).Card;
        // Read from the upgrade data, so a rebalanced first level does not break the test.
        var needed = ShardSystem.Instance.GetUpgradeData(bike.ToShardID())!.upgradeLevels[0].shardsToReach;
        Assert.Equal((name, $"6/{needed}", false), (card.NameShown, card.FillShown, card.ShowsSilhouette));
    }

    [Fact]
    public void Cards_left_unclaimed_by_a_close_or_a_quit_come_back_at_the_next_launch_free()
    {
        CurrencyService.Instance.Medium.Gain(500, "Test");
        Packs.PurchaseCardPack(Packs.Settings.storeOffers[0], "Test", "Test");
        var drawn = Packs.GetUnclaimedCard()!.shardID;

        // Esc, once the popup is in view, closes it without a claim, and the card waits in the save.
        game.Host.RunUntil(() => Popup is { OpeningState: Revealing });
        // One more frame brings the popup into view, so that Esc reaches it.
        game.Host.Tick();
        game.Host.Press(Key.Escape);
        game.Host.RunUntil(() => Popup is null);
        Assert.True(Packs.HasUnclaimedPacks);

        // Taken after the purchase; the packs that come back must leave this number as it is.
        var gems = Gems;
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        game.Host.RunUntil(() => Popup is { OpeningState: WaitingToOpen });

        Assert.Equal(gems, Gems);
        // The card itself was saved, so the relaunch must not draw a new one.
        Assert.Equal(drawn, Packs.GetUnclaimedCard()!.shardID);
        game.Click(Terms.CardPackOpen);
        game.Click(Terms.CardPackClaim, withinSeconds: 20);
        game.Host.RunUntil(() => Popup is null);
        Assert.False(Packs.HasUnclaimedPacks);
    }

    [Fact]
    public void Packs_owed_to_an_old_save_are_told_of_at_each_launch_until_the_message_closes_and_then_given()
    {
        var shards = ShardSystem.Instance;
        shards.State.pendingCompensationPacks = 2;
        // The field was set directly, so the state has to be marked as changed for the relaunch to
        // carry it over.
        shards.SetDirty();
        game.Relaunch();
        game.RunToMainScene();
        game.Host.RunUntil(() => HeadlessGame.ControlReading(Terms.CardPackClaim) is not null);

        // The message was shown but not answered, so the debt must still stand and the message
        // must return.
        game.Relaunch();
        game.RunToMainScene();
        game.Click(Terms.CardPackClaim);

        game.Host.RunUntil(() => Popup is { OpeningState: WaitingToOpen });
        var owed = ShardSystem.Instance.State;
        // Closing the message moves the debt over: 2 owed packs become 2 unclaimed ones, and the
        // flag records that they were given.
        Assert.Equal((0, true, 2), (owed.pendingCompensationPacks, owed.economyReworkCompensationClaimed, Packs.UnclaimedPacksCount));
        Assert.All(Packs.GetUnclaimedCards()!, card => Assert.Equal(Placements.Update, card.source));
    }
}
