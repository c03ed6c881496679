/*
 * Checks when snow falls over an endless run, by starting the game with a chosen clock and
 * counting the flakes in the camera's view after three seconds.
 */
using Game.Foundation.Settings;
using Game.Runs;
using Skarvo.Platform.Particles;
using Skarvo.Tools.Driving;

namespace Game.Tests.Motorbike;

public sealed class SnowfallTests
{
    /// <summary>
    /// Both dates are at noon and away from the ends of their months, so no time zone can shift
    /// them into another month.
    /// </summary>
    private static readonly DateTime November = new(2026, 11, 20, 12, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime December = new(2026, 12, 14, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The flakes that the camera shows.</summary>
    private static int FlakesInView
    {
        get
        {
            var rig = GameplayController.Instance.CameraRig;
            // A rig without a particle system counts as no snow, so the November case works
            // whether or not one is created.
            if (rig.Node.GetInChildren<ParticleSystem>() is not { } snow)
                return 0;

            var (view, count) = (rig.MainCamera.View, 0);
            foreach (var flake in snow.Particles)
                count += view.Contains(flake.Position) ? 1 : 0;
            return count;
        }
    }

    [Theory]
    [InlineData("December", false, true)]
    [InlineData("November", false, false)]
    [InlineData("November", true, true)]
    public void Snow_falls_over_a_run_in_December_or_once_the_season_is_switched_on(
        string month, bool switchedOnLater, bool snows)
    {
        using var game = HeadlessGame.Returning(new() { UtcNow = month == "December" ? December : November });
        game.RunToHomePage();
        // The switch is set after the home page has loaded, so the run must take it up without a
        // restart of the game.
        if (switchedOnLater)
            FeatureSet.ChristmasModeEnabled = true;

        game.StartEndlessRun();
        game.Host.Run(3);

        Assert.Equal(snows, FlakesInView > 40);
    }
}
