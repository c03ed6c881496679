using Game.Collections.Parts;
using Game.Collections.Prizes.Currencies;
using Game.Collections.Shards;
using Game.Collections.Wallet;
using Nolu.Lifecycle;
using Skarvo.Tools.Driving;

namespace Game.Tests.Collections;

public sealed class PrestigeTests() : GarageFixture(HeadlessGame.Returning())
{
    private static GameCurrencyService Wallet => Core.RequireService<GameCurrencyService>();

    [Fact]
    public void Prestige_is_raised_to_what_the_tried_parts_are_worth_and_never_lowered()
    {
        Own(VehicleID.Fit, level: 3);
        Own(VehicleID.Charger, level: 2);
        Own(VehicleID.Sharp, level: null);
        Own(VehicleID.Skarvo, level: 1);
        Own(VehicleID.Suki, level: 1, tried: false);
        var worth = 3 * Payout(VehicleCategory.Common) + Payout(VehicleCategory.Premium);
        Wallet.Prestige.Gain(5, "test");
        Wallet.Prestige.Spend(2, "test");

        Wallet.RecalculatePrestige();
        Assert.Equal(worth, Prestige);

        Wallet.Prestige.Gain(1, "test");
        Wallet.RecalculatePrestige();
        Assert.Equal(worth + 1, Prestige);
    }

    [Theory]
    [InlineData(1, 1250, true)]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, false)]
    public void An_old_wallet_gains_the_spending_and_prestige_it_never_recorded(int version, int spent, bool paid)
    {
        Own(VehicleID.Fit, level: null);
        Bikes.VehiclesState.upgrades.Add(VehicleID.Suki);
        Garage.OverrideRouletteDrawsDone(2);

        Load(Wallet, "<CurrencySaveData><medium><CurrentValue>77</CurrentValue></medium></CurrencySaveData>", version);

        Assert.Equal((77, spent), (Wallet.Medium.CurrentValue, Wallet.Medium.TotalSpent));
        Assert.Equal(paid ? Payout(VehicleCategory.Common) + Payout(VehicleCategory.Epic) : 0, Prestige);
    }

    private static int Payout(VehicleCategory category) => PrestigeCurrencyRewardAsset.GetPrestigeRewards(category);

    private static void Own(VehicleID id, int? level, bool tried = true)
    {
        Bikes.Unlock(id, select: tried);
        var shards = ShardSystem.Instance.State.shards;
        shards.Remove(id.ToShardID());
        if (level is { } claimed)
            shards[id.ToShardID()] = new ShardSaveData { id = id.ToShardID(), shardLevel = claimed, unlocked = true };
    }
}
