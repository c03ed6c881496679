/*
 * Checks what rewards pay, when they can be given and how they rank on a track. A RewardDefinition
 * joins a reward id, an amount and optional extra data; it finds its asset by the id, and the
 * asset decides how the amount and data are used. The tests go through the definition and compare
 * balances before and after. The fixture's small catalogue decides which bikes can be given.
 */
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Collections.Prizes.ExtraData;
using Nolu.Currency;
using Nolu.Rewards;
using Skarvo.Tools.Driving;

namespace Game.Tests.Collections;

public sealed class GameRewardTests() : GarageFixture(HeadlessGame.Fresh())
{
    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    [Theory]
    [InlineData("MediumCurrencyReward", CurrencyType.Medium)]
    [InlineData("TicketCurrencyReward", CurrencyType.EventTicket)]
    [InlineData("LeagueCurrencyReward", CurrencyType.League)]
    [InlineData("SeasonCurrencyReward", CurrencyType.Season)]
    [InlineData("LivesCurrencyReward", CurrencyType.Lives)]
    [InlineData("PrestigeCurrencyReward", CurrencyType.Prestige)]
    public void A_currency_reward_pays_its_currency_and_refuses_a_negative_amount(string id, CurrencyType type)
    {
        var currency = CurrencyService.Instance.State.GetCurrency(type);
        var before = currency.CurrentValue;

        Assert.Equal(3u, new RewardDefinition(id, 3).GetRewards("test", "test"));
        Assert.Equal(0u, new RewardDefinition(id, -3).GetRewards("test", "test"));

        Assert.Equal(before + 3, currency.CurrentValue);
        // The refused negative amount logs one error for each currency but Prestige, which refuses
        // it silently.
        Assert.Equal(type == CurrencyType.Prestige ? 0 : 1, Game.Host.TakeErrors().Count);
    }

    [Fact]
    public void A_random_reward_grants_its_own_amount_of_something_that_can_be_given_or_else_its_fallback()
    {
        var reward = new RewardDefinition(RewardNames.RandomVFX, 2);
        var kind = Assert.IsType<RandomVFXReward>(reward.GetGameRewardAsset());
        var before = Gems;
        // The first call finds nothing in the list that can be given, so it pays the fallback with
        // the fallback's own amount, 50.
        kind.fallback = new(RewardNames.MediumCurrency, 50);
        kind.selectableRewards = [new(RewardNames.UnlockAllLevels, 1), new("Unknown", 1)];

        Assert.False(reward.CanBeProcessed());
        reward.GetRewards("test", "test");
        // Now one entry can be given. It is paid with the random reward's amount of 2, not the 100
        // listed here, so the total is 50 + 2 = 52.
        kind.selectableRewards = [.. kind.selectableRewards, new(RewardNames.MediumCurrency, 100)];
        reward.GetRewards("test", "test");

        Assert.Equal(before + 52, Gems);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("3", false)]
    [InlineData("", false)]
    public void A_bundle_is_worth_having_only_while_all_of_it_is(string bundle, bool expected)
    {
        var reward = new RewardDefinition(RewardNames.Bundle, 1, bundle);
        // The catalogue's Charger bundle is all there to have; the Amplifier is missing from this garage.
        Assert.Equal(expected, reward.CanBeProcessed());
    }

    /// <summary>
    /// The extra data matters as well as the id: the same Shard reward ranks 8 with a readable
    /// number and only 5 with x.
    /// </summary>
    [Theory]
    [InlineData(RewardNames.Shard, "40006", 8)]
    [InlineData(RewardNames.EpicRandomShard, "2", 5)]
    [InlineData(RewardNames.Shard, "x", 5)]
    [InlineData(RewardNames.CardPackNoSequence, "", 4)]
    [InlineData(RewardNames.Vehicle, "6", 0)]
    public void Rare_shards_come_first_on_a_track(string id, string data, int priority) =>
        Assert.Equal(priority, new RewardTrack.Step { rewardID = id, extraData = data }.GetRewardPriority(new Track()));

    [Fact]
    public void Typed_extra_data_follows_the_definition_both_ways()
    {
        var reward = new RewardDefinition(RewardNames.Wheel, 1, "no number");
        var data = new WheelRewardExtraData();
        data.Initialize(reward, new EmptyRewardAsset());
        // Text that is not a number reads as Invalid instead of throwing.
        Assert.Equal(WheelID.Invalid, data.WheelID);

        // Setting Pick writes through to the definition that Initialize was given, as the enum's
        // number and not its name.
        data.Pick = WheelID.Random;
        Assert.Equal("-420", reward.extraData);
    }

    private sealed class Track : RewardTrack;
}
