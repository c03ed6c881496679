/*
 * Rides the timed levels in a headless game and checks stars, payouts, saved results and the ghost
 * files that runs leave behind. A test enters a level with GoToLevel or a button of the results
 * popup, then uses RunToLevelStart to stop at the start or RideLevel to ride it through. Results
 * are read back from the save and from the ghost file on disk. StartAgainst goes the other way and
 * plants a handmade ghost before the level is loaded.
 */
using Game.Collections.Parts;
using Game.Foundation.Save;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Ghosts;
using Game.Runs.Levels;
using Game.Runs.Modes;
using Game.Screens.Run.Openings;
using Nolu.Currency;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;

namespace Game.Tests.Runs;

public sealed class LevelModeTests : IDisposable
{
    private const string First = "first-light";

    private readonly HeadlessGame game = HeadlessGame.Returning();

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>
    /// Null as long as the level has no stored result, which is how a test sees that nothing was
    /// recorded.
    /// </summary>
    private static LevelModeState? Saved => GameDataHandler.Instance.GetGameModeLevelState(First);

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    private static BikeGhost? Ghost => SceneManager.Root.GetInChildren<BikeGhost>();

    private static string GhostFile => Path2DRecording.GetPath(First, zipped: true);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limits are 30 and 40. A time equal to a limit has missed it, so exactly 30 gives two
    /// stars, and from 40 on one star is left.
    /// </summary>
    [Theory]
    [InlineData(29.99f, 3)]
    [InlineData(30f, 2)]
    [InlineData(39.99f, 2)]
    [InlineData(40f, 1)]
    public void A_time_must_be_below_a_stars_limit(float time, int stars)
    {
        var first = LevelSettings.Instance.AllLevels.First();
        // Borrows a real track but sets its own limits, so that retuning the level does not move
        // the expected stars.
        var level = new LevelData { track = first.track, name = first.name, starTime = [30, 40] };
        Assert.Equal(stars, level.GetStarCount(time));
    }

    [Fact]
    public void A_recording_has_each_event_once_twelve_samples_a_second_and_a_tail_past_the_finish()
    {
        Gameplay.GoToLevel(First);
        game.RunToLevelStart();
        // Crashes once before the ride. The file must hold no death, so the recording has to begin
        // again with the new attempt.
        Gameplay.BikeHandler.Bike?.Die();
        game.RideLevel();
        // The recording goes on for a moment after the line, so the file is read only once that
        // tail can be complete.
        game.Host.Run(0.4);

        var frames = Path2DRecording.ImportFile(GhostFile, isZipped: true)?.Frames ?? [];
        var of = frames.ToLookup(frame => frame.FrameType);
        var landings = of[FrameType.Landing].Count() + of[FrameType.PerfectLanding].Count();
        Assert.Equal((3, 0), (of[FrameType.Flip].Count(), of[FrameType.Death].Count()));
        Assert.InRange(of[FrameType.Apex].Count(), 3, landings + 1);
        // Pairs each sample with the one after it and labels the gap with the later one's type, in
        // frames at 60 a second.
        var gaps = frames.Zip(
            frames.Skip(1), (from, to) => (to.FrameType, Frames: (int)MathF.Round((to.Time - from.Time) * 60)));
        Assert.Equal(5, gaps.Max(gap => gap.Frames));
        // Twelve samples a second are one every five frames. Counting restarts at each sample,
        // events included: after an event on frame 3 the next plain sample comes on frame 8, not
        // on frame 5.
        Assert.Equal(5, gaps.Where(gap => gap.FrameType == FrameType.Time).Min(gap => gap.Frames));
        var tail = frames[^1].Time - Assert.Single(of[FrameType.Finish]).Time;
        // The tolerance allows for times stored in whole milliseconds.
        Assert.Equal(GhostRecorder.FinishingDuration, tail, 0.002f);
    }

    [Fact]
    public void The_first_finish_is_paid_once_even_if_the_game_is_closed_on_the_line()
    {
        var gems = Gems;
        var reward = Ride().CategoryData.reward;
        // Relaunches straight after the finish, before the results are clicked away, so the reward
        // and the stars must already be saved by then.
        game.Relaunch();
        game.RunToHomePage();
        Assert.Equal((gems + reward, 3), (Gems, Saved?.stars));

        Ride();
        game.Click(Terms.BackToLevels);
        game.RunToNextMode();
        Assert.Equal(gems + reward, Gems);
    }

    [Fact]
    public void Only_a_better_run_replaces_the_result_and_the_ghost_unless_the_ghost_is_lost()
    {
        // Collects the total each time it changes. The last two rides improve nothing, so only 1
        // and 3 may be in it.
        var totals = new List<int>();
        Gameplay.LevelProgressionHandler.OnCompletedStarCountChanged += totals.Add;

        // Ten seconds of delay at 60 frames a second, enough to cost two of the three stars.
        var slow = RideToPopup(lateFrames: 600);
        Assert.Equal((slow, 1, slow), (Saved?.bestTime, Saved?.stars, GhostTime()));
        var fast = RideToPopup();
        Assert.Equal((fast, 3, fast), (Saved?.bestTime, Saved?.stars, GhostTime()));
        RideToPopup(lateFrames: 30);
        Assert.Equal((fast, fast), (Saved?.bestTime, GhostTime()));

        // Keeps only the first 40 bytes, so the ghost can no longer be imported. The next ride is
        // slower than the best, yet its ghost is stored, while the best time stays.
        AtomicFile.Write(GhostFile, File.ReadAllBytes(GhostFile).AsSpan(..40));
        var afterTheLoss = RideToPopup(lateFrames: 30);
        Assert.Equal((fast, afterTheLoss), (Saved?.bestTime, GhostTime()));
        Assert.Equal([1, 3], totals);

        float RideToPopup(int lateFrames = 0)
        {
            // An earlier ride leaves its results popup open, and the next attempt then starts from
            // its button. Waiting for the popup below keeps this true for the next call.
            if (PopupController.IsAnyPopupOpen)
                game.Click(Terms.Retry);
            else
                Gameplay.GoToLevel(First);

            var result = game.RideLevel(lateFrames).Result;
            game.Host.RunUntil(() => PopupController.IsAnyPopupOpen);
            return result;
        }

        static float? GhostTime() => Path2DRecording.ImportFile(GhostFile, isZipped: true)?.runDuration;
    }

    [Fact]
    public void Ridden_in_order_every_level_is_open_in_time_takes_15_to_40_seconds_and_gives_three_stars()
    {
        var names = LevelSettings.Instance.AllLevels.Select(level => level.PrefabName).ToList();
        foreach (var name in names)
        {
            // Only the first level is entered directly. The others are reached by the button,
            // which shows that the ride before has opened them.
            if (name == First)
                Gameplay.GoToLevel(name);
            else
                game.Click(Terms.NextLevel);
            game.RideLevel();

            // The name is on both sides only so that a failure says which level it was.
            Assert.Equal((name, 3), (name, GameDataHandler.Instance.GetGameModeLevelState(name)?.stars));
            Assert.InRange(Gameplay.RunStatsTracker.RunStats.time, 15, 40);
            Assert.Equal(name == names[^1], Gameplay.IsNextTimedLevelLocked());
        }
    }

    [Fact]
    public void A_level_with_moving_roads_rides_the_same_to_the_bit_after_a_crash_in_it()
    {
        Gameplay.GoToLevel("thin-ice");
        var first = Path();
        game.Click(Terms.Retry);
        game.RunToLevelStart();
        // Half a second lets the roads move away from their start before the crash. If the restart
        // did not put them back, the second path would differ.
        game.Host.Run(0.5);
        Gameplay.BikeHandler.Bike?.Die();

        Assert.Equal(first, Path());

        List<Vector2> Path()
        {
            var path = new List<Vector2>();
            // The condition is used as a hook: it notes the position each time it is asked and
            // returns false, so it never ends the ride.
            game.RideLevel(until: () =>
            {
                path.Add(Gameplay.BikeHandler.Position);
                return false;
            });
            return path;
        }
    }

    [Fact]
    public void The_clock_does_not_fall_behind_so_a_run_that_ends_on_a_limit_misses_its_star()
    {
        Gameplay.GoToLevel(First);
        var mode = game.RunToLevelStart();
        var limit = mode.CurrentLevelData.starTime[0];
        // Stops on the frame whose count equals the limit, so the time must be exactly the limit
        // and miss the third star. A clock that added up rounded steps could end just below it and
        // still win the star.
        game.Host.RunUntil(() => Gameplay.RunStatsTracker.RunStats.frameCount >= limit * Time.FramesPerSecond, 30);
        mode.Finish(GameEndReason.Finished);

        Assert.Equal(2, Saved?.stars);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(20)]
    public void A_flip_counts_once_however_soon_after_its_landing_the_line_comes(int frames)
    {
        var hasLanded = false;
        // Once true it stays true, so a later landing without flips does not clear it.
        Gameplay.BikeHandler.OnBikeLand += landing => hasLanded |= landing.flips > 0;
        Gameplay.GoToLevel(First);
        var mode = game.RideLevel(until: () => hasLanded);
        game.Host.Tick(frames);

        Gameplay.CrossFinishLine(default);
        game.Host.Run(0.4);

        var run = Gameplay.RunStatsTracker.RunStats;
        // Each flip takes half a second off the result, so a flip counted twice would show in both
        // values.
        Assert.Equal((1, run.time - 0.5f), (run.flips, mode.Result));
    }

    /// <summary>
    /// A crash in a level normally leads to a new attempt. Quitting in that gap must win: the game
    /// goes to the endless mode, with neither a ghost file nor a result.
    /// </summary>
    [Fact]
    public void Quitting_between_a_crash_and_the_restart_leaves_the_level_and_no_ghost()
    {
        Gameplay.GoToLevel(First);
        var mode = game.RunToLevelStart();
        Gameplay.BikeHandler.Bike?.Die();
        Assert.True(mode.IsGameModeFinished);

        Gameplay.QuitCurrentMode();
        game.RunToNextMode();

        Assert.Equal(
            (GameModeType.Endless, false, null), (Gameplay.CurrentGameModeType, File.Exists(GhostFile), Saved));
    }

    [Fact]
    public void A_ghost_acts_on_a_finish_that_shares_its_frame_and_rests_a_moment_later()
    {
        // The finish at 1,001 ms is followed by samples at 1,002 and 1,003 ms, all within one
        // frame of about 17 ms, so it is not the newest sample when that frame is handled. From
        // there the path runs on at ten units a second, which gives a ghost that did not stop an x
        // near 25 after three seconds.
        var ghost = StartAgainst($$"""
            { "version": 4, "vehicleID": {{(int)VehicleID.Skarvo}}, "steps": [
              "0,100,900,0,8", "300,200,900,0,7", "400,300,900,0,7", "500,400,900,0,3",
              "1001,500,900,0,101", "1002,500,900,0,0", "1003,500,900,0,0", "11003,10500,900,0,0"] }
            """);
        int? flips = null;
        ghost.OnLand += landing => flips = landing.flips;

        game.Host.Run(3);

        Assert.Equal((true, 2), (ghost.IsFinished, flips));
        // From x = 5 at ten units a second, this range means that it came to rest 0.25 to 0.3
        // seconds after the finish.
        Assert.InRange(ghost.Position.X, 7.5f, 8);
    }

    [Fact]
    public void A_version_1_ghost_sets_off_from_the_levels_start()
    {
        // Three points over 3,000 ms lie one second apart, so at 2.5 s the ghost is at the last.
        // From x 90 to 690 is 600 old units, or 20 new ones, and y from 50 to 20 is one unit up,
        // both counted from the level's start.
        var ghost = StartAgainst($$"""
            { "version": 1, "characterId": {{(int)VehicleID.Skarvo}}, "runDuration": 3000,
              "run": [[90, 50, 0], [390, 50, 0], [690, 20, 0]] }
            """);
        var start = Gameplay.CurrentGameMode.CurrentLevel.GetStartPos();
        Assert.Equal(start, ghost.Node.Position);

        game.Host.Run(2.5);
        Assert.Equal(start + new Vector2(20, 1), ghost.Node.Position);
    }

    [Fact]
    public void The_countdown_holds_the_page_for_all_but_its_last_step()
    {
        game.StartEndlessRun();
        var countdown = Assert.Single(SceneManager.Root.GetAllInChildren<RaceCountdownUI>(includeInactive: true));
        countdown.ShowCountdown(true);
        game.Host.Run(2);
        // While the countdown holds the interface, a change of page is turned down. It lets go
        // before it disappears, which the two waits below check in that order.
        Assert.False(UI.Instance.GoToPage(PageID.Home));

        game.Host.RunUntil(() => !UI.Instance.IsAnimating);
        Assert.True(countdown.IsActiveAndEnabled);
        game.Host.RunUntil(() => !countdown.IsActiveAndEnabled);
    }

    private LevelMode Ride()
    {
        Gameplay.GoToLevel(First);
        return game.RideLevel();
    }

    private BikeGhost StartAgainst(string json)
    {
        // The stored result and the file both have to be there before GoToLevel, because the ghost
        // is set up along with the level.
        GameDataHandler.Instance.SetGameModeLevelState(First, new LevelModeState { bestTime = 30, stars = 1 });
        AtomicFile.WriteText(Path2DRecording.GetPath(First, zipped: false), json);
        Gameplay.GoToLevel(First);
        game.RunToLevelStart();
        return Assert.IsType<BikeGhost>(Ghost);
    }
}
