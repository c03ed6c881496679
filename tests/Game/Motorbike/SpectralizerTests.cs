/*
 * Checks that a running spectralizer changes the bike's body colour from frame to frame and that a
 * speed of zero ends it.
 */
using Game.Foundation.Settings;
using Game.Motorbike.Visuals;
using Game.Runs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Motorbike;

public sealed class SpectralizerTests
{
    [Fact]
    public void A_speed_cycles_the_bike_through_the_themes_and_no_speed_stops_it()
    {
        using var game = HeadlessGame.Returning();
        var bikes = GameplayController.Instance.BikeHandler;
        game.Host.RunUntil(() => bikes.HasBike);
        HashSet<Color?> seen = [];

        Spectralizer.Speed = 60;
        for (var frame = 0; frame < 100; frame++)
        {
            game.Host.Tick();
            seen.Add(bikes.Bike?.BodyMaterial?.Body);
        }

        // Only distinct colours are kept, so the set must reach at least one entry per selectable
        // theme within the 100 ticks.
        Assert.True(seen.Count >= GameSettings.Themes.selectableThemes.Count);
        Spectralizer.Speed = 0;
        Assert.False(Spectralizer.IsSpectralizing);
    }
}
