/*
 * Checks the rules behind missions: targets, counting, descriptions, the bag they can be drawn
 * from, reset times and the authored settings. Counting tests build a mission from a small
 * definition, feed it events or ticks, and read StepCounter. Tests that read a description start a
 * headless game first, while the others call the rules directly. Two tests load the authored YAML
 * and hold its targets against the texts and the scores of real runs.
 */
using Game.Goals.Missions;
using Game.Goals.Missions.Kinds;
using Game.Motorbike.Stunts;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Skarvo.Platform.Authoring;
using Skarvo.Tools.Driving;

namespace Game.Tests.Goals.Missions;

/// <summary>The missions' arithmetic, which needs no running game.</summary>
public sealed class MissionRulesTests
{
    /// <summary>
    /// The target grows by a share of the authored value per round, without compounding: 10 × (1 +
    /// 0.5 × 3) = 25. A half goes to the even neighbour, so 10 × 1.25 = 12.5 gives 12, 2.5 gives 2
    /// and 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5f, 0, 10)]
    [InlineData(10, 0.5f, 1, 15)]
    [InlineData(10, 0.5f, 3, 25)]
    [InlineData(10, 0.25f, 1, 12)]
    [InlineData(2.5f, 0, 0, 2)]
    [InlineData(3.5f, 0, 0, 4)]
    public void Daily_targets_grow_with_the_rounds_and_round_halves_to_even(
        float target, float increase, int round, float expected)
    {
        var mission = Definition(increase);
        mission.daily.targetValue = target;

        Assert.Equal(expected, mission.GetTarget(MissionCategory.Daily, round));
    }

    [Fact]
    public void Other_categories_keep_their_authored_target_and_all_gives_one()
    {
        // The round increase is set and round 4 is asked for below, so a category that wrongly
        // grew or rounded would show: 2.5 has to come back as 2.5.
        var mission = Definition(0.5f);
        (mission.weekly.targetValue, mission.seasonal.targetValue, mission.starter.targetValue) = (2.5f, 7, 3);

        Assert.Equal(
            [2.5f, 7, 3, 1],
            [.. new[] { MissionCategory.Weekly, MissionCategory.Seasonal, MissionCategory.Starter, MissionCategory.All }
                .Select(category => mission.GetTarget(category, 4))]);
    }

    /// <summary>
    /// A landing adds one however many flips it carries, so three flips still count 1. The null row
    /// stands for a landing event made without any flips set.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void A_double_flip_counts_only_landings_that_carry_two_flips_or_more(int? flips, float counted)
    {
        var mission = new MultipleFlipsLandingMission(new MultipleFlipsLandingMissionData
        {
            id = new("Double"),
            descriptionTerm = Terms.MissionDoubleFlips,
            flipCount = 2,
        })
        { Target = 5 };

        mission.Count(flips is { } count ? new LandingEvent { flips = count } : new LandingEvent(perfect: false));

        Assert.Equal(counted, mission.StepCounter);
    }

    [Fact]
    public void Reaching_the_target_completes_once_and_progress_goes_on_past_it()
    {
        var mission = new TotalScoreMission(Definition(0)) { Target = 100 };
        var completed = 0;
        mission.OnMissionCompleted += _ => completed++;

        // The scores are running totals, and the mission adds the rise since the last one. 60 adds
        // 60, the reset puts the base back to 0, 40 adds 40 and reaches the target of 100, and 90
        // adds 50, for 150 in all. Adding the raw scores would give 190.
        foreach (var (score, source) in new[]
        {
            (60, ScoreSource.Distance), (0, ScoreSource.Reset), (40, ScoreSource.Distance), (90, ScoreSource.Flips),
        })
            mission.HandleScoreChanged(score, source);

        Assert.Equal((150f, 1), (mission.StepCounter, completed));
        Assert.Equal(MissionState.Completed, mission.GetCurrentState());
    }

    [Theory]
    [InlineData(25, "Land 25 flips")]
    [InlineData(2.5f, "Land 2.5 flips")]
    public void A_description_shows_the_target_in_place_of_its_placeholder(float target, string expected)
    {
        using var game = HeadlessGame.Fresh();

        Assert.Equal(expected, new TotalFlipsMission(Definition(0)) { Target = target }.GetDescription());
    }

    /// <summary>
    /// The single text is chosen by the target alone; other targets fill the number into the
    /// general text.
    /// </summary>
    [Theory]
    [InlineData(1, "Revive once in an endless run")]
    [InlineData(3, "Revive 3 times in endless runs")]
    public void A_target_of_one_reads_the_single_text_where_there_is_one(float target, string expected)
    {
        using var game = HeadlessGame.Fresh();
        var definition = new ReviveInArcadeMissionData
        {
            id = new("Revives"),
            descriptionTerm = Terms.MissionReviveInEndless,
            singleDescriptionTerm = Terms.MissionReviveInEndlessOnce,
        };

        Assert.Equal(expected, new ReviveInArcadeMission(definition) { Target = target }.GetDescription());
    }

    [Fact]
    public void Every_authored_target_of_one_has_a_text_that_reads_as_one()
    {
        using var game = HeadlessGame.Fresh();
        var settings = ContentLoader.Load<MissionSettings>("settings/missions.yaml");
        var categories = new[] { MissionCategory.Daily, MissionCategory.Weekly, MissionCategory.Seasonal, MissionCategory.Starter };

        // A daily target grows from the first round on, so only its first round can ask for one.
        var ones = settings.missions
            .SelectMany(mission => categories
                .Where(category => mission.category.HasFlag(category) && mission.GetTarget(category, 0) == 1)
                .Select(category => (mission, category)))
            .ToList();

        Assert.NotEmpty(ones);
        // A text fails if it has the placeholder and no single text beside it. One that names no
        // number already reads properly for a target of 1.
        Assert.All(ones, entry => Assert.False(
            entry.mission.descriptionTerm.Text.Contains("[valueX]", StringComparison.Ordinal)
                && entry.mission.singleDescriptionTerm is null,
            $"{entry.mission.UniqueID} reads \"{entry.mission.descriptionTerm.Text}\" with a target of 1 in {entry.category}"));
    }

    [Fact]
    public void Time_upside_down_counts_in_spells_rounded_to_the_authored_decimals()
    {
        var mission = new FlyUpsideDownForSecondsMission(new FlyUpsideDownForSecondsMissionData
        {
            id = new("Fly"),
            descriptionTerm = Terms.MissionFlyUpsideDown,
            upsideDownTimeTarget = 1,
        })
        { Target = 10 };

        // Landing does not break a spell: 0.5 and 0.5167 seconds add up to 1.0167, which passes
        // the 1 second asked for and counts as 1.02.
        mission.Tick(inAir: true, upsideDown: true, 0.5f);
        mission.Tick(inAir: false, upsideDown: false, 0.3f);
        mission.Tick(inAir: true, upsideDown: true, 0.5167f);
        Assert.Equal(1.02f, mission.StepCounter);

        // Turning upright in the air does break it. The first 0.9 seconds are lost, and the second
        // 0.9 falls short of 1 by itself; added together they would have counted.
        mission.Tick(inAir: true, upsideDown: true, 0.9f);
        mission.Tick(inAir: true, upsideDown: false, 0.1f);
        mission.Tick(inAir: true, upsideDown: true, 0.9f);
        Assert.Equal(1.02f, mission.StepCounter);
        // The angle is measured against 180 degrees from either side: 170 and 190 are 10 away and
        // count, while 225 is 45 away and does not.
        Assert.Equal([false, true, true, false], [.. new[] { 0f, 170, 190, 225 }.Select(mission.IsUpsideDown)]);
    }

    [Fact]
    public void A_bag_hands_out_everything_once_before_it_refills()
    {
        Rng.Seed(3);
        var bag = new MarbleBag<string>(["a", "b", "c"]);

        // Sorted before comparing, so the test holds for whatever order the bag draws in. The
        // fourth draw refills the empty bag and takes one out, which leaves 2 of the 3.
        Assert.Equal(["a", "b", "c"], new[] { bag.GetMarble(), bag.GetMarble(), bag.GetMarble() }.Order());
        Assert.Contains(bag.GetMarble(), new[] { "a", "b", "c" });
        Assert.Equal(2, bag.Marbles.Count);
        Assert.Throws<InvalidOperationException>(() => new MarbleBag<string>([]).GetMarble());
    }

    /// <summary>
    /// 15 March 2026 is a Sunday. On the reset day itself the end is a full week on, even at 10:00,
    /// while a minute before its midnight the end is that minute away.
    /// </summary>
    [Theory]
    [InlineData("2026-03-15 10:00", "2026-03-22")]
    [InlineData("2026-03-14 23:59", "2026-03-15")]
    [InlineData("2026-03-11 00:00", "2026-03-15")]
    public void The_weekly_missions_end_at_the_next_reset_days_midnight(string now, string expected) =>
        Assert.Equal(Parse(expected), MissionSystem.NextWeeklyTime(Parse(now), DayOfWeek.Sunday, TimeZoneInfo.Utc));

    [Fact]
    public void The_daily_missions_end_at_the_coming_midnight() =>
        Assert.Equal(Parse("2026-03-12"), MissionSystem.NextDailyTime(Parse("2026-03-11 23:59"), TimeZoneInfo.Utc));

    /// <summary>
    /// The season's 28 days split into two windows of 14. Day 3 falls in the first and day 20 in
    /// the second, which ends with the season.
    /// </summary>
    [Theory]
    [InlineData(3, "2026-03-01", "2026-03-15")]
    [InlineData(20, "2026-03-15", "2026-03-29")]
    public void A_season_has_two_windows_of_seasonal_missions(int day, string start, string end)
    {
        var (seasonStart, seasonEnd) = (Parse("2026-03-01"), Parse("2026-03-29"));

        Assert.Equal((Parse(start), Parse(end)), MissionSystem.SeasonWindow(seasonStart.AddDays(day), seasonStart, seasonEnd, 14));
    }

    [Fact]
    public void Score_targets_ask_for_no_more_runs_than_their_category_plays()
    {
        var settings = ContentLoader.Load<MissionSettings>("settings/missions.yaml");
        var distribution = ContentLoader.Load<ScoreSettings>("settings/score.yaml").distribution;
        // The lowest score that beats at least 75 percent of the distribution. First throws if no
        // score below 1000 does, so a much changed distribution fails here and not in the
        // comparison.
        var goodRun = Enumerable.Range(0, 1000).First(score => distribution.GetPercentageBested(score) >= 75);
        var runs = settings.missions.Get(new("PlayRuns"))!;
        // Authored targets, before the multiplier. The first starter round asks for two runs; a later one may ask a few more.
        static float Authored(MissionDataAsset mission, MissionCategory category) => category switch
        {
            MissionCategory.Daily => mission.daily.targetValue,
            MissionCategory.Weekly => mission.weekly.targetValue,
            MissionCategory.Seasonal => mission.seasonal.targetValue,
            _ => mission.starter.targetValue,
        };
        // The authored targets of the mission PlayRuns serve as the number of runs a category can
        // expect, so raising them also loosens the limit on scores.
        var plays = new[] { MissionCategory.Daily, MissionCategory.Weekly, MissionCategory.Seasonal }
            .ToDictionary(category => category, category => Authored(runs, category));
        plays[MissionCategory.Starter] = 5;

        // A mission in several categories gives an entry for each, as its target and the runs
        // allowed differ between them.
        var targets = settings.missions
            .Where(mission => mission is TotalScoreMissionData or ObtainScoreFromSourceMissionData)
            .SelectMany(mission => plays.Keys.Where(category => mission.category.HasFlag(category))
                .Select(category => (mission.UniqueID, category, target: Authored(mission, category))))
            .ToList();

        Assert.NotEmpty(targets);
        Assert.All(targets, entry => Assert.True(
            entry.target <= plays[entry.category] * goodRun,
            $"{entry.UniqueID} asks {entry.target} in {entry.category}, more than {plays[entry.category]} runs of {goodRun}"));
    }

    /// <summary>
    /// The targets are left for the test to set, on the definition or on the mission. It also
    /// serves the score mission, whose counting here does not depend on the kind of definition.
    /// </summary>
    private static TotalFlipsMissionData Definition(float increase) =>
        new() { id = new("Flips"), descriptionTerm = Terms.MissionTotalFlips, roundIncrease = increase };

    /// <summary>
    /// The texts carry no zone, so the dates come out with an unspecified kind; the tests pass UTC
    /// beside them where a zone matters.
    /// </summary>
    private static DateTime Parse(string text) =>
        DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
