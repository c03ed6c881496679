/*
 * Tests scoring inside a real endless run. The constructor starts the run, waits until it is under
 * way and clears the statistics, so each test counts from zero. Landings are handed straight to
 * the bike through Land, which avoids having to ride a real flip, and the results are read from
 * the run's statistics.
 */
using Game.Foundation.Settings;
using Game.Motorbike;
using Game.Motorbike.Scoring;
using Game.Motorbike.Stunts;
using Game.Runs;
using Game.Runs.Statistics;
using Game.Tracks.Levels;
using Skarvo.Tools.Driving;

namespace Game.Tests.Motorbike;

public sealed class ScoringTests : IDisposable
{
    /// <summary>
    /// The two flip counts differ on purpose, so that a score shows which one it came from: 2 * 2 =
    /// 4 from flips, against 6 from modifiedFlips.
    /// </summary>
    private static readonly LandingEvent DoubleFlip = new() { perfect = true, flips = 2, modifiedFlips = 3 };

    private readonly HeadlessGame game = HeadlessGame.Returning();

    public ScoringTests()
    {
        game.Host.Tick();
        Gameplay.StartEndlessRunDelayed();
        game.Host.RunUntil(() => Gameplay.HasRunStarted);
        game.Host.Run(1);
        Gameplay.RunStatsTracker.ResetStats(resetMaxDistanceX: false);
    }

    private static GameplayController Gameplay => GameplayController.Instance;
    private static RunStats Stats => Gameplay.RunStatsTracker.RunStats;
    private static Bike Bike => Gameplay.BikeHandler.Bike ?? throw new InvalidOperationException("There is no bike.");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_perfect_landing_scores_its_flips_twice_five_frames_later()
    {
        Bike.Land(DoubleFlip);
        game.Host.Tick(4);
        Assert.Equal(0, Stats.landings);

        game.Host.Tick();

        Assert.Equal((1, 1, 2), (Stats.landings, Stats.perfectLandings, Stats.flips));
        // The run goes on during the ticks and may earn distance points, so these are taken off
        // before comparing.
        Assert.Equal(4, Stats.actualScore - Stats.distanceScore);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_landing_that_the_bike_does_not_survive_scores_nothing(bool freezeFrame)
    {
        // The statistics object is taken before the death, because Stats asks the tracker afresh
        // at each use. The bike dies on the second tick, within the five that a landing waits, and
        // ten more ticks show that the pending landing never arrives.
        var stats = Stats;
        Bike.Land(DoubleFlip);
        game.Host.Tick(2);

        Bike.Die(freezeFrame);
        game.Host.Tick(10);

        Assert.Equal((0, 0), (stats.landings, stats.flips));
    }

    [Fact]
    public void A_leap_along_the_track_is_worth_one_point_however_long_it_is()
    {
        game.Host.Tick();
        var before = Stats.distanceScore;

        // The whole group is moved 40 units in one go. Points per unit of distance would add far
        // more than one.
        Bike.Transforms.Group.Position += new Vector2(40, 30);
        game.Host.Tick(2);

        Assert.Equal(before + 1, Stats.distanceScore);
    }

    [Fact]
    public void A_section_grants_the_score_that_crosses_its_limit_and_then_none_until_the_next()
    {
        FeatureSet.ScoreMultiplierEnabled = false;
        var level = new Sections();
        var limiter = new ScoreLimiter(level, Gameplay.RunStatsTracker);

        // With a limit of 100, 60 gives 60, 50 is granted in full and gives 110, and the last 10
        // is refused. No tick runs in this test, so distance adds nothing to the totals.
        foreach (var score in (int[])[60, 50, 10])
            limiter.AddScore(score, ScoreSource.OriginalFlips);
        Assert.Equal((110, true), (Stats.actualScore, limiter.DidReachLimit));

        level.Section++;
        limiter.AddScore(10, ScoreSource.OriginalFlips);
        Assert.Equal((120, false), (Stats.actualScore, limiter.DidReachLimit));
    }

    /// <summary>
    /// A level reduced to what the limiter test needs: a section index that the test can raise by
    /// hand, and the same limit of 100 for each section.
    /// </summary>
    private sealed class Sections : GameModeLevel
    {
        public int Section { get; set; }

        public override int CurrentSectionIndex => Section;
        public override ScoreLimiterSettings ScoreLimiterSettings { get; } = new() { scoreLimit = 100 };
        public override bool IgnoreLuaGhost => true;
        public override bool ShouldApplyLuaGhostOffset => false;

        public override float GetCurrentSpawnPosition() => 0;

        public override Vector2 GetStartPos() => default;

        public override float GetStartRotation() => 0;

        public override void HideStartPosition() { }

        public override void OnRevive() { }

        protected override void HandleInitialize() { }
    }
}
