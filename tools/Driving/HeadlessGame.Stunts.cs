using Game.Menus.Popups;
using Game.Motorbike;
using Game.Runs;
using Game.Runs.Statistics;
using Game.Screens.Run.Revives;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Physics;

namespace Skarvo.Tools.Driving;

// Short cuts to the moments of a run that its screens answer to.
public sealed partial class HeadlessGame
{
    private const float TossSpeed = 22;

    // The bike turns on for the rest of a full circle once the key is let go.
    private const float ReleaseDegrees = 302;

    private static Bike Bike =>
        GameplayController.Instance.BikeHandler.Bike ?? throw new HeadlessException("There is no bike.");

    /// <summary>Tosses the standing bike up, and holds Space for one flip. It returns in mid-air.</summary>
    public void FlipOnTheSpot()
    {
        Host.RunUntil(() => Bike.Grounded);
        Host.Run(ReactionSeconds);
        foreach (var body in Bike.Transforms.Group.GetAllInChildren<RigidBody>())
            body.Velocity = new Vector2(0, TossSpeed);

        var start = Bike.GetRotation();
        Host.RunUntil(() => !Bike.Grounded);
        Host.Hold(Key.Space);
        Host.RunUntil(() => Math.Abs(Bike.GetRotation() - start) >= ReleaseDegrees);
        Host.Release(Key.Space);
    }

    /// <summary>Adds to the run's score and pickups, as if they had been ridden for.</summary>
    public static void Earn(int score, int pickups = 0)
    {
        var tracker = GameplayController.Instance.RunStatsTracker;
        tracker.AddScore(score, ScoreSource.Distance);
        tracker.AddOriginalScore(score, ScoreSource.OriginalDistance);
        tracker.AddMediumCurrencyCollected(pickups);
    }

    /// <summary>Crashes the bike, and plays until the revive offer has come up.</summary>
    public RevivePopupUI CrashIntoOffer()
    {
        Host.RunUntil(() => Bike is { PhysicsAdded: true } && !PopupController.IsAnyPopupOpen);
        Bike.Die();
        var offer = SceneManager.Find<RevivePopupUI>() ?? throw new HeadlessException("The crash earned no offer.");
        Host.RunUntil(() => offer.Widget.Alpha > 0);
        return offer;
    }
}
