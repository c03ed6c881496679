/*
 * Checks the keeping of scores across runs, days and launches, and the multiplier steps that
 * prestige buys. Most scores enter through EndRun, which hands finished stats straight to the save
 * handler, so no riding is needed. The normal and multiplied books are then read back through
 * ScoreSystem, which a game has to be running to provide.
 */
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Runs;

public sealed class ScoreSystemTests
{
    private static ScoreSystem Scores => ScoreSystem.Instance;

    private static GameDataHandler Save => GameDataHandler.Instance;

    private static PrestigeCurrency Prestige => CurrencyService.Instance.Prestige;

    /// <summary>
    /// The normal book comes first and the multiplied one second, each as high score, today's best
    /// and previous score.
    /// </summary>
    private static (int High, int Today, int Previous)[] Books =>
        [.. new IScoreData[] { Scores.NormalScoreData, Scores.MultipliedScoreData }
            .Select(book => (book.HighScore, book.TodayBestScore, book.PreviousScore))];

    [Fact]
    public void Every_run_goes_into_both_books_which_survive_a_relaunch()
    {
        using var game = HeadlessGame.Returning();

        EndRun(20, multiplied: 30, gems: 9);
        Assert.True(Save.ShowNewHighScoreUI);
        EndRun(10, multiplied: 15, gems: 4);
        Assert.False(Save.ShowNewHighScoreUI);
        game.Relaunch(TimeSpan.FromHours(1));

        Assert.Equal([(20, 20, 10), (30, 30, 15)], Books);
        // The high score and total come from the multiplied book (30, and 30 + 15 = 45), and the 9
        // pickups count as 18 gems.
        Assert.Equal((30, 45, 18), (Scores.HighScore, Scores.TotalScore, Save.HighestMediumCurrencyInOneRun));
        Assert.Equal([9, 4], Scores.TopRunResultValues.top100Currency);
        // The multiplied scores average 22.5, which is given as the whole number 22.
        Assert.Equal(22, Scores.GetAverageScoreFromPreviousRunsStore());
    }

    [Fact]
    public void A_new_local_day_clears_today_s_best_in_both_books_at_a_launch_and_at_a_run_s_end()
    {
        // Noon in UTC is an hour before midnight here.
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), null, null);
        using var game = HeadlessGame.Returning(new HeadlessOptions { TimeZone = zone });
        EndRun(20, multiplied: 30);

        // Two hours on it is 01:00 of the next local day, so today's best is cleared while the
        // high and previous scores stay.
        game.Relaunch(TimeSpan.FromHours(2));
        Assert.Equal([(20, 0, 20), (30, 0, 30)], Books);

        EndRun(8, multiplied: 12);
        // The game sleeps through midnight without a relaunch, so the ending run itself must clear
        // the 8 and 12 before it records 2 and 3.
        game.Host.Sleep(TimeSpan.FromDays(1));
        EndRun(2, multiplied: 3);
        Assert.Equal([(20, 2, 2), (30, 3, 3)], Books);
    }

    [Fact]
    public void The_averages_are_of_the_last_31_runs()
    {
        using var game = HeadlessGame.Fresh();

        for (var score = 1; score <= 40; score++)
            EndRun(score, multiplied: score);

        // Runs 1 to 9 have dropped out, leaving 10 to 40 with the oldest first.
        Assert.Equal(Enumerable.Range(10, 31), Scores.State.previousScores);
    }

    [Fact]
    public void Prestige_buys_each_step_as_soon_as_it_covers_its_price_and_stops_at_the_top()
    {
        using var game = HeadlessGame.Returning();
        Scores.Settings.MultiplierData.multipliers =
            [new(), new() { requirement = 100, multiplier = 1.5f }, new() { requirement = 250, multiplier = 2 }];
        List<float> reached = [];
        Scores.OnScoreMultiplierUpdated += reached.Add;
        Prestige.CurrentValue = 0;

        // 300 covers the first price of 100 and leaves 200, short of the next price of 250. The 50
        // that follows completes it and leaves 0, and the last 1000 stays unspent because no step
        // remains.
        Prestige.Gain(300, "test");
        Assert.Equal((200, 1), (Prestige.CurrentValue, Scores.GetScorePerFullFlip()));
        Prestige.Gain(50, "test");
        Prestige.Gain(1000, "test");

        Assert.Equal([1.5f, 2], reached);
        Assert.Equal((1000, 0), (Prestige.CurrentValue, Scores.GetNextMultiplierRequirement()));
        Assert.Equal((0.5f, 2), (Scores.GetDistanceScoreModifier(), Scores.GetScorePerFullFlip()));
    }

    [Fact]
    public void A_high_score_from_before_the_multiplier_opens_its_book()
    {
        // Only the normal book is given a high score, and the multiplied one must take it over.
        using var game = HeadlessGame.Returning(prepare: () => Scores.NormalScoreData.HighScore = 77);

        Assert.Equal(77, Scores.GetMultipliedHighScore());
    }

    [Fact]
    public void Remote_configuration_switches_back_to_the_normal_book()
    {
        using var game = HeadlessGame.Returning();
        EndRun(20, multiplied: 30);

        File.WriteAllText(
            Path.Combine(game.Host.DataFolder, "remote-config.json"), """{ "001_SMulti": "s:false,b:true" }""");
        // The file is written before this relaunch, after which the high score reads 20 from the
        // normal book instead of 30.
        game.Relaunch();

        Assert.Equal((20, true), (Scores.HighScore, FeatureSet.Boosters));
    }

    private static void EndRun(int score, int multiplied, int gems = 0) => Save.OnEndlessEnded(
        new RunStats { actualScore = score, multipliedScore = multiplied, mediumCurrencyCollected = gems });
}
