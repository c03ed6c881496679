using Game.Foundation.Settings;
using Game.Runs;
using Game.Tracks.Building;
using Game.Tracks.Levels;
using Game.Tracks.Progression;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;
using Skarvo.Tools.Tracks.Rewinding;

namespace Skarvo.Tools.Tracks;

/// <summary>
/// The real game, booted once, with its menus and its endless track put away to make room for a course.
/// </summary>
public sealed class ProvingGround : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();
    private readonly GameSnapshot empty;

    public ProvingGround()
    {
        FeatureSet.Boosters = false;
        game.Host.RunUntil(() => GameplayController.Instance.BikeHandler.HasBike);
        foreach (var canvas in SceneManager.Root.GetAllInChildren<UICanvas>())
            canvas.Node.SetActive(false);

        Gameplay.CurrentGameMode.CurrentLevel.Node.SetActive(false);
        Gameplay.MediumCurrencyPool.ClearActive();
        Gameplay.BikeHandler.DespawnBike();
        game.Host.Tick();
        empty = GameSnapshot.Take(game.Host);
    }

    public HeadlessHost Host => game.Host;

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>The track of the course last started.</summary>
    public LevelBase? Level { get; private set; }

    /// <summary>Lays a course in place of the last one, and starts a run with the bike standing at its start.</summary>
    /// <param name="checkpoint">On a race level, the checkpoint to stand at instead, counting the start as 0.</param>
    public Ride Start(Course course, int checkpoint = 0)
    {
        empty.Restore();

        // The track itself is at the origin, so positions are those of its file.
        var track = Level = Lay(course.Track, 0);
        var first = track;
        if (course.IsChunk)
        {
            var plain = EndlessSystem.Instance.Settings.reviveChunk;
            Lay(plain, track.EndPositionX);
            for (var chunk = 1; chunk <= course.LeadInChunks; chunk++)
                first = Lay(plain, -chunk * plain.Plan.Size.X);
        }

        var (position, rotation) = checkpoint > 0 && track is RaceLevel race
            ? (race.Checkpoints.ElementAt(checkpoint).Position, race.Checkpoints.ElementAt(checkpoint).Rotation)
            : (first.GetStartPos(), first.GetStartRotation());
        var bike = Gameplay.BikeHandler.SpawnBike(Gameplay.ActiveTheme, position, rotation);
        Gameplay.BikeHandler.StartTrackingMotor();
        Gameplay.StartEndlessRunDelayed();
        Host.RunUntil(() => Gameplay.HasRunStarted);
        return new Ride(Host, bike, course.IsChunk ? track.EndPositionX : float.PositiveInfinity);
    }

    /// <summary>The game ends as it was before any course, whatever a ride has left half done.</summary>
    public void Dispose()
    {
        empty.Restore();
        game.Dispose();
    }

    private static LevelBase Lay(TrackTemplate template, float x)
    {
        var level = template.Spawn(new Vector2(x, 0));
        level.Initialize();
        return level;
    }
}
