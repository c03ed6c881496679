using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Collections.Prizes.Parts;
using Game.Collections.Prizes.Tracks;
using Game.Collections.Shards;
using Game.Events.Seasons;
using Game.Menus.Popups;
using Nolu.Currency;
using Nolu.Rewards;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Collections;

/// <summary>Part and shard rewards on the game's own catalogue and pools.</summary>
public sealed class PartRewardTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();
    private int showcases;

    public PartRewardTests() => Garage.OnUnlockRollDone += () => showcases++;

    private static VehicleService Garage => VehicleService.Instance;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(BaseVehiclePartReward<LandingEffectID, LandingEffectData>.StorePurchasePlacement, 0)]
    [InlineData("Missions", 1)]
    public void An_effect_won_outside_the_store_is_shown_off(string placement, int shown)
    {
        var reward = new RewardDefinition(RewardNames.LandingEffect, 1, "3");

        Assert.Equal(1u, reward.GetRewards("test", placement));
        Assert.Equal(0u, reward.GetRewards("test", placement));

        Assert.True(Garage.LandingEffectCollection.IsUnlocked(LandingEffectID.Hexagon));

        // A showcase is over once its popup has been claimed.
        game.Host.Run(4);
        if (PopupController.IsAnyPopupOpen)
            game.Host.Press(Key.Escape);
        game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen);
        Assert.Equal(shown, showcases);
    }

    [Theory]
    [InlineData("""{"vehicleID":28}""", 2, WheelID.Invert)]
    [InlineData("""{"vehicleID":1,"wheelID":6}""", 1, WheelID.Offroad)]
    [InlineData("28", 0, WheelID.Invalid)]
    public void A_set_gives_whichever_of_its_two_parts_are_new(string set, uint granted, WheelID wheel)
    {
        Assert.Equal(granted, new RewardDefinition(RewardNames.VehicleSet, 1, set).GetRewards("test", "test"));

        Assert.Equal(granted == 2, Garage.VehicleCollection.IsUnlocked(VehicleID.Moped));
        Assert.Equal(granted > 0, Garage.WheelCollection.IsUnlocked(wheel));
    }

    [Theory]
    [InlineData("", 1u)]
    [InlineData("0", 150u)]
    [InlineData("oops", 150u)]
    [InlineData("1", 0u)]
    public void A_random_trail_rolls_one_that_is_not_owned_or_gives_its_fallback(string extraData, uint granted)
    {
        var gems = Gems;
        var owned = Garage.TailEffectCollection.UnlockedCount;

        Assert.Equal(granted, new RewardDefinition(RewardNames.RandomTailEffect, 1, extraData).GetRewards("t", "t"));

        Assert.Equal(owned + (granted == 1 ? 1 : 0), Garage.TailEffectCollection.UnlockedCount);
        Assert.Equal(gems + (granted == 150 ? 150 : 0), Gems);
    }

    [Fact]
    public void A_random_effect_with_nothing_left_to_roll_gives_its_fallback()
    {
        foreach (var id in Garage.LandingEffectCollection.All)
            Garage.LandingEffectCollection.Unlock(id, select: false);
        var gems = Gems;

        Assert.Equal(150u, new RewardDefinition(RewardNames.RandomLandingEffect, 1).GetRewards("test", "test"));
        Assert.Equal(gems + 150, Gems);
    }

    [Theory]
    [InlineData("50001", 1u, 3)]
    [InlineData("abc", 0u, 0)]
    [InlineData("70001", 0u, 0)]
    [InlineData("-1", 0u, 0)]
    [InlineData("40013", 0u, 0)]
    public void Shards_are_given_only_to_a_part_with_levels(string shard, uint granted, int added)
    {
        var before = ShardSystem.Instance.State.shards.Values.Sum(entry => entry.totalShardCount);

        Assert.Equal(granted, new RewardDefinition(RewardNames.Shard, 3, shard).GetRewards("test", "test"));

        Assert.Equal(before + added, ShardSystem.Instance.State.shards.Values.Sum(entry => entry.totalShardCount));
        game.Host.TakeErrors();
    }

    [Fact]
    public void A_track_settles_its_random_steps_once_and_tells_of_its_last_claim()
    {
        var pool = ShardSystem.Instance.PoolData.GetPossibleShardRewards(VehicleCategory.Rare)!;
        var track = new Track
        {
            name = "Test",
            steps =
            [
                new() { rewardID = new(RewardNames.RareRandomShard), amount = 2, extraData = "1", required = 10 },
                new() { rewardID = new(RewardNames.RandomLandingEffect), amount = 1, required = 20, id = 2 },
                new() { rewardID = new(RewardNames.MediumCurrency), amount = 5, required = 30, id = 3 },
            ],
        };
        var tracks = new RewardTracks { assets = [track] };
        tracks.Initialize();
        tracks.CreateNewSaveData();
        var lastClaims = 0;
        track.OnLastRewardClaimed += () => lastClaims++;

        Assert.True(track.TryGetExtraData(track.steps[0], out var shard));
        // The authored place moves on by one for every season begun.
        var place = (1 + SeasonService.Instance.GetSeasonsOccured()) % pool.Length;
        Assert.Equal(EnumTranscoderHelper.Encode(pool[place]), shard);
        Assert.True(track.TryGetExtraData(track.steps[1], out var landing));
        track.PrepareRewards();
        Assert.Equal(2, track.PreRolls);

        track.HandleProgress(30);
        Assert.True(track.ClaimReward(track.steps[1]));
        Assert.Equal((20u, true), (track.ProgressSeen, track.HasUnseenProgress));
        Assert.True(Garage.LandingEffectCollection.IsUnlocked(EnumTranscoderHelper.Decode<LandingEffectID>(landing)));
        track.ClaimReward(track.steps[0]);
        track.ClaimReward(track.steps[2]);
        Assert.False(track.ClaimReward(track.steps[2]));

        Assert.Equal(1, lastClaims);
        Assert.Equal(2, ShardSystem.Instance.GetShardData(pool[place])?.ShardCount);
    }

    private sealed class Track : GameRewardTrack
    {
        public int PreRolls => State.extraData.Count;
    }
}
