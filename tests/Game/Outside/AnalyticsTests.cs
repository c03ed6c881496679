/*
 * Checks the analytics by playing the headless game and reading back the event file that it
 * writes, one JSON object to a line. A test usually notes how many events there are, acts, and
 * compares the ones that came after, so it relies on the file only growing. `Events` does the
 * reading and parsing here and also serves other test classes. Consent, play time, currency,
 * progress, runs with a revive and failed level attempts are covered.
 */
using System.Text.Json;
using Game.Foundation.Settings;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes;
using Game.Screens.Meta.Adverts;
using Game.Screens.Run.Revives;
using Game.Tracks.Progression;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Outside;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;
using SkarvoAnalytics;

namespace Game.Tests.Outside;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The path is worked out at each use, so it follows the data folder of the game that is
    /// running at the time.
    /// </summary>
    private static string EventFile => DataFolder.PathOf(AnalyticsFile.FileName);

    [Fact]
    public void Nothing_is_written_before_consent_and_a_failing_file_never_reaches_the_game()
    {
        using var game = HeadlessGame.Fresh();
        game.RunPastSplash();
        GameAnalyticsPlatform.SendDesignEvent("Early");
        Assert.False(File.Exists(EventFile));

        // A folder in the place of the file makes every attempt to write it fail. The test has no
        // assertion after this, as an exception that got through to the game would fail it.
        Directory.CreateDirectory(EventFile);
        game.RunToMainScene();
        GameAnalyticsPlatform.SendDesignEvent("Blocked");
    }

    [Fact]
    public void Play_time_goes_on_growing_after_hundreds_of_hours_and_survives_a_relaunch()
    {
        // This is 1,080,000 seconds. A 32-bit float moves in steps of 0.125 there, so adding a
        // frame of about 0.017 seconds to one would change nothing and the play time would stand
        // still.
        const int Played = 300 * 3600;
        using var game =
            HeadlessGame.Returning(prepare: () => AnalyticsSaveDataHandler.Instance.UpdateSecondsPlayed(Played));
        game.Host.Run(3.1);
        game.Relaunch();

        // The launch's own way to the home page, under the fade, is played time too.
        Assert.InRange(AnalyticsSaveDataHandler.Instance.SecondsPlayed, Played + 3, Played + 4);
    }

    [Fact]
    public void Gems_minutes_and_milestones_are_reported_under_their_ids()
    {
        using var game = HeadlessGame.Returning();
        game.Host.Tick(2);
        // The report is expected as `iap:gold3`: the part before the hyphen becomes the type and
        // the rest the item.
        CurrencyService.Instance.Medium.Gain(1500, "Store", "iap-gold3");
        // Every chunk completed is a fifth of the whole.
        EndlessSystem.Instance.CompleteAllGroups();
        // A fifth of the whole is 20 percent, which passes the steps 10 and 20. Two calls must
        // together report each step once.
        AnalyticsHandler.TryLogDesignProgress();
        AnalyticsHandler.TryLogDesignProgress();

        var events = Events();
        Assert.Contains(("design", "MinutesPlayed:0", null), events);
        Assert.Contains(("resource", "Source:gems:iap:gold3", 1500), events);
        // The bare id `Progress` is filtered out, so only the ids that carry a step are compared.
        Assert.Equal(
            ["Progress:10", "Progress:20", "Progress_10"],
            events.Select(each => each.Id).Where(id => id.StartsWith("Progress") && id != "Progress"));
    }

    [Fact]
    public void A_run_with_a_crash_and_a_revive_by_advert_leaves_its_events_in_order()
    {
        // The crash is timed on the chunks of the first Classic group, and with no booster to offer, the revive is
        // always the next multiplier, whatever was drawn before it.
        using var game = HeadlessGame.Returning(prepare: () =>
        {
            EndlessSystem.Instance.Settings.remoteSettings.unlockByDefault = 2;
            FeatureSet.Boosters = false;
        });
        var gameplay = GameplayController.Instance;
        // The stats object is held from before the run and read throughout, and the count marks
        // where this run's events begin.
        var (run, before) = (gameplay.RunStatsTracker.RunStats, Events().Count);
        game.StartEndlessRun();
        // Gems are added by hand so that the amounts below don't depend on what the ride happens
        // to pick up.
        gameplay.RunStatsTracker.AddMediumCurrencyCollected(5);
        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => PopupController.IsAnyPopupOpen, 120);
        game.Host.Release(Key.Space);
        // Score and gems are read while the popup is open, since the events of the crash carry the
        // values of that moment.
        var (score, gems) = (run.Score, run.mediumCurrencyCollected);
        var chunk = ((EndlessMode)gameplay.CurrentGameMode).CurrentLevel.GetCurrentChunkData();

        game.Host.Run(1);
        game.Host.Click(SceneManager.Find<RevivePopupUI>()!.Node.GetAllInChildren<RVButton>().Single().Button);
        // The click only starts the advert. The run may be finished only once the revive has been
        // counted, or its events would be missing.
        game.Host.RunUntil(() => run.revivesUsed == 1);
        gameplay.CurrentGameMode.Finish(GameEndReason.Quit);
        game.Host.Run(1);

        const string Offer = "Multiplier2:ScoreHigh:mag0gem0rev0";
        // The order matters as well as the content. The revive multiplies by two, so 5 gems at the
        // crash would appear as 10 in both resource events. Adverts, minutes, timed achievements
        // and the `meta_` events are left out, and any other extra event fails the test.
        Assert.Equal(
            [
                ("progression", "Start:Endless", null),
                ("progression", "Fail:Endless", null),
                ("design", $"Chunks:Death:{chunk?.Difficulty + 1}:{chunk?.LevelName}", null),
                ("design", $"Endless:GemsGathered:{gems}", null),
                ("design", $"Endless:Score:{score}", null),
                ("design", $"VideoForReward:ReviveShown:{Offer}", null),
                ("dimension", "Custom03:F2P", null),
                ("design", "Revive:video", null),
                ("design", $"VideoForReward:ReviveUsed:{Offer}", null),
                ("resource", "Source:gems:gameplay:EndlessRun", 2 * gems),
                ("resource", "Source:gems:gameplay:EndlessRunEnd", 2 * gems),
            ],
            Events().Skip(before).Where(each => each.Kind != "advert"
                && !each.Id.StartsWith("MinutesPlayed") && !each.Id.StartsWith("AchievementsTimed")
                && !each.Id.StartsWith("meta_")));
        // This reads the raw text, so it also holds the fields to this order, side by side.
        Assert.Contains($"\"Score\":{score},\"GemsGathered\":{gems},\"ChunkDifficulty\":", File.ReadAllText(EventFile));
    }

    public enum LevelEnd
    {
        Crash,
        Leaving,
        CrashThenLeaving,
        Finish,
    }

    [Theory]
    [InlineData(LevelEnd.Crash, 1)]
    [InlineData(LevelEnd.Leaving, 1)]
    [InlineData(LevelEnd.CrashThenLeaving, 1)]
    [InlineData(LevelEnd.Finish, 0)]
    public void An_attempt_at_a_level_that_crashes_or_is_left_fails_once(LevelEnd end, int failures)
    {
        using var game = HeadlessGame.Returning();
        var gameplay = GameplayController.Instance;
        gameplay.GoToLevel("first-light");
        game.RunToLevelStart();
        // Counting starts after the level has begun, so that nothing from the launch is taken for
        // a failure.
        var before = Events().Count;
        // The two conditions overlap on purpose: `CrashThenLeaving` goes through both, first the
        // crash and then the quit, and must still give one failure.
        if (end is LevelEnd.Crash or LevelEnd.CrashThenLeaving)
            gameplay.BikeHandler.Bike!.Die();
        if (end is LevelEnd.Leaving or LevelEnd.CrashThenLeaving)
            gameplay.QuitCurrentMode();
        if (end == LevelEnd.Finish)
            game.RideLevel();
        game.Host.Run(1);

        Assert.Equal(failures, Events().Skip(before).Count(each => each == ("progression", "Fail:Levels:001", null)));
    }

    [Fact]
    public void The_publisher_hears_of_gems_with_their_placement_as_the_source_type_and_the_time_played()
    {
        using var game = HeadlessGame.Returning(prepare: () => AnalyticsSaveDataHandler.Instance.UpdateSecondsPlayed(90));
        // The event has to carry the balance after the gain, so the 50 are added here beforehand.
        var balance = CurrencyService.Instance.Medium.CurrentValue + 50;
        CurrencyService.Instance.Medium.Gain(50, "freeGift", "Home");

        // The last matching line is taken, as earlier gains may have left lines of the same kind.
        var line = File.ReadLines(EventFile).Last(each => each.Contains("\"meta_currency\"", StringComparison.Ordinal));
        var fields = JsonElement.Parse(line).GetProperty("fields");
        // The third argument of `Gain` comes out as the source type and the second as the source
        // id.
        Assert.Equal(
            ("Medium", 50, balance, "Home", "freeGift"),
            (fields.GetProperty("currency_id").GetString(), fields.GetProperty("currency_delta").GetInt32(),
                fields.GetProperty("currency_balance").GetInt32(), fields.GetProperty("source_type").GetString(),
                fields.GetProperty("source_id").GetString()));
        // The 90 seconds were set before the launch, and the launch itself adds some, hence the
        // room up to 120.
        Assert.InRange(fields.GetProperty("playtime_total").GetInt32(), 90, 120);
    }

    /// <summary>
    /// Reads the whole file anew at each call and throws if there is none yet. An event without a
    /// value gets null, which keeps it apart from one whose value is 0.
    /// </summary>
    internal static List<(string Kind, string Id, double? Value)> Events() =>
    [
        .. File.ReadLines(EventFile).Select(line => JsonElement.Parse(line)).Select(json => (
            json.GetProperty("kind").ToString(),
            json.GetProperty("id").ToString(),
            json.TryGetProperty("value", out var value) ? value.GetDouble() : (double?)null)),
    ];
}
