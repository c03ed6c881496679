/*
 * Checks the rounding of displayed statistics, and which runs count towards totals and records.
 */
using Game.Foundation.Save;
using Game.Runs;
using Game.Runs.Statistics;
using Skarvo.Tools.Driving;

namespace Game.Tests.Runs;

public sealed class StatsValueTests
{
    private static RunStatsTracker Tracker => GameplayController.Instance.RunStatsTracker;

    /// <summary>
    /// The nearest float to 45.675 lies slightly below it, so 45.68 is only reached if the tie is
    /// judged on the decimal value and not on the binary one.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 2f)]
    [InlineData(3.5f, 0, 4f)]
    [InlineData(1.25f, 1, 1.2f)]
    [InlineData(45.675f, 2, 45.68f)]
    public void Rounding_takes_a_tie_to_the_even_neighbour(float value, int digits, float rounded) =>
        Assert.Equal(rounded, StatsValueUtils.Round(value, digits), 4);

    [Fact]
    public void Totals_and_records_count_the_endless_run_being_played_and_no_timed_level()
    {
        using var game = HeadlessGame.Returning();
        var saved = GameDataHandler.Instance.TotalFlips;
        game.StartEndlessRun();
        Tracker.AddFlips(3, 1);
        Assert.Equal((saved + 3f, 3f), (StatsValueUtils.GetStatsValue(StatsValueType.TotalFlips),
            StatsValueUtils.GetStatsValue(StatsValueType.HighestFlipsInOneRun)));

        GameplayController.Instance.QuitCurrentMode();
        game.RunToHomePage();
        GameplayController.Instance.GoToLevel("first-light");
        game.RunToLevelStart();
        // If the timed level counted, the total would read saved + 8 and the record 5; both must
        // stay as the endless run left them.
        Tracker.AddFlips(5, 0);
        Assert.Equal((saved + 3f, 3f), (StatsValueUtils.GetStatsValue(StatsValueType.TotalFlips),
            StatsValueUtils.GetStatsValue(StatsValueType.HighestFlipsInOneRun)));
    }
}
