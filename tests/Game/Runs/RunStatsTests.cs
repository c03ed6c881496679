/*
 * Checks how a run's score, landing streak and gems are tallied, feeding RunStatsTracker and
 * RunPayout directly without riding.
 */
using Game.Foundation.Settings;
using Game.Runs.Payouts;
using Game.Runs.Statistics;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Runs;

public sealed class RunStatsTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Fresh();
    private readonly RunStatsTracker tracker = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 10, ScoreSource.Distance)]
    [InlineData(false, 8, ScoreSource.OriginalDistance)]
    public void A_piece_of_score_goes_into_both_totals_with_one_event(bool isMultiplied, int shown, ScoreSource source)
    {
        // The switch decides which of the two additions raises the event: the multiplied 10 or the
        // original 8. Both totals are filled either way.
        FeatureSet.ScoreMultiplierEnabled = isMultiplied;
        List<(int, ScoreSource)> changes = [];
        tracker.OnScoreChanged += (score, from) => changes.Add((score, from));

        tracker.AddScore(10, ScoreSource.Distance);
        tracker.AddOriginalScore(8, ScoreSource.OriginalDistance);

        Assert.Equal([(shown, source)], changes);
        Assert.Equal((10, 8), (tracker.RunStats.multipliedDistanceScore, tracker.RunStats.distanceScore));
    }

    [Fact]
    public void Only_flips_that_are_landed_imperfectly_break_a_streak()
    {
        // The streak goes 1, 1, 2, 0: the second landing is imperfect but has no flip, so it
        // leaves the streak alone, and the third adds one despite its two flips. The last resets
        // it, while the best reached stays 2.
        tracker.AddLandings(1, perfectLandings: 1, flipsDone: 1);
        tracker.AddLandings(1, perfectLandings: 0, flipsDone: 0);
        tracker.AddLandings(1, perfectLandings: 1, flipsDone: 2);
        tracker.AddLandings(1, perfectLandings: 0, flipsDone: 1);

        Assert.Equal((0, 2), (tracker.RunStats.perfectLandingsInARow, tracker.RunStats.perfectLandingsInARowReached));
    }

    [Theory]
    [InlineData(1, 74, 0)]
    [InlineData(3, 222, 148)]
    public void A_pickup_pays_two_gems_a_revive_s_multiplier_counts_from_those_and_the_run_reads_what_it_pays(
        int multiplier, int paid, int extra)
    {
        var gems = CurrencyService.Instance.Medium;
        var before = gems.CurrentValue;
        // 37 pickups at two gems each make 74. A multiplier of 3 pays 222, of which 222 - 74 = 148
        // is the revive's extra; a multiplier of 1 adds nothing.
        var run = new RunStats { mediumCurrencyCollected = 37, mediumCurrencyMultiplier = multiplier };
        var shown = run.MediumCurrencyCombined;

        RunPayout.HandleCurrencyMultiplier(run, () => { });

        Assert.Equal((paid, extra, paid), (gems.CurrentValue - before, run.reviveMultiplierReward, shown));
    }
}
