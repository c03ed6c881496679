/*
 * Checks the guarantees and growing weights with which PityManager steers rarities, reward tiers
 * and new items. A draw first reads a guarantee or a chance, and its result is then reported
 * through an Update method, which moves the counts or weights for the next draw. The tests drive
 * that cycle by hand or through CardPackService and look at the counts and saved weights between
 * the steps.
 */
using Game.Collections.CardPacks;
using Game.Collections.Parts;
using Skarvo.Tools.Driving;
using static Game.Collections.Parts.VehicleCategory;

namespace Game.Tests.Collections.CardPacks;

public sealed class PityManagerTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    private static PityManager Pity => PityManager.Instance;

    private static CardPackService Packs => CardPackService.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_legendary_comes_on_the_fiftieth_pull_without_one_and_its_countdown_starts_over()
    {
        Assert.Equal(50, Pity.GetLegendaryPityCount());

        // Whatever chance brings, the pulls without a legendary count it down to the one that forces it.
        var sinceLegendary = 0;
        // Chance may bring a legendary early, but the gap cannot exceed 50 pulls, so 200 pulls
        // meet at least four of them.
        for (var pull = 0; pull < 200; pull++)
        {
            var forced = Pity.TryGetPityRarityCategory(out var rarity) && rarity == Legendary;
            Assert.Equal(sinceLegendary == 49, forced);
            // When no legendary is forced, a guarantee for another rarity still goes before the
            // chance roll.
            if (!forced)
                rarity = Pity.TryGetPityRarityCategory(out var other) ? other : Pity.GetChanceBasedRarity();
            Pity.UpdateRarityPity(rarity);
            sinceLegendary = rarity == Legendary ? 0 : sinceLegendary + 1;
            // After 49 pulls without a legendary this is 50 - 49 = 1, and the next pull is the
            // forced one.
            Assert.Equal(50 - sinceLegendary, Pity.GetLegendaryPityCount());
        }
    }

    [Fact]
    public void Packs_bring_a_legendary_on_schedule_and_the_countdown_outlasts_a_relaunch()
    {
        Pity.SetLegendaryPityCount(3);
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(3, Pity.GetLegendaryPityCount());

        // A pack without pity updates reads the guarantee and leaves it standing.
        Packs.Settings.cardPackCollection.Add(new CardPackAsset
        {
            id = new("Still"),
            cardPack = new CardPack { updatePities = false },
        });
        Packs.SetManualClaimPacks();
        Packs.OpenPacks(new("Still"), 1, "Test", "Test");
        Assert.Equal(3, Pity.GetLegendaryPityCount());

        // A count of 1 makes the next pull legendary. Still uses the guarantee without spending
        // it, so Standard draws a legendary too, and only that one sets the count back to 50.
        Pity.SetLegendaryPityCount(1);
        Packs.OpenPacks(new("Still"), 1, "Test", "Test");
        Packs.OpenPacks(new("Standard"), 1, "Test", "Test");
        // The skipped card is the first one from Still, drawn at a count of 3, when no legendary
        // was due.
        Assert.Equal([Legendary, Legendary], Packs.GetUnclaimedCards()!.Skip(1).Select(card => card.rarity));
        Assert.Equal(50, Pity.GetLegendaryPityCount());
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void A_new_item_chance_grows_by_its_pity_until_a_new_part_resets_it()
    {
        var weight = () => (int)Pity.NewItemPityCategoryWeightedPool.GetItemWeight(Rare);
        Pity.UpdateNewItemPity(Rare, newItem: false);
        Pity.UpdateNewItemPity(Rare, newItem: false);
        // The base weight of 40 grows by 15 for each of the two draws that brought nothing new, to
        // 70.
        Assert.Equal(40 + 15 + 15, weight());
        Pity.UpdateNewItemPity(Rare, newItem: true);
        Assert.Equal(40, weight());
    }

    [Fact]
    public void Tiers_not_drawn_grow_and_a_drawn_tier_starts_over()
    {
        Pity.UpdateTierPity(CardPackRewardTier.Tier1);
        Pity.UpdateTierPity(CardPackRewardTier.Tier2);
        var saved = Pity.State.tierPityWeights;
        // Tier3 misses both draws and goes 15 + 3 + 3 = 21, and Tier4 goes 5 + 4 + 4 = 13. Tier2
        // is drawn second and falls back to 30, while Tier1 has an influence of 0 and stays at 50.
        Assert.Equal(
            [(50, 0), (30, 2), (21, 3), (13, 4)],
            saved.Values.Select(entry => (entry.element.weight, entry.element.weightInfluence)));

        // The weights are read again through the reference taken before, so the reset has to show
        // in that same object.
        Pity.ResetPity();
        Assert.Equal([50, 30, 15, 5], saved.Values.Select(entry => entry.element.weight));
    }

    [Fact]
    public void The_authored_chances_add_up_to_100_with_legendary_first_and_every_rarity_has_a_rate()
    {
        var rarities = Pity.Settings.rarityPitySettings;
        Assert.Equal(100, rarities.Sum(setting => setting.Chance));
        Assert.Equal((int)Legendary, rarities[0].EnumValue);
        Assert.Equal([60, 30, 8, 2], new[] { Common, Rare, Epic, VehicleCategory.Legendary }.Select(Pity.GetRarityLootRate));
    }

    [Fact]
    public void A_settings_entry_of_the_wrong_key_type_stops_the_setup()
    {
        Pity.Settings.rewardTierPitySettings.Add(new PityCategorySettingsRarity { enumValue = Epic, chance = 1 });
        // The wrong entry gets through this call; the mismatch comes out in UpdateTierPity.
        Pity.CreateNewSaveData();
        var error = Assert.Throws<InvalidOperationException>(() => Pity.UpdateTierPity(CardPackRewardTier.Tier1));
        Assert.StartsWith("Enum type mismatch", error.Message);
    }
}
