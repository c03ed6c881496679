/*
 * Checks how the garage reads and writes its save: the present form, two older ones, and one that
 * cannot be read. The tests pass XML to the fixture's Load with a version number, which decides
 * how it is read, and look at the collections or at the text that Save returns. GarageFixture
 * supplies a small catalogue, so the expected bikes do not depend on the real one.
 */
using Game.Collections.Parts;
using Nolu.Lifecycle;
using Skarvo.Tools.Driving;

namespace Game.Tests.Collections;

public sealed class CollectionSaveTests() : GarageFixture(HeadlessGame.Fresh())
{
    [Fact]
    public void The_stored_form_reads_and_writes_back_unchanged()
    {
        // The same text serves deaths, landings and tails, whose elements differ only in their
        // tag.
        const string effect = """ bought="0" visited="false" rand="false"><list><id>Minimal</id></list><n />"""
            + "<selected>Minimal</selected><cachedDelayedUnlock>Invalid</cachedDelayedUnlock>";
        const string stored = "<VehicleSystemState><vehiclesRVWatched>"
            + "<VehicleRVState><rvWatched>1</rvWatched><id>Fox</id></VehicleRVState></vehiclesRVWatched>"
            + """<vehicles bought="2" visited="true" rand="true">"""
            + "<list><id>Skarvo</id><id>Suki</id><id>Fit</id></list><n><id>Fit</id></n><selected>Suki</selected>"
            + """<cachedDelayedUnlock>Invalid</cachedDelayedUnlock><rollData reason="BoughtWidget" roll="Sharp" """
            + """previous="Invalid" attempts="0" /><upgr><id>SukiV1</id></upgr><slct /></vehicles>"""
            + """<wheels bought="0" visited="false" rand="false"><list><id>Solid</id></list><n />"""
            + "<selected>Invert</selected><cachedDelayedUnlock>Invalid</cachedDelayedUnlock></wheels>"
            + $"<deaths{effect}</deaths><landings{effect}</landings><tails{effect}</tails></VehicleSystemState>";

        // Loading takes the name Classic, and saving writes Minimal for the same effect, so the
        // stored text must come back with Minimal.
        Load(Garage, stored.Replace("Minimal", "Classic"), 3);

        Assert.Equal(stored, Save(Garage));
        // Three listed bikes and one upgrade make 4; two bought and that one upgrade make 3.
        Assert.Equal((4, 3), (Bikes.UnlockedCount, Garage.SumBoughtAndUpgraded));
    }

    [Theory]
    [InlineData(1, """
        <VehicleSystemState><selected>Skarvo</selected>
        <vehicles><VehicleID>Bike</VehicleID><VehicleID>Skarvo</VehicleID></vehicles>
        <rouletteDrawsDone>1</rouletteDrawsDone><wheels><WheelID>Medium</WheelID></wheels></VehicleSystemState>
        """)]
    [InlineData(2, """
        <VehicleSystemState><vehicles bought="1" visited="true">
        <list><VehicleID>Bike</VehicleID><VehicleID>Skarvo</VehicleID>
        </list><selected>Skarvo</selected></vehicles><wheels><list><WheelID>Medium</WheelID><WheelID>Default</WheelID>
        <WheelID>Invalid</WheelID></list><selected>Solid</selected></wheels>
        <tails><list><TrailEffectID>Classic</TrailEffectID></list></tails></VehicleSystemState>
        """)]
    public void An_older_save_is_converted_by_number_and_gains_the_defaults(int version, string xml)
    {
        Load(Garage, xml, version);
        // The converted state goes through the present form once more. Save returns null when
        // there is no change to store, so the conversion itself must count as a change.
        Load(Garage, Save(Garage), 3);

        // The old names stand for other bikes now: Bike becomes Skarvo, and Skarvo becomes Sharp.
        Assert.Equal([VehicleID.Skarvo, VehicleID.Sharp], Bikes.Unlocked);
        Assert.Equal((VehicleID.Sharp, 1, true), (Bikes.CurrentSelected, Bikes.DrawsDone, Bikes.HasUserVisited));
        // The first save lists a single wheel and still ends with two, and the Invalid entry of
        // the second is dropped.
        Assert.Equal([WheelID.Solid, WheelID.Medium], Garage.WheelCollection.Unlocked);
        Assert.Equal(WheelID.Solid, Garage.WheelCollection.CurrentSelected);
        Assert.Equal([DeathEffectID.Classic], Garage.DeathEffectCollection.Unlocked);
        Assert.Equal(TailEffectID.Classic, Garage.TailEffectCollection.CurrentSelected);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void An_unreadable_entry_is_kept_aside_and_the_player_starts_with_the_defaults(int version)
    {
        // Gives the garage something to lose, so that the last check shows the failed load
        // replaced it with the defaults.
        Bikes.Unlock(VehicleID.Fit, select: true);

        Load(Garage, "<VehicleSystemState><wheels><selected>Odd</selected></wheels></VehicleSystemState>", version);

        Assert.Single(Game.Host.TakeErrors());
        Assert.True(Core.Running.SaveManager.Storage.HasKey("Bikes_Unreadable"));
        Assert.Equal(VehicleID.Skarvo, Bikes.GetSelected().DatabaseID);
        Assert.False(Bikes.IsUnlocked(VehicleID.Fit));
    }
}
