using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.Look;
using Game.Menus.Popups;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Tools.Driving;
using static Game.Collections.Parts.VehicleID;

namespace Game.Tests.Collections;

public sealed class UnlockRollTests : GarageFixture
{
    private readonly List<string> heard = [];

    public UnlockRollTests()
        : base(HeadlessGame.Returning())
    {
        UnlockPopup<Vehicle>.Use(Garage);
        Garage.OnUnlockRollDone += () => heard.Add("done");
    }

    [Fact]
    public void A_roll_that_is_declined_draws_another_without_the_last_and_unlocks_only_what_is_claimed()
    {
        Bikes.RollNewRerollableItemUnlock(VehiclePartUnlockReason.BoughtWidget);
        var first = UnlockPopup<Vehicle>.Current;
        Assert.Equal((Invalid, 0), (Bikes.RollData?.previousRoll, Bikes.RollData?.rerollsDone));

        var drawn = new List<VehicleID>();
        for (var declines = 0; declines < 3; declines++)
        {
            drawn.Add(UnlockPopup<Vehicle>.Current.Shown!.DatabaseID);
            Assert.True(Bikes.IsRolling);
            Assert.False(Bikes.IsUnlocked(drawn[^1]));
            UnlockPopup<Vehicle>.Current.Leave(Game, claim: declines == 2);
        }

        Assert.NotSame(first, UnlockPopup<Vehicle>.Current);
        Assert.NotEqual(drawn[0], drawn[1]);
        Assert.NotEqual(drawn[1], drawn[2]);
        Assert.Equal([VehicleID.Skarvo, drawn[2]], Bikes.Unlocked);
        Assert.Equal((null, false, 1), (Bikes.RollData, Bikes.IsRolling, Bikes.DrawsDone));
        Assert.Equal(["done"], heard);
    }

    [Fact]
    public void A_roll_whose_popup_is_refused_still_unlocks_its_part_and_ends()
    {
        Bikes.RollNewItemUnlock(VehiclePartUnlockReason.BoughtWidget);
        var drawn = Bikes.RollNewItemUnlock(VehiclePartUnlockReason.BoughtWidget);
        Assert.Equal(["done"], heard);

        UnlockPopup<Vehicle>.Current.Leave(Game, claim: true);
        Assert.Equal(3, Bikes.UnlockedCount);
        Assert.True(Bikes.IsUnlocked(drawn));
        Assert.Equal((false, 2), (Bikes.IsRolling, Bikes.DrawsDone));
        Assert.Equal(["done", "done"], heard);
    }

    [Fact]
    public void A_rerollable_roll_whose_popup_is_refused_finishes_no_roll_and_keeps_its_draw_for_later()
    {
        Bikes.ShowcaseNewItemUnlock(VehicleID.Skarvo);
        Bikes.RollNewRerollableItemUnlock(VehiclePartUnlockReason.BoughtWidget);
        var drawn = Bikes.RollData!.currentRoll;
        Assert.Equal((false, true), (Bikes.IsUnlocked(drawn), Bikes.IsRolling));
        Assert.Empty(heard);

        UnlockPopup<Vehicle>.Current.Leave(Game, claim: true);
        Assert.Equal((drawn, false), (Bikes.RollData?.currentRoll, Bikes.IsRolling));
        Assert.Equal(["done"], heard);
    }

    [Fact]
    public void A_showcase_unlocks_only_what_is_not_owned_and_counts_it_as_a_draw()
    {
        Bikes.ShowcaseNewItemUnlock(VehicleID.Skarvo);
        Assert.False(UnlockPopup<Vehicle>.Current.Animated);
        UnlockPopup<Vehicle>.Current.Leave(Game, claim: true);
        Bikes.ShowcaseNewItemUnlock(Fox);
        UnlockPopup<Vehicle>.Current.Leave(Game, claim: true);

        Assert.Equal([VehicleID.Skarvo, Fox], Bikes.Unlocked);
        Assert.Equal([Fox], Bikes.NewItems);
        Assert.Equal(1, Bikes.DrawsDone);
        Assert.Equal(["done", "done"], heard);
    }

    [Fact]
    public void Draws_keep_to_what_is_left()
    {
        foreach (var id in new[] { Racer, Fit, Sharp })
            Bikes.Unlock(id, select: false);

        // The fixed category of the second draw is used up, and the excluded bike is the last.
        Assert.Equal(Suki, Bikes.PickRandomUnlockItem(1, Suki));
        Bikes.Unlock(Suki, select: false);
        Assert.Equal(default, Bikes.RollNewItemUnlock(VehiclePartUnlockReason.BoughtWidget));
        Bikes.RollNewRerollableItemUnlock(VehiclePartUnlockReason.BoughtWidget);
        Assert.Equal((null, false), (Bikes.RollData, Bikes.IsRolling));
        Assert.Empty(heard);
    }
}

/// <summary>At the next launch, on the game's own catalogue.</summary>
public sealed class InterruptedRollTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    private static WheelCollection Wheels => VehicleService.Instance.WheelCollection;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_roll_left_open_comes_back_free_with_the_same_part_at_the_next_launch()
    {
        UnlockPopup<WheelData>.Use(VehicleService.Instance);
        Wheels.RollNewRerollableItemUnlock(VehiclePartUnlockReason.BoughtWidget);
        UnlockPopup<WheelData>.Current.Leave(game, claim: false);
        var (roll, before) = (Wheels.RollData!, UnlockPopup<WheelData>.Current);
        var gems = CurrencyService.Instance.Medium.CurrentValue;

        game.Host.Relaunch();
        Core.OnInitialized += () => UnlockPopup<WheelData>.Use(VehicleService.Instance);
        game.RunToMainScene();
        game.RunToHomePage();

        var shown = UnlockPopup<WheelData>.Current;
        Assert.NotSame(before, shown);
        Assert.Equal(roll.currentRoll, shown.Shown?.DatabaseID);
        Assert.True(Wheels.IsRolling);
        shown.Leave(game, claim: true);
        Assert.True(Wheels.IsUnlocked(roll.currentRoll));
        Assert.Equal(
            (gems, 1, null), (CurrencyService.Instance.Medium.CurrentValue, Wheels.DrawsDone, Wheels.RollData));
    }

    [Fact]
    public void A_roll_whose_popup_never_opens_waits_in_the_save()
    {
        WithoutWheelPopup();
        Wheels.RollNewRerollableItemUnlock(VehiclePartUnlockReason.BoughtWidget);
        var drawn = Wheels.RollData?.currentRoll;

        game.Host.Relaunch();
        Core.OnInitialized += WithoutWheelPopup;
        game.RunToMainScene();
        game.RunToHomePage();

        Assert.Equal((drawn, false, 0), (Wheels.RollData?.currentRoll, Wheels.IsRolling, Wheels.DrawsDone));
    }

    private static void WithoutWheelPopup() => VehicleService.Instance.Settings.rouletteSettings.wheelUnlockPrefab = null;
}

/// <summary>The unlock popup as the collection sees it: it shows a part, and closes with a claim or without.</summary>
internal sealed class UnlockPopup<TData> : PopupUI, IItemUnlockPopup<TData>
    where TData : class
{
    private static readonly Template<UnlockPopup<TData>> Template = new("Unlock", () => new());

    private UnlockPopup()
    {
        Content = Kit.Dialog(Kit.Heading(Terms.OK));
        Current = this;
    }

    public static UnlockPopup<TData> Current { get; private set; } = null!;

    public TData? Shown { get; private set; }

    public bool Animated { get; private set; }

    public bool HasClaimed { get; private set; }

    public static void Use(VehicleService garage)
    {
        var settings = garage.Settings.rouletteSettings;
        if (typeof(TData) == typeof(Vehicle))
            settings.vehicleUnlockPrefab = Template;
        else
            settings.wheelUnlockPrefab = Template;
    }

    public void Initialize(TData data) => (Shown, Animated) = (data, false);

    public void InitializeAnimated(TData data) => (Shown, Animated) = (data, true);

    public void Leave(HeadlessGame game, bool claim)
    {
        game.Host.RunUntil(() => !IsOpening);
        HasClaimed = claim;
        StartClose();
        game.Host.RunUntil(() => IsClosed);
    }
}
