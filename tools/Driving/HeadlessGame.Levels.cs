using Game.Runs;
using Game.Runs.Levels;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Tracks;

namespace Skarvo.Tools.Driving;

// Riding the timed levels.
public sealed partial class HeadlessGame
{
    /// <summary>Plays until an attempt at a level, which has been asked for, is under way.</summary>
    public LevelMode RunToLevelStart()
    {
        var gameplay = GameplayController.Instance;
        Host.RunUntil(
            () => gameplay is { CurrentGameMode: LevelMode, IsGameModeRunning: true, IsSwitchingMode: false });
        return (LevelMode)gameplay.CurrentGameMode;
    }

    /// <summary>Waits for the start of a level, and rides it to its end by the autopilot's stored way.</summary>
    /// <param name="lateFrames">A wait at the start, for a slower time on a track that keeps still.</param>
    /// <param name="until">Stops the ride early, with the key as it is.</param>
    public LevelMode RideLevel(int lateFrames = 0, Func<bool>? until = null)
    {
        var mode = RunToLevelStart();
        var course = Course.Of(mode.CurrentLevelData.track)[0];
        var way = TracksCommand.Ways.Find(course) ?? throw new HeadlessException($"{course} has no stored way.");
        var bike = GameplayController.Instance.BikeHandler.Bike ?? throw new HeadlessException("There is no bike.");

        Host.Tick(lateFrames);
        var ride = new Ride(Host, bike, float.PositiveInfinity);
        ride.Follow(way, until);
        if (ride.IsOver)
            Host.Release(Key.Space);
        return mode;
    }
}
