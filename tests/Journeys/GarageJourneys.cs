/*
 * Plays the collection page as a returning player would, by clicks and keys, and checks what was
 * claimed, chosen and kept. The shards a claim needs are put straight into the shard system first;
 * after that a card is clicked once to claim and again to choose. Results are read from the
 * vehicle and currency services, and the relaunch at the end of the bike and wheel journey shows
 * that the choice was saved.
 */
using Game;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Foundation.Particles;
using Game.Foundation.Settings;
using Game.Menus.Look;
using Game.Menus.Pages;
using Game.Screens.Meta.Collection;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Skarvo.Journeys;

public sealed class GarageJourneys() : Journey(HeadlessGame.Returning())
{
    /// <summary>
    /// Looked up anew at each read, so the assertions after a relaunch ask the instance of that
    /// moment, not one held from before.
    /// </summary>
    private static VehicleService Garage => VehicleService.Instance;

    private static int Prestige => CurrencyService.Instance.Prestige.CurrentValue;

    [Fact]
    public void A_player_claims_a_bike_and_a_wheel_rides_them_and_finds_them_chosen_after_a_relaunch()
    {
        GiveFirstLevel(VehicleID.Dragon);
        GiveFirstLevel(WheelID.Blossom);
        Game.Click(Terms.TabCollection);
        var page = Assert.IsType<CollectionPageUI>(UI.Instance.CurrentPage);
        Host.RunUntil(() => !page.IsAnimating);
        Assert.Equal(
            [CollectionTabID.Vehicles, CollectionTabID.Wheels, CollectionTabID.Tails, CollectionTabID.Landings,
                CollectionTabID.Deaths, CollectionTabID.Themes],
            page.Tabs.Tabs.Select(tab => tab.Id));
        var bikes = (CollectionVehicleContentUI)page.GetPage(CollectionTabID.Vehicles)!.List;
        // Cells are put in reading order, the highest row first and then from the left, so First()
        // is the top left one.
        var firstCell = bikes.EntriesOf(CollectionVehicleContentUI.ContainerType.Unlocked)
            .OrderByDescending(entry => entry.Widget.AnchoredPosition.Y).ThenBy(entry => entry.Widget.AnchoredPosition.X);
        Assert.IsType<CollectionRandomEntryUI>(firstCell.First());

        // The first press claims the level, and the prestige flies to the bar; only the next press chooses the bike.
        var prestige = Prestige;
        Host.ClickCard("Dragon");
        Assert.True(Prestige > prestige);
        Assert.True(Garage.VehicleCollection.IsUnlocked(VehicleID.Dragon));
        Assert.NotEqual(VehicleID.Dragon, Garage.VehicleCollection.CurrentSelected);
        var bar = page.MultiplierBar.Node.GetInChildren<ProgressBar>()!;
        // Particles must be in flight here, or the wait that follows would end at once and prove
        // nothing about the bar.
        Assert.NotEmpty(SceneManager.FindAll<ParticleSeekCurved>());
        Host.RunUntil(() => SceneManager.FindAll<ParticleSeekCurved>().Count == 0, 10, "the prestige reaching the bar");
        Assert.True(bar.Value > 0);
        Host.ClickCard("Dragon");
        Assert.Equal(VehicleID.Dragon, Garage.VehicleCollection.CurrentSelected);

        Game.Click(Terms.CollectionTabWheels);
        Host.ClickCard("Blossom");
        Host.ClickCard("Blossom");
        Assert.Equal(WheelID.Blossom, Garage.WheelCollection.CurrentSelected);

        Host.Press(Skarvo.Platform.Inputs.Key.Escape);
        Host.RunUntil(() => UI.Instance.CurrentPage?.ID == PageID.Home);
        Game.StartEndlessRun();
        // Reads the bike built for the run, which shows that the choice reaches the ride and not
        // just the collection.
        Assert.Equal((VehicleID.Dragon, WheelID.Blossom), (Gameplay.BikeHandler.Bike!.BikeID, Gameplay.BikeHandler.Bike.WheelID));

        ComeBack();
        Assert.Equal(
            (VehicleID.Dragon, WheelID.Blossom),
            (Garage.VehicleCollection.CurrentSelected, Garage.WheelCollection.CurrentSelected));
    }

    [Fact]
    public void The_social_bike_is_offered_only_with_an_address_and_is_given_when_the_player_comes_back()
    {
        Game.Click(Terms.TabCollection);
        Host.Run(1);
        Assert.Null(HeadlessGame.ControlReading(Terms.CollectionFollowUs));

        GameSettings.Instance.facebookUrl = "https://example.org/skarvo";
        // The page is left and opened again so that the offer is looked for on a fresh visit, with
        // the address already set.
        Game.Click(Terms.TabHome);
        Game.Click(Terms.TabCollection);
        var page = Assert.IsType<CollectionPageUI>(UI.Instance.CurrentPage);
        // Scrolls until the control can be read. The limit of 200 turns, 0.1 of a second each,
        // ends the search after 20 seconds of game time.
        for (var turns = 0; HeadlessGame.ControlReading(Terms.CollectionFollowUs) is null && turns < 200; turns++)
        {
            Host.Scroll(page.CurrentTabPage!.ScrollRect, -3);
            Host.Run(0.1);
        }

        Game.Click(Terms.CollectionFollowUs);
        Assert.Equal("https://example.org/skarvo", Assert.Single(Host.OpenedLinks).ToString());
        Assert.False(Garage.VehicleCollection.IsUnlocked(VehicleID.Racer));

        // Losing and regaining focus plays the trip to the link and back. Opening the link alone
        // has left the bike locked, as the assertion above shows.
        Host.SetFocus(false);
        Host.SetFocus(true);
        Host.Run(0.5);
        Assert.True(Garage.VehicleCollection.IsUnlocked(VehicleID.Racer));
        Assert.Null(HeadlessGame.ControlReading(Terms.CollectionFollowUs));
    }

    /// <summary>
    /// Adds exactly the shards the first upgrade level asks for, leaving the claim itself to the
    /// click. It takes bikes and wheels alike, as both ids turn into a shard id, and relies on that
    /// shard having upgrade data with at least one level.
    /// </summary>
    private static void GiveFirstLevel<TEnum>(TEnum id)
        where TEnum : struct, Enum
    {
        var shard = id.ToShardID();
        var needed = ShardSystem.Instance.GetUpgradeData(shard)!.upgradeLevels[0].shardsToReach;
        ShardSystem.Instance.AddShard(shard, needed, "Test", "Test");
    }
}
