/*
 * Checks how recorded runs are rated by difficulty, and how a race draws ghosts from a level's
 * collection without repeating one.
 */
using Game.Foundation.Profiles;
using Game.Runs.Ghosts;
using Skarvo.Tools.Driving;

namespace Game.Tests.Runs;

public sealed class RaceGhostDatabaseTests
{
    /// <summary>
    /// Durations run from 10 to 19, so a time of 17 has two slower runs (18 and 19), a share of
    /// 0.2, and is Easy; 16 has three and is Moderate; 13 has six and is still Moderate; 12 has
    /// seven and is Difficult.
    /// </summary>
    private static readonly List<Path2DRecording> TenRuns =
        [.. Enumerable.Range(10, 10).Select(seconds => new Path2DRecording { runDuration = seconds })];

    [Theory]
    [InlineData(19, RecordingDifficultyType.Easy)]
    [InlineData(17, RecordingDifficultyType.Easy)]
    [InlineData(16, RecordingDifficultyType.Moderate)]
    [InlineData(13, RecordingDifficultyType.Moderate)]
    [InlineData(12, RecordingDifficultyType.Difficult)]
    [InlineData(10, RecordingDifficultyType.Difficult)]
    public void A_run_is_rated_by_the_share_of_the_level_s_runs_that_are_slower(float seconds, RecordingDifficultyType band)
    {
        var filters = RecordingDifficultyFilter.DefaultDifficulties;
        Assert.Equal(band, RecordingDifficultyFilter.GetDifficulty(filters, TenRuns, seconds));
    }

    [Fact]
    public void A_band_that_the_race_has_used_up_gives_way_to_any_unused_run_and_then_to_none()
    {
        using var game = HeadlessGame.Returning();
        var database = RaceGhostDatabase.Instance;
        Assert.True(database.TryGetCollection("DOCKSIDE", out var collection));
        var used = new List<Path2DRecording>();

        // The level name differs in case from the one above, yet must lead to the same collection.
        // Each run drawn joins the used list, so the loop ends when nothing unused is left.
        while (database.GetRandomRecording("dockside", used, RecordingDifficultyType.Difficult) is { } run)
        {
            Assert.DoesNotContain(run, used);
            used.Add(run);
        }

        Assert.Equal(collection.entries.Count, used.Count);
        var difficult = used.Count(run => collection.GetDifficulty(run) == RecordingDifficultyType.Difficult);
        // The first picks, as many as the collection has Difficult runs, must all be Difficult:
        // other bands come only after that one is exhausted.
        Assert.All(used.Take(difficult), run => Assert.Equal(RecordingDifficultyType.Difficult, collection.GetDifficulty(run)));
        Assert.Null(database.GetRandomRecording("no-such-level", [], RecordingDifficultyType.Easy));
    }
}
