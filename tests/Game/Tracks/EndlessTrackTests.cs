/*
 * Tests the endless track as it is laid ahead of the bike and cleared behind it, by playing whole
 * runs in a headless game with the space key. The spawner is the level of the current mode, and
 * its active chunks, in order from left to right, are compared with the camera's view, the scene
 * and the shelf of prebuilt copies. For long rides the key follows ways that the autopilot found
 * beforehand for each chunk. Settings that shape the first stretch of track are changed in the
 * prepare callback, because that stretch is laid during the launch.
 */
using Game.Runs;
using Game.Runs.Scoring;
using Game.Tracks.Building;
using Game.Tracks.Endless;
using Game.Tracks.Geometry;
using Game.Tracks.Indicators;
using Game.Tracks.Levels;
using Game.Tracks.Progression;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Physics;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;
using Skarvo.Tools.Tracks;

namespace Game.Tests.Tracks;

public sealed class EndlessTrackTests
{
    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>
    /// The cast holds only while the current mode is an endless one; in another mode it throws.
    /// </summary>
    private static EndlessChunkSpawner Spawner => (EndlessChunkSpawner)Gameplay.CurrentGameMode.CurrentLevel;

    private static EndlessSettings Settings => EndlessSystem.Instance.Settings;

    private static float BikeX => Gameplay.BikeHandler.Position.X;

    [Fact]
    public void In_a_long_low_window_the_track_reaches_both_edges_from_the_start_of_a_ride()
    {
        using var game = HeadlessGame.Returning(new() { WindowSize = (4000, 300) });
        game.StartEndlessRun();
        game.Host.RunUntil(() => Gameplay.BikeHandler.Bike is { PhysicsAdded: true });
        game.Host.Tick(2);

        for (var frame = 0; frame < 20 * Time.FramesPerSecond; frame++)
        {
            // Holds the key for the first 40 frames of each second, a rough ride that may end in a
            // crash. That is fine, as the edges are checked on each frame up to and including the
            // one of the death.
            Input.PostKey(Key.Space, frame % Time.FramesPerSecond < 40);
            game.Host.Tick();
            var (chunks, view) = (Spawner.ActiveChunks, Gameplay.CameraRig.MainCamera.View);
            Assert.True(
                chunks[0].Level.StartPositionX < view.X && view.Max.X < chunks[^1].Level.EndPositionX,
                $"At frame {frame} the view from {view.X} to {view.Max.X} shows the track's ends, "
                + $"{chunks[0].Level.StartPositionX} and {chunks[^1].Level.EndPositionX}.");
            if (Gameplay.BikeHandler.Bike is { IsDead: true })
                break;
        }
    }

    [Theory]
    [InlineData(2u)]
    [InlineData(3u)]
    [InlineData(4u)]
    [InlineData(5u)]
    [InlineData(6u)]
    [InlineData(7u)]
    public void Ten_minutes_in_one_group_meet_only_its_chunks_keep_five_out_of_sight_and_leave_nothing_behind(uint id)
    {
        // Worked out first, on a proving ground that is disposed before the game itself starts.
        var ways = WaysFromEachChunksStart();
        using var game = HeadlessGame.Returning(new() { WindowSize = (2100, 900) }, () =>
        {
            // With nothing unlocked by default, the one group opened here is the only source of
            // chunks.
            Settings.remoteSettings.unlockByDefault = 0;
            EndlessSystem.Instance.State.UnlockGroup(EndlessSystem.Instance.Groups.Single(group => group.ID == id));
        });
        var group = EndlessSystem.Instance.Groups.Single(each => each.ID == id).Chunks.Select(chunk => chunk.Chunk);
        game.Host.Run(1);
        // Taken before the ride, to be compared with the count after it.
        var idle = Census();

        // The ride is about the chunks: whatever the menus drew by chance before it must not change which come.
        Rng.Seed((int)id);
        game.StartEndlessRun();
        var (chunk, entered, mostGems) = ((EndlessLevel?)null, 0, 0);
        HashSet<TrackTemplate> ridden = [];
        List<string?> deaths = [];

        for (var frame = 0; frame < 10 * 60 * Time.FramesPerSecond; frame++)
        {
            // Notes the frame of entry, from which the steps for the way are counted. Adding to
            // the set happens inside the assignment and its result is dropped, since a chunk may
            // come more than once.
            if (Spawner.GetCurrentChunk() is { } current && current != chunk)
                (chunk, entered, _) = (current, frame, ridden.Add(current.OriginalPrefab));

            // A step early or late after a crash, so that one cannot repeat itself for ever.
            Input.PostKey(
                Key.Space, chunk is null || ways[chunk.OriginalPrefab](frame - entered + (deaths.Count + 1) % 3 - 1));
            game.Host.Tick();
            if (Gameplay.BikeHandler.Bike is { IsDead: true })
            {
                deaths.Add(chunk?.OriginalPrefab.Path);
                Gameplay.CurrentGameMode.Revive();

                // The ride is about the chunks, not about how often a run may be revived.
                Gameplay.RunStatsTracker.RunStats.revivesUsed = 0;
                game.Host.Tick(3);
            }

            var (chunks, view) = (Spawner.ActiveChunks, Gameplay.CameraRig.MainCamera.View);
            // Checked on each frame: too few chunks would uncover an end of the track, and too
            // many would mean that passed ones are not cleared away.
            Assert.InRange(chunks.Count, 2, 5);
            Assert.True(chunks[0].Level.StartPositionX < view.X && view.Max.X < chunks[^1].Level.EndPositionX);
            mostGems = Math.Max(mostGems, Gameplay.MediumCurrencyPool.ActiveCount);
        }

        Assert.True(BikeX > 7000, $"Got to {BikeX} with crashes in {string.Join(", ", deaths)}.");
        Assert.True(deaths.Count < 25, $"Got to {BikeX} with crashes in {string.Join(", ", deaths)}.");
        // For both set checks the expected set comes first. The ride must have met each of the
        // group's chunks of difficulty 5, and nothing from outside the group but the start and
        // revive chunks.
        Assert.Superset(group.Where(track => track.Data.difficulty.Contains(5)).ToHashSet(), ridden);
        Assert.Subset(group.Append(Settings.startChunk).Append(Settings.reviveChunk).ToHashSet(), ridden);
        // At least one gem must have shown up, and the upper limit catches gems that stay active
        // after they are passed.
        Assert.InRange(mostGems, 1, 30);
        Assert.Equal(Spawner.ActiveChunks.Count, SceneManager.FindAll<EndlessLevel>().Count());

        // The key is let go and a fresh mode given ten seconds to settle, so both counts are taken
        // with the game at rest. A node or body left over from the ride makes them differ.
        Input.PostKey(Key.Space, false);
        Gameplay.GoToEndlessMode();
        game.Host.Run(10);
        Assert.Equal(idle, Census());
    }

    [Fact]
    public void A_revive_lays_the_fatal_chunk_again_behind_a_run_up_and_counts_a_death_in_it()
    {
        using var game = HeadlessGame.Returning();
        game.StartEndlessRun();
        game.Host.Hold(Key.Space);
        // Only chunks that are kept on record have an ID above 0, so this passes over the plain
        // ones at the start.
        game.Host.RunUntil(() => Spawner.GetCurrentChunk()?.ID > 0);
        game.Host.Tick();
        var fatal = Assert.IsType<EndlessLevel>(Spawner.GetCurrentChunk());
        var (x, plain) = (fatal.StartPositionX, Settings.reviveChunk);

        Gameplay.CurrentGameMode.Revive();

        // The run-up takes the place of the fatal chunk, which moves on by one width. If it began
        // at 100 and the plain chunk is 40 wide, the three start at 60, 100 and 140.
        Assert.Equal(
            [(plain, x - plain.Plan.Size.X), (plain, x), (fatal.OriginalPrefab, x + plain.Plan.Size.X)],
            Spawner.ActiveChunks.Select(chunk => (chunk.OriginalPrefab, chunk.Level.StartPositionX)));
        game.Host.RunUntil(() => BikeX > x + plain.Plan.Size.X + fatal.Size.X + 1);
        Assert.True(EndlessSystem.Instance.TryGetChunk(fatal.ID, out var record));
        // The chunk was entered before and after the revive but left only once, and the entry
        // without an exit is the death.
        Assert.Equal((2u, 1u), (record.Enters, record.Completed));
    }

    [Fact]
    public void Chunks_are_laid_from_copies_built_on_earlier_frames_which_wait_outside_the_world()
    {
        using var game = HeadlessGame.Returning();
        game.StartEndlessRun();
        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => Spawner.GetCurrentChunk()?.ID > 0);
        game.Host.Tick();
        // Copied into a set of its own, because the shelf changes once chunks are taken from it.
        // The copies must cover each chunk that can spawn now.
        var ready = ChunkShelf.Ready.ToHashSet();
        Assert.Superset(
            EndlessSystem.Instance.AllChunks.Where(chunk => chunk.CanSpawn).Select(chunk => chunk.Chunk).ToHashSet(),
            ready.Select(copy => copy.OriginalPrefab).ToHashSet());

        Gameplay.CurrentGameMode.Revive();

        // Behind the run-up lies a second copy of it, which no earlier frame had needed.
        Assert.All(Spawner.ActiveChunks.Skip(1), chunk => Assert.Contains(chunk.Level, ready));
        game.Host.Run(5);
        // The copies just laid have left the shelf, so after five seconds it must hold new ones of
        // the same chunks.
        Assert.Superset(
            Spawner.ActiveChunks.Select(chunk => chunk.OriginalPrefab).ToHashSet(),
            ChunkShelf.Ready.Select(copy => copy.OriginalPrefab).ToHashSet());
        Assert.All(ChunkShelf.Ready, copy => Assert.Null(copy.Node.Parent));
        Assert.DoesNotContain(ChunkShelf.Ready, copy => copy.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// A score of 10 gets no marker and 11 does. When best and previous are equal only the high
    /// score is shown, and with a best of 99 the previous score is the one marked on the track laid
    /// so far.
    /// </summary>
    [Theory]
    [InlineData(10, 10, null)]
    [InlineData(11, 11, typeof(HighscoreIndicator))]
    [InlineData(99, 11, typeof(PreviousScoreIndicator))]
    public void The_best_score_on_a_chunk_is_marked_on_its_surface(int best, int previous, Type? marker)
    {
        using var game = HeadlessGame.Returning(prepare: () =>
        {
            (ScoreSystem.Instance.HighScore, ScoreSystem.Instance.PreviousScore) = (best, previous);
            // The first stretch must reach past 146.667, where the marker is expected, so more
            // track than usual is laid at the start.
            Settings.newChunkSpawnDistance = 160;
            Settings.maximumAmountOfChunks = 9;
        });
        game.Host.Run(1);

        var markers = SceneManager.FindAll<IndicatorBase>().ToList();

        // More than one marker would make this throw, so it also checks that there are no two at
        // once.
        Assert.Equal(marker, markers.SingleOrDefault()?.GetType());
        Assert.All(markers, each => Assert.Equal(146.667f, each.Node.Position.X, tolerance: 0.01f));
        Assert.All(markers, each => Assert.InRange(each.Node.Position.Y, TrackHeights.Floor - 0.1f, 15));
    }

    [Fact]
    public void A_chunk_never_entered_is_pointed_out_once_enough_are_known()
    {
        // At 0 no chunks need to be known beforehand, so even the first ones laid are pointed out.
        using var game = HeadlessGame.Returning(prepare: () => Settings.remoteSettings.discoverySkip = 0);
        game.Host.Run(1);

        Assert.Equal(
            Spawner.ActiveChunks.Where(chunk => chunk.Level.ID > 0)
                .Select(chunk => chunk.Level.StartPositionX + Settings.discoveryIndicatorOffset),
            SceneManager.FindAll<DiscoveryIndicator>().Select(indicator => indicator.Node.Position.X));
        // Taking the first indicator throws if there is none, so the comparison above cannot pass
        // on two empty lists.
        Assert.Equal(
            TrackHeights.Entry, SceneManager.FindAll<DiscoveryIndicator>().First().Node.Position.Y, tolerance: 0.05f);
    }

    /// <summary>Whether to hold, by the steps since the bike entered the chunk.</summary>
    private static Dictionary<TrackTemplate, Func<int, bool>> WaysFromEachChunksStart()
    {
        using var ground = new ProvingGround();
        // A way counts its steps from the start of the ride, which lies before the chunk. The
        // run-up is measured once, as the steps until the bike reaches x = 0, and then used for
        // all chunks: with an entry at 40, five frames into a chunk ask the way about step 45.
        var ride = ground.Start(Course.Of(Settings.reviveChunk)[^1]);
        ride.Follow(new Way(), until: () => ride.Step > 0 && ride.Position.X >= 0);
        var entry = ride.Step;
        return TrackTemplate.All().Where(track => track.Data.type == LevelType.EndlessChunk).ToDictionary(
            track => track,
            Func<int, bool> (track) =>
            {
                var way = Assert.IsType<Way>(TracksCommand.Ways.Find(Course.Of(track)[^1]));
                return step => way.IsHeld(entry + step);
            });
    }

    /// <summary>What is in the world besides the chunks that are laid now and the pooled gems.</summary>
    private static (int Bodies, int Nodes) Census()
    {
        PhysicsWorld.OverlapCircle(Vector2.Zero, 1, []);
        // Several colliders can share a body, which must count once, while a collider without a
        // body counts as itself. Three on one body and one on its own make 2.
        var trackBodies = Spawner.Node.GetAllInChildren<Collider>()
            .Select(collider => (object?)collider.Body ?? collider).Distinct().Count();
        var otherBodies = PhysicsWorld.BodyCount - trackBodies - Gameplay.MediumCurrencyPool.ActiveCount;
        return (otherBodies, Count(SceneManager.Root));

        // A skipped node takes everything below it out of the count as well, so neither laid
        // chunks, pooled gems nor interface can change the result.
        static int Count(Node node) =>
            node == Spawner.Node || node == Gameplay.MediumCurrencyPool.Node || node.Get<UICanvas>() is not null
                ? 0
                : 1 + node.Children.Sum(Count);
    }
}
