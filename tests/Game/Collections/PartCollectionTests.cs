using Game.Collections.Garage;
using Game.Collections.Parts;
using Skarvo.Tools.Driving;
using static Game.Collections.Parts.VehicleID;

namespace Game.Tests.Collections;

public sealed class PartCollectionTests() : GarageFixture(HeadlessGame.Fresh(BeforeTheSeasons))
{
    [Fact]
    public void Flags_category_and_season_decide_what_is_shown_free_and_rolled()
    {
        Assert.Equal([Claw, Sprint, Shark], Bikes.HiddenItems);
        Assert.Equal([VehicleID.Skarvo, Racer, Fit, Sharp, Suki], Bikes.FreelyAccessible);
        Assert.Equal([Racer, Fit, Sharp, Suki], Bikes.Rollable);

        foreach (var id in Bikes.Rollable.Append(Sprint).ToArray())
            Bikes.Unlock(id, select: false);
        Assert.Equal([Claw, Shark], Bikes.HiddenItems);
        Assert.True(Bikes.IsCompleted);
    }

    [Fact]
    public void Unlocking_tells_listeners_once_and_a_part_is_new_until_selected()
    {
        var heard = new List<string>();
        Bikes.OnSelectedChanged += () => heard.Add($"selected {Bikes.GetSelected().IsUnlocked}");
        Bikes.OnUnlockedID += id => heard.Add($"unlocked {id}");

        Assert.True(Bikes.Unlock(Fit, select: true));
        Assert.True(Bikes.UnlockThroughRoulette(Sharp));
        Assert.False(Bikes.UnlockThroughRoulette(Sharp));

        Assert.Equal(["selected False", "selected True", "unlocked Fit", "unlocked Sharp"], heard);
        Assert.Equal([Sharp], Bikes.NewItems);
        Assert.Equal(650, Garage.VehicleDrawCost);
    }

    [Fact]
    public void An_id_outside_the_catalogue_is_refused_and_shown_as_the_default()
    {
        Assert.False(Bikes.Unlock(Dragon, select: true));
        Assert.False(Garage.WheelCollection.Unlock(WheelID.Random, select: true));
        Assert.Equal(VehicleID.Skarvo, Bikes.Get(Dragon).DatabaseID);

        Assert.Equal(3, Game.Host.TakeErrors().Count);
        Assert.Equal([VehicleID.Skarvo], Bikes.Unlocked);
        Assert.Equal(WheelID.Solid, Garage.WheelCollection.CurrentSelected);
    }

    [Fact]
    public void Random_selection_never_repeats_and_holds_still_once_after_a_reward()
    {
        Bikes.IsPickRandomly = true;
        Bikes.UnlockThroughReward(Fit);

        var ridden = Enumerable.Range(0, 4).Select(_ =>
        {
            Bikes.TrySelectRandom();
            return Bikes.CurrentSelected;
        });

        Assert.Equal([VehicleID.Skarvo, Fit, VehicleID.Skarvo, Fit], ridden);
        Assert.Equal(VehicleID.Random, Bikes.Selected);
    }

    [Fact]
    public void The_first_draws_have_fixed_categories_and_one_that_is_used_up_gives_way()
    {
        Assert.Equal(
            [Fit, Sharp, Fit, Suki],
            Enumerable.Range(0, 4).Select(draw => Bikes.PickRandomUnlockItem(draw, Racer)));

        Bikes.Unlock(Suki, select: false);
        Bikes.Unlock(Sharp, select: false);
        Assert.Equal(Fit, Bikes.PickRandomUnlockItem(3, Racer));
    }

    [Fact]
    public void A_bike_that_was_promised_or_whose_adverts_were_watched_is_there_after_the_next_load()
    {
        Assert.Equal(
            [false, false, true],
            Enumerable.Range(0, 3).Select(_ => Garage.WatchedAdAndTryUnlockRVBikes(VehicleCategory.Rare, Fox)));
        Save(Garage);
        Bikes.CacheDelayedUnlock(Racer);

        Load(Garage, Save(Garage), 3);

        Assert.Equal([Racer, Fox], Bikes.NewItems);
        Assert.Equal((0, VehicleID.Skarvo), (Garage.GetAdsWatchedForVehicle(Fox), Bikes.CurrentSelected));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 1950)]
    [InlineData(14, 12900)]
    public void Rolls_grow_dearer_up_to_a_limit(int rolls, int gems) =>
        Assert.Equal(gems, new VehicleRouletteSettings().GetTotalVehicleRollCost(rolls));
}
