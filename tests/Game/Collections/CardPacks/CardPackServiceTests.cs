/*
 * Checks how card packs are drawn, held, claimed and bought through CardPackService, in a headless
 * game made for each test. The constructor switches the service to manual claiming, so drawn cards
 * can be read through GetUnclaimedCards until ClaimAllCards or the direct route hands them out.
 * Tests that need a certain pack put it into the service's settings with Add before opening it by
 * id. Results are read from the service, from the quantities its event reports, and from the gem
 * and shard balances.
 */
using Game.Collections.CardPacks;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Nolu.Currency;
using Skarvo.Tools.Driving;
using static Game.Collections.Shards.ShardID;

namespace Game.Tests.Collections.CardPacks;

public sealed class CardPackServiceTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game exists by the time the
    /// constructor asks for the service's Instance.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Returning();
    /// <summary>
    /// Collects the quantity that each opening reports through the event; xUnit makes a new
    /// instance for each test case, so it starts empty.
    /// </summary>
    private readonly List<int> opened = [];

    public CardPackServiceTests()
    {
        Packs.SetManualClaimPacks();
        Packs.OnCardPackOpened += opened.Add;
    }

    private static CardPackService Packs => CardPackService.Instance;

    private static ShardSystem Shards => ShardSystem.Instance;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fixed_pack_gives_one_card_for_each_of_its_shards_in_order_however_many_are_opened()
    {
        Add("Fixed", new CardPack { specificRewardIDs = [Vehicle_Fit, Vehicle_Sharp, Wheel_Solid] });
        Packs.OpenPacks(new("Fixed"), 5, "Test", "Store");

        // The quantity of 5 does not multiply the cards: three fixed shards give three cards,
        // while the event still reports 5.
        Assert.Equal([Vehicle_Fit, Vehicle_Sharp, Wheel_Solid], Packs.GetUnclaimedCards()!.Select(card => card.shardID));
        Assert.Equal([5], opened);
        Assert.All(Packs.GetUnclaimedCards()!, card => Assert.Equal(new CardPackAssetID("Fixed"), card.packAssetID));
    }

    [Fact]
    public void Shards_past_the_highest_level_turn_into_gems_counting_the_cards_still_waiting()
    {
        Add("Twice", new CardPack
        {
            specificRewardIDs = [Vehicle_Fit, Vehicle_Fit],
            rarities = [VehicleCategory.Common],
            useUniqueShardReward = true,
            uniqueShardRewardMin = 200,
            uniqueShardRewardMax = 200,
        });
        Packs.OpenPacks(new("Twice"), 2, "Test", "Store");

        // Common levels take 10, 20, 35, 60 and 100 shards: 225 reach the highest, so 175 of the 400 are left over.
        var cards = Packs.GetUnclaimedCards()!.ToList();
        Assert.Equal((false, true), (cards[0].isDuplicate, cards[1].isDuplicate));
        Assert.Equal(175, cards[1].duplicateReward!.amount);

        // Read after the draw and before the claim, because the claim is what pays the 175.
        var gems = Gems;
        Packs.ClaimAllCards();
        Assert.Equal(gems + 175, Gems);
        // The part keeps the full count of 2 x 200, including the shards that were paid out as
        // gems.
        Assert.Equal(400, Shards.GetShardData(Vehicle_Fit)!.ShardCount);
        Assert.False(Packs.HasUnclaimedPacks);

        // Once the part is at its highest level, a card converts all of its shards, and the part still counts them.
        while (Shards.TryClaimShardReward(Vehicle_Fit, "Test", "Test") > 0)
        {
        }

        Packs.OpenPacks(new("Twice"), 1, "Test", "Store");
        Assert.All(Packs.GetUnclaimedCards()!, card => Assert.Equal((true, 200), (card.isDuplicate, card.duplicateReward!.amount)));
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void The_direct_route_claims_at_once_with_the_cards_that_were_waiting()
    {
        Packs.OpenPacks(new("Standard"), 2, "Test", "Store");
        // Copied to a list before the direct opening, which leaves no unclaimed cards behind.
        var waiting = Packs.GetUnclaimedCards()!.ToList();
        Packs.OpenPacksWithoutSequence(new("Standard"), 1, "Test", "Reward");

        Assert.False(Packs.HasUnclaimedPacks);
        Assert.Equal(3, Packs.LastNoSequenceCardsAwarded.Count);
        // The waiting cards come first and the new one last, which makes 2 + 1 = 3.
        Assert.Equal(waiting, Packs.LastNoSequenceCardsAwarded.Take(2));
        Assert.All(Packs.LastNoSequenceCardsAwarded, card => Assert.NotNull(Shards.GetShardData(card.shardID)));
    }

    [Fact]
    public void Cards_come_from_the_packs_kinds_with_amounts_within_their_bounds()
    {
        Add("Effects", new CardPack
        {
            cosmeticTypes = [CosmeticTypeID.Trail, CosmeticTypeID.Landing],
            useUniqueShardReward = true,
        });
        Packs.OpenPacks(new("Effects"), 60, "Test", "Store");
        Packs.OpenPacks(new("Standard"), 60, "Test", "Store");

        // Each pack gives one card here and the cards keep the order of opening, so the first 60
        // are from Effects and the rest from Standard.
        var cards = Packs.GetUnclaimedCards()!;
        Assert.All(cards.Take(60), card =>
        {
            Assert.Contains(card.shardID.GetCosmeticType(), new[] { CosmeticTypeID.Trail, CosmeticTypeID.Landing });
            // Effects leaves its unique minimum and maximum unset, and the amounts must still lie
            // from 5 to 24, both ends included.
            Assert.InRange(card.rewardAmount, 5, 24);
        });
        Assert.All(cards.Skip(60), card =>
        {
            Assert.InRange(card.rewardAmount, 5, 39);
            Assert.True(card.shardID.IsShardAvailable());
        });
    }

    [Fact]
    public void A_missing_pack_draws_nothing_and_says_so()
    {
        game.Host.ToleratesErrors = true;
        Packs.OpenPacks(new("Nowhere"), 1, "Test", "Store");

        // The event must stay silent as well when the pack is not found.
        Assert.Equal((false, 0), (Packs.HasUnclaimedPacks, opened.Count));
        Assert.Contains(game.Host.TakeErrors(), entry => entry.Message.Contains("Card pack with ID 'Nowhere' not found"));
    }

    [Fact]
    public void A_purchase_spends_the_price_without_its_fraction_and_opens_its_packs()
    {
        var offer = Packs.Settings.storeOffers[1];
        offer.purchasePrice = 450.7f;
        CurrencyService.Instance.Medium.Gain(1000, "Test");
        var gems = Gems;
        Packs.PurchaseCardPack(offer, "Test", "Store");

        // The fraction is cut off, not rounded: 450.7 costs 450, where rounding would take 451.
        Assert.Equal(gems - 450, Gems);
        Assert.Equal(offer.purchaseQuantity, Packs.UnclaimedPacksCount);
    }

    [Theory]
    [InlineData("Standard", 99)]
    [InlineData("Nowhere", 1000)]
    public void A_purchase_that_cannot_be_paid_or_names_no_pack_costs_nothing_and_opens_nothing(string pack, int gems)
    {
        game.Host.ToleratesErrors = true;
        var medium = CurrencyService.Instance.Medium;
        // Emptying the balance first makes it exactly the given number. With 99 the player is one
        // short of the price of 100; with 1000 the price is covered and only the unknown pack
        // stops the purchase.
        medium.Spend(medium.CurrentValue, "Test");
        medium.Gain(gems, "Test");
        Packs.PurchaseCardPack(
            new CardPackStoreData { purchasePrice = 100, purchaseQuantity = 1, iconLayout = CardPackIconLayout.Few, cardPackAsset = new(pack) },
            "Test",
            "Store");

        Assert.Equal((gems, false), (Gems, Packs.HasUnclaimedPacks));
    }

    [Fact]
    public void Cards_of_one_part_are_shown_as_one_with_their_shards_added_up()
    {
        Card Of(ShardID id, int amount, bool isNew = false) =>
            new() { shardID = id, rewardAmount = amount, isNew = isNew, rarity = VehicleCategory.Rare };
        var single = Of(Vehicle_Sharp, 7);
        // The two Fit cards merge at the place of the first: 5 + 9 = 14 shards, and new because
        // one of them is.
        var shown = CardPackService.GetConsolidatedCards([Of(Vehicle_Fit, 5), single, Of(Vehicle_Fit, 9, isNew: true)]);

        Assert.Equal([(Vehicle_Fit, 14, true), (Vehicle_Sharp, 7, false)], shown.Select(card => (card.shardID, card.rewardAmount, card.isNew)));
        // A card with nothing to merge is passed through as the same object.
        Assert.Same(single, shown[1]);
    }

    private static void Add(string id, CardPack pack) =>
        Packs.Settings.cardPackCollection.Add(new CardPackAsset { id = new(id), cardPack = pack });
}
