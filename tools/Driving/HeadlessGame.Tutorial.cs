using Game;
using Game.Runs;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Outside;
using Skarvo.Platform.Storage;

namespace Skarvo.Tools.Driving;

// A new player's first minute.
public sealed partial class HeadlessGame
{
    private const double LongestRide = 90;

    /// <summary>A player who has just consented, and is about to ride the tutorial.</summary>
    public static HeadlessGame NewPlayer(bool extendedTutorial = false)
    {
        var game = Fresh();
        if (extendedTutorial)
        {
            var remoteConfig = DataFolder.PathOf(RemoteConfigFile.FileName);
            AtomicFile.WriteText(remoteConfig, """{ "001_Tutorial": "ext:true" }""");
            game.Relaunch();
        }

        game.RunToMainScene();
        return game;
    }

    /// <summary>Rides the tutorial to its end and a little further, leaves the run and waits on the home page.</summary>
    public void RideTheTutorialAndComeHome()
    {
        RideUntil(() => GameplayController.Instance.IsTutorialFinished);
        var until = Time.Seconds + 2;
        RideUntil(() => Time.Seconds > until);
        Host.Press(Key.Escape);
        Click(Terms.QuitRun);
        Click(Terms.EndRun);
        RunToHomePage();
    }

    /// <summary>
    /// Rides as the tutorial teaches: holding on the ground and while the bike hangs, letting go in flight.
    /// </summary>
    public void RideUntil(Func<bool> condition, Key key = Key.Space)
    {
        var (gameplay, isHeld) = (GameplayController.Instance, false);
        Host.RunUntil(
            () =>
            {
                var isOver = condition();
                var wantsHold = !isOver
                    && gameplay is { HasRunStarted: true, BikeHandler: { HasBike: true, Bike: var bike } }
                    && (bike.Grounded || bike.TutorialFreeze.IsFrozen);
                if (wantsHold && !isHeld)
                    Host.Hold(key);
                else if (!wantsHold && isHeld)
                    Host.Release(key);

                isHeld = wantsHold;
                return isOver;
            },
            LongestRide);
    }
}
