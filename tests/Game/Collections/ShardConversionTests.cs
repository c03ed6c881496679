using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes.Currencies;
using Game.Collections.Shards;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Tools.Driving;
using SkarvoAnalytics;

namespace Game.Tests.Collections;

/// <summary>On the real catalogue, since the parts are turned into levels as the game starts.</summary>
public sealed class ShardConversionTests : IDisposable
{
    private HeadlessGame? game;

    private static VehicleService Garage => VehicleService.Instance;

    private static ShardSystemSaveData Shards => ShardSystem.Instance.State;

    private static int Prestige =>
        CurrencyService.Instance.Prestige.CurrentValue + CurrencyService.Instance.Prestige.TotalSpent;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_new_player_owns_the_default_parts_at_their_first_level_and_is_owed_nothing()
    {
        game = HeadlessGame.Returning();

        Assert.Equal(
            [ShardID.Vehicle_Skarvo, ShardID.Trail_Minimal, ShardID.Death_Minimal, ShardID.Landing_Minimal,
                ShardID.Wheel_Solid],
            Shards.shards.Keys);
        Assert.All(
            Shards.shards.Values,
            entry => Assert.Equal((1, true, 0), (entry.shardLevel, entry.unlocked, entry.shardCount)));
        Assert.Equal((0, false), (Shards.pendingCompensationPacks, Shards.economyReworkCompensationClaimed));
        Assert.Equal(0, Prestige);
    }

    [Theory]
    [InlineData(4, false, 2)]
    [InlineData(5, false, 5)]
    [InlineData(12, true, 20)]
    public void A_save_from_before_shards_has_its_parts_levelled_and_is_owed_packs_until_it_gets_them(
        int extraParts, bool hasPaid, int packs)
    {
        game = HeadlessGame.Returning(prepare: () =>
        {
            foreach (var shard in LockedParts().Where(shard => shard != ShardID.Vehicle_Tank).Take(extraParts - 1))
                shard.HandleShardUnlocked();
            Garage.VehicleCollection.VehiclesState.upgrades.Add(VehicleID.Tank);
            if (hasPaid)
                AnalyticsSaveDataHandler.Instance.AddPurchaseDone();
        });

        Assert.Equal(5 + extraParts, Shards.shards.Count);
        Assert.All(Shards.shards.Values, entry => Assert.Equal((1, true), (entry.shardLevel, entry.unlocked)));
        Assert.True(Garage.VehicleCollection.IsUnlocked(VehicleID.Tank));

        // Parts gained since are not counted towards the packs owed.
        LockedParts().First().HandleShardUnlocked();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal((packs, false), (Shards.pendingCompensationPacks, Shards.economyReworkCompensationClaimed));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_old_wallet_is_paid_once_for_the_parts_it_had(int version)
    {
        game = HeadlessGame.Returning();
        Garage.VehicleCollection.Unlock(VehicleID.Bmx, select: true);
        Shards.shards.Remove(ShardID.Vehicle_Bmx);
        ShardSystem.Instance.IsDirtySaveData = true;
        Core.Running.SaveManager.SaveGame();
        MakeOlder("Currencies", version);

        game.Relaunch();
        game.RunToMainScene();

        Assert.Equal(PrestigeCurrencyRewardAsset.GetPrestigeRewards(VehicleCategory.Common), Prestige);
        Assert.Equal(1, Shards.shards[ShardID.Vehicle_Bmx].shardLevel);
    }

    private static IEnumerable<ShardID> LockedParts() =>
    [
        .. Garage.VehicleCollection.Rollable.Select(id => id.ToShardID()),
        .. Garage.WheelCollection.Rollable.Select(id => id.ToShardID()),
        .. Garage.TailEffectCollection.Rollable.Select(id => id.ToShardID()),
    ];

    /// <summary>Stores the handler's entry as an older version wrote it, and keeps it from being overwritten.</summary>
    private static void MakeOlder(string key, int version)
    {
        var store = Core.Running.SaveManager.Storage;
        var entry = store.GetObject(key, new SaveDataWrapper());
        entry.version = version;
        store.SetString(key, SerializationUtility.SerializeToBase64(entry));
        store.Save();
        Core.Running.SaveManager.Handlers[key].IsDirtySaveData = false;
    }
}
