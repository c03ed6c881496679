/*
 * Checks that a bike and wheel selected on unlocking survive the save and a relaunch and reach the
 * bike that is ridden in a run.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Runs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Collections;

public sealed class ChosenPartsTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chosen_bike_and_wheel_are_ridden_after_a_relaunch()
    {
        var garage = VehicleService.Instance;
        garage.VehicleCollection.Unlock(VehicleID.Bmx, select: true);
        garage.WheelCollection.Unlock(WheelID.Offroad, select: true);

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.RunToHomePage();
        // The handler's bike is read only after the run has started, which takes the main scene
        // and home page first.
        game.StartEndlessRun();

        var bike = GameplayController.Instance.BikeHandler.Bike!;
        Assert.Equal((VehicleID.Bmx, WheelID.Offroad), (bike.BikeID, bike.WheelID));
    }
}
