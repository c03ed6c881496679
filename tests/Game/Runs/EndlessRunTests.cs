/*
 * Plays endless runs in a headless game, by keys and by direct calls to the gameplay controller,
 * and checks what is scored, paid, saved and reported between one mode and the next. The static
 * accessors read singletons, so a test creates its game before using them and the `using` ends
 * that game with the test. RecordEvents subscribes to the controller and returns a list that goes
 * on filling while the host is advanced, which lets a test compare the whole order of events at
 * the end.
 */
using Game.Foundation.Save;
using Game.Outside.Adverts;
using Game.Outside.Adverts.Local;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.Utilities;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Physics;
using Skarvo.Tools.Driving;

namespace Game.Tests.Runs;

public sealed class EndlessRunTests
{
    private const int LongestRide = 120;

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>
    /// Read afresh on each access, so after a transition it gives the next mode. A test that needs
    /// the old one keeps it in a local.
    /// </summary>
    private static BaseMode Mode => Gameplay.CurrentGameMode;

    private static RunStats Stats => Gameplay.RunStatsTracker.RunStats;

    private static Vector2 BikePosition => Gameplay.BikeHandler.Position;

    private static GameDataHandler Save => GameDataHandler.Instance;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    private static bool IsAutoSaving => Core.Running.SaveManager.AutoSaveEnabled;

    [Fact]
    public void A_held_key_rides_and_scores_until_the_crash_which_pays_out_and_leads_back_to_idling()
    {
        using var game = HeadlessGame.Returning();
        var events = RecordEvents();
        // Held from before the run, because the accessors move on: at the end run.Score is above
        // zero while Stats.Score is zero again. The idle mode itself becomes the run, so it is
        // also the mode that reports the crash.
        var (first, run, start, gems) = (Mode, Stats, BikePosition, Gems);

        game.StartEndlessRun();
        Assert.False(IsAutoSaving);
        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => first.IsGameModeFinished, LongestRide);
        game.Host.Release(Key.Space);
        Assert.True(PhysicsWorld.IsSimulating, "The crash plays out.");
        game.RunToNextMode();

        // Joining the names checks order and count together: an event that is missing, repeated or
        // early changes the text. The run begins without a "mode" event, since the idle mode is
        // not replaced until the crash.
        Assert.Equal(
            "prepare, start, run, ended Died, leaving, mode, loaded, black, shown, over", string.Join(", ", events));
        Assert.True(run.Score > 0, $"Scored {run.Score} over {run.distance}.");
        Assert.True(run.distance > 30, $"Scored {run.Score} over {run.distance}.");
        // Gems picked up in a run are paid out twofold, so 3 collected add 6 to the balance.
        Assert.Equal(
            (run.Score, 1, gems + 2 * run.mediumCurrencyCollected), (Save.HighScore, Save.EndlessPlayed, Gems));
        // Auto-saving went off as the run started and must be on again here, and physics, still
        // running just after the crash, must have stopped.
        Assert.Equal((false, false, true), (Gameplay.HasRunStarted, PhysicsWorld.IsSimulating, IsAutoSaving));
        Assert.Equal((0, start), (Stats.Score, BikePosition));
    }

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_runs()
    {
        // xUnit compares the lists element by element, so one differing position, score or gem
        // count in twenty samples is enough to tell two rides apart.
        var first = Ride(seed: 7);

        Assert.Equal(first, Ride(seed: 7));
        Assert.NotEqual(first, Ride(seed: 8));

        // Whatever happens, through crashes and new runs, the key follows one rhythm.
        static List<(Vector2, int, int)> Ride(int seed)
        {
            using var game = HeadlessGame.Returning(new HeadlessOptions { Seed = seed });
            // Starts another run whenever a transition completes, so a crash does not end the
            // trace and the seed is tested across runs too.
            Gameplay.OnTransitionToModeComplete += Gameplay.StartEndlessRunDelayed;
            game.StartEndlessRun();

            List<(Vector2, int, int)> trace = [];
            // Each beat is 70 ticks held and 20 released, 1,800 ticks in all, with one sample at
            // the end of each.
            for (var beat = 0; beat < 20; beat++)
            {
                game.Host.Hold(Key.Space);
                game.Host.Tick(70);
                game.Host.Release(Key.Space);
                game.Host.Tick(20);
                // Adding the gems of the current run to the balance shows a pick-up in the trace
                // at once, before it is paid out.
                trace.Add((BikePosition, Stats.Score, Gems + Stats.mediumCurrencyCollected));
            }

            return trace;
        }
    }

    [Fact]
    public void Replacing_the_idle_mode_is_not_a_run_and_a_second_request_is_ignored()
    {
        using var game = HeadlessGame.Returning();
        var events = RecordEvents();

        Gameplay.GoToEndlessMode();
        // Comes while the first request is still in transition. If it were obeyed, the names from
        // "leaving" on would appear twice.
        Gameplay.GoToEndlessMode();
        game.RunToNextMode();
        // Three more seconds give a late second transition time to show itself in the events.
        game.Host.Run(3);

        Assert.Equal("ended QuitImmediately, leaving, mode, loaded, black, shown, over", string.Join(", ", events));
        Assert.Equal((0, 0), (Save.EndlessPlayed, Save.TopRunResultValues.top100Score.Count));
    }

    [Fact]
    public void A_pause_stops_the_run_and_quitting_records_it_once()
    {
        using var game = HeadlessGame.Returning();
        var events = RecordEvents();
        game.StartEndlessRun();
        game.Host.Hold(Key.Space);
        game.Host.Run(1);

        Gameplay.SetTimeState(Mode.PauseState);
        // The tuple copies the values at the moment of the pause, to be compared after two seconds
        // in which the host runs but the game must not.
        var paused = (BikePosition, Stats.time, Save.State.playTime);
        game.Host.Run(2);
        Assert.Equal(paused, (BikePosition, Stats.time, Save.State.playTime));

        Gameplay.SetTimeState(GameplayTimeState.Playing);
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        // Assert.Single returns the one match, so this fails on a second end as well as on a wrong
        // reason.
        Assert.Equal("ended Quit", Assert.Single(events, name => name.StartsWith("ended")));
        Assert.Single(Save.TopRunResultValues.top100Score);
    }

    [Fact]
    public void A_run_that_is_replaced_at_once_still_pays_its_gems()
    {
        using var game = HeadlessGame.Returning();
        var gems = Gems;
        game.StartEndlessRun();
        // Credits the gems directly, so the test needs no ride. At the twofold payout 5 become the
        // 10 expected below.
        Gameplay.RunStatsTracker.AddMediumCurrencyCollected(5);

        Gameplay.GoToEndlessMode();
        game.RunToNextMode();

        Assert.Equal(gems + 10, Gems);
    }

    /// <summary>
    /// The second value is the number of revives the run has used afterwards: a high score revive
    /// costs one, an instant one costs none.
    /// </summary>
    [Theory]
    [InlineData(ReviveQualification.Highscore, 1)]
    [InlineData(ReviveQualification.Instant, 0)]
    public void A_revive_goes_on_with_the_score_on_a_new_bike(ReviveQualification qualification, int revivesUsed)
    {
        using var game = HeadlessGame.Returning();
        game.StartEndlessRun();
        game.Host.Hold(Key.Space);
        // The score has to be above zero before the revive, or the check at the end could not tell
        // a kept score from a reset one.
        game.Host.RunUntil(() => Stats.Score > 0);
        game.Host.Release(Key.Space);
        var bike = Gameplay.BikeHandler.Bike;
        // Plays the part of the player's answer: StartRevive stops physics and Revive sets it
        // going again. If the event were not raised, nothing here would run and the bike would
        // remain the same object, which the first assertion below catches.
        Mode.onQualifiedForRevive += _ =>
        {
            Mode.StartRevive();
            Assert.False(PhysicsWorld.IsSimulating);
            Mode.Revive();
        };

        Mode.HandleRevive(qualification);
        game.Host.Run(2);

        Assert.NotSame(bike, Gameplay.BikeHandler.Bike);
        Assert.True(Gameplay.IsGameModeRunning);
        Assert.True(PhysicsWorld.IsSimulating);
        Assert.True(Stats.Score > 0);
        Assert.Equal(revivesUsed, Stats.revivesUsed);
    }

    [Fact]
    public void An_advert_that_never_reports_back_does_not_leave_time_stopped()
    {
        var settings = new LocalSettings { TimeServer = "", Adverts = AdvertMode.All };
        using var game = HeadlessGame.Returning(new HeadlessOptions { Settings = settings });
        var limiter = new EagerLimiter();
        // Replaces the limiter so that the advert is not held back. If there is no interstitial,
        // the limiter is never asked and the final check on its placement fails.
        ZundraAdsServiceCreator.Instance.Interstitial?.SetLimiter(limiter);
        game.StartEndlessRun();

        Gameplay.QuitCurrentMode();
        // Time standing still is the sign that the advert has taken over the screen.
        game.Host.RunUntil(() => Time.Scale == 0);
        // Takes the card away without a click on it, so no report of its end comes from there. The
        // transition must finish and restore the time scale all the same.
        SceneManager.Find<AdvertCard>()?.Node.Hide();
        game.RunToNextMode();

        Assert.Equal(("AfterEndless", false, 1f), (limiter.Placement, limiter.WasShown, Time.Scale));
    }

    /// <summary>
    /// Call it after the game is created, since it subscribes to the current controller, and before
    /// the action under test, since earlier events are not replayed.
    /// </summary>
    private static List<string> RecordEvents()
    {
        List<string> events = [];
        Gameplay.OnPrepareForEndlessRun += () => events.Add("prepare");
        Gameplay.OnStartEndlessRun += () => events.Add("start");
        Gameplay.OnRunStarted += () => events.Add("run");
        Gameplay.OnModeEnded += reason => events.Add($"ended {reason}");
        Gameplay.OnStartedTransition += () => events.Add("leaving");
        Gameplay.OnModeStarted += _ => events.Add("mode");
        Gameplay.OnLoadedNewMode += _ => events.Add("loaded");
        Gameplay.OnFadedOut += () => events.Add("black");
        Gameplay.OnFadedIn += () => events.Add("shown");
        Gameplay.OnTransitionToModeComplete += () => events.Add("over");
        return events;
    }

    private sealed class EagerLimiter : IFixedInterstitialLimiter
    {
        public string? Placement { get; private set; }

        public bool WasShown { get; private set; }

        /// <summary>
        /// Stores the placement and answers in one expression: true for any placement that is not
        /// null.
        /// </summary>
        public bool ShouldShow(string placement) => (Placement = placement) is not null;

        public void OnInterstitialShown() => WasShown = true;

        public void OnAdRewardReceived() { }
    }
}
