/*
 * Pins the exact ids that the meta game's analytics write, and the rules for the custom dimensions
 * that sort players into groups. `Table` pairs each call with the lines it has to leave in the
 * event file, and one test sends them all through `Sent`, which returns only what a call added.
 * The other tests cover tournament bands, race times, and calls that must report nothing. The
 * cohort tests change the game's storage or a remote file, relaunch, and check what was read and
 * what was kept.
 */
using Game.Collections.Garage;
using Game.Collections.Shards;
using Game.Runs.Boosters;
using Game.Runs.Modes.Races;
using Game.SpecialEvents;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Skarvo.Tools.Driving;
using SkarvoAnalytics;

namespace Game.Tests.Outside;

public sealed class MetaAnalyticsTests
{
    /// <summary>
    /// Minutes of play set before the table is sent. The timed rows repeat it as their value, "=
    /// 125".
    /// </summary>
    private const int AppMinutes = 125;
    private const string CohortKey = "GA_Custom01";

    /// <summary>
    /// The date goes into the special event ids as year, month and day with two digits each, so
    /// this one reads 260305.
    /// </summary>
    private static readonly DateTime Start = new(2026, 3, 5, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The mission calls know nothing of this private type, so they have to accept any enum and put
    /// the name of its value into the id.
    /// </summary>
    private enum Category
    {
        Daily,
        Weekly,
    }

    /// <summary>
    /// Looked up at each use, because a relaunch puts another running core in place, and a kept
    /// reference would still point to the earlier one.
    /// </summary>
    private static SecureStorage Store => Core.Running.SaveManager.Storage;

    /// <summary>Each call, and the lines that it leaves in the file: kind, id and, where there is one, value.</summary>
    private static (Action Send, string[] Lines)[] Table =>
    [
        Row(() => AchievementsAnalytics.LogDesignRankReached("speed", 2),
            "design AchievementsTimed:RankReached:3:speed = 125"),
        Row(() => AchievementsAnalytics.LogDesignRewardClaimed("speed", 0),
            "design AchievementsTimed:RankClaimed:1:speed = 125"),
        Row(() => ChallengeAnalytics.LogAppsFlyerChallengeCompleted(7), "attribution Challenge_7"),
        Row(() => ChallengeAnalytics.LogAppsFlyerChallengeCompleted(12), "attribution Challenge_12"),
        Row(() => ChallengeAnalytics.LogAppsFlyerChallengeCompleted(100), "attribution Challenge_100"),
        Row(() => ChallengeAnalytics.LogAppsFlyerChallengeCompleted(13)),
        Row(() => ChallengeAnalytics.LogAppsFlyerChallengeCompleted(102)),
        Row(CollectionAnalytics.LogDesignPurchasedCosmetic, "design PurchasedCosmetic:4 = 125"),
        Row(() => MissionAnalytics.MissionAvailable("flip3", Category.Daily), "design Mission:flip3:Daily:Available"),
        Row(() => MissionAnalytics.MissionReRoll("flip3", Category.Weekly), "design Mission:flip3:Weekly:ReRoll"),
        Row(() => MissionAnalytics.MissionCompleted("flip3", Category.Daily), "design Mission:flip3:Daily:Completed"),
        Row(() => MissionAnalytics.StarterMissionsCompleted(0, 9), "design MissionStarter:Completed:1:9"),
        Row(() => MissionAnalytics.StarterMissionsClaimed(2, 57), "design MissionStarter:Claimed:3:55"),
        Row(() => MissionAnalytics.StarterMissionsClaimed(2, 60), "design MissionStarter:Claimed:3:60"),
        Row(() => MissionAnalytics.StarterMissionsClaimed(2, 119), "design MissionStarter:Claimed:3:110"),
        Row(() => MissionAnalytics.StarterMissionsClaimed(2, 600), "design MissionStarter:Claimed:3:120"),
        Row(MissionAnalytics.StarterMissionStarted, "design MissionStarter:Claimed:0"),
        Row(() => MissionAnalytics.DailyMissionsRoundGenerated(0), "design MissionDailys:1:Generated"),
        Row(() => MissionAnalytics.DailyMissionsRoundCompleted(10), "design MissionDailys:11:Completed"),
        Row(() => MissionAnalytics.DailyMissionsRoundClaimed(11), "design MissionDailys:12:Claimed"),
        Row(() => MissionAnalytics.DailyMissionsRoundGenerated(40), "design MissionDailys:12:Generated"),
        Row(() => MissionAnalytics.ChallengeMissionGenerated(7), "design Challenges:Generated:007"),
        Row(() => MissionAnalytics.ChallengeMissionClaimed(12), "design Challenges:Claimed:012"),
        Row(() => MissionAnalytics.ChallengeMissionCompleted(130), "design Challenges:Completed:130"),
        Row(MissionAnalytics.ChallengeMissionDoubled, "design MissionRewardRVUsed:Challenges"),
        Row(() => MissionAnalytics.MissionDoubleReward(Category.Daily, 3),
            "design VideoForReward:MissionRewardRVUsed:Daily:3"),
        Row(() => MissionAnalytics.RerollRV(Category.Weekly, "flip3"),
            "design VideoForReward:MissionRerollRVUsed:Weekly:flip3"),
        Row(() => MissionAnalytics.SendMissionGenerated("flip3"), "design BattlePass:Mission:Season_Shark_15:flip3:Start"),
        Row(() => MissionAnalytics.SendMissionCompleted("flip3"), "design BattlePass:Mission:Season_Shark_15:flip3:Completed"),
        Row(() => MissionAnalytics.SendMissionClaimed("flip3"), "design BattlePass:Mission:Season_Shark_15:flip3:Claimed"),
        Row(() => SeasonAnalytics.OnMissionStateChanged(0), "design MissionSeason:Generated:20"),
        Row(() => SeasonAnalytics.OnMissionStateChanged(2), "design MissionSeason:Claimed:20"),
        Row(() => SeasonAnalytics.OnMissionStateChanged(7), "design MissionSeason::20"),
        Row(() => SeasonAnalytics.ClaimedRewardReceived(4, false, "gems50"),
            "design BattlePass:TierBanked:Season_Shark_15:Paid:gems50 = 4"),
        Row(SeasonAnalytics.SkarvoPassOffered, "design SkarvoPass:15:Offered"),
        Row(() => SeasonAnalytics.SkarvoPassBought(7), "design SkarvoPass:15:Bought:7"),
        Row(() => SeasonAnalytics.SkarvoPassProgressed(3),
            "design BattlePass:TierUnlocked:Season_Shark_15 = 3", "design SkarvoPass:15:Progress:3"),
        Row(() => SeasonAnalytics.SkarvoPassLastChanceOffered(9), "design LastChanceSkarvoPass:15:Offered:9"),
        Row(() => SeasonAnalytics.SkarvoPassLastChancePurchased(9), "design LastChanceSkarvoPass:15:Bought:9"),
        Row(() => SpecialEventAnalytics.LogDesignActivated(Start, SpecialEventType.Race),
            "design SpecialEvents:EventAvailable:260305Race"),
        Row(() => SpecialEventAnalytics.LogDesignStarted(Start, SpecialEventType.Pursuit, 0, 2),
            "design SpecialEvents:FirstEventStarted:260305Pursuit:AfterUnlock2"),
        Row(() => SpecialEventAnalytics.LogDesignStarted(Start, SpecialEventType.Race, 3, 5),
            "design SpecialEvents:EventStarted:260305Race:AfterUnlock5"),
        Row(() => SpecialEventAnalytics.LogDesignRewardUnlocked(Start, SpecialEventType.Race, 0, 4),
            "design SpecialEvents:FirstEventRewardUnlocked:260305Race:4"),
        Row(() => SpecialEventAnalytics.LogDesignRewardUnlocked(Start, SpecialEventType.Race, 1, 4),
            "design SpecialEvents:EventRewardUnlocked:260305Race:4"),
        Row(() => SpecialEventAnalytics.LogDesignNoTicketsRemain(5), "design SpecialEvents:NoTicketsRemain:5"),
        Row(SpecialEventAnalytics.LogDesignTicketRefillShown, "design SpecialEvents:TicketRefill:Shown"),
        Row(SpecialEventAnalytics.LogDesignTicketRefillRV,
            "design VideoForReward:TicketRefillUsed", "design SpecialEvents:TicketRefill:RV"),
        Row(SpecialEventAnalytics.LogDesignTicketRefillGems, "design SpecialEvents:TicketRefill:Gems"),
        Row(() => SpecialEventAnalytics.LogDesignCrownGained(SpecialEventType.Elimination, 47),
            "design SpecialEvents:CrownGained:Elimination:40"),
        Row(() => CompetitionAnalytics.OnCompetitionStarted("duel", 45), "design Competition:duel:Started:31"),
        Row(() => CompetitionAnalytics.OnCompetitionShown("duel", 30), "design Competition:duel:Available:30"),
        Row(() => CompetitionAnalytics.OnCompetitionPopUpShown("duel", true, 2),
            "design Competition:duel:FirstPopupShow:Forced:2"),
        Row(() => CompetitionAnalytics.OnCompetitionPopUpStart("duel", false, 2),
            "design Competition:duel:FirstPopupStart:Manual:2"),
        Row(() => CompetitionAnalytics.OnStreakIncreased("duel", 31), "design Competition:duel:BestStreak:31"),
        Row(() => CompetitionAnalytics.OnCompetitionRunFinished("duel", false, 4),
            "design Competition:duel:WinRate:Loss:4"),
        Row(() => CompetitionAnalytics.OnCompetitionRunFinished("flags", 2), "design Competition:flags:2"),
        Row(() => TournamentAnalytics.RewardClaimed("tower", 1750, 300),
            "design Tournament:tower:RewardClaimed:1501-2000:300"),
        Row(() => TournamentAnalytics.RewardClaimed("tower", 0, 900),
            "design Tournament:tower:RewardClaimed:1-100:900"),
        Row(LivesAnalytics.LivesOffered, "design Lives:Offered"),
        Row(() => BoosterAnalytics.BoosterShown(BoosterType.Magnet), "design VideoForReward:BoosterShown:Magnet"),
        Row(() => BoosterAnalytics.BoosterRVUsed(BoosterType.Magnet), "design VideoForReward:BoosterUsed:Magnet"),
        Row(() => BoosterAnalytics.BoosterNonRVAmountChanged(BoosterType.Magnet, 2, false),
            "design NonRVBooster:Magnet:Gained:NonFree"),
        Row(() => BoosterAnalytics.BoosterNonRVAmountChanged(BoosterType.Magnet, -1, true),
            "design NonRVBooster:Magnet:Used:Free"),
        Row(() => BonusRewardsAnalytics.OnBonusChestOffered(2, ShardID.Death_Shard),
            "design BonusWordChest:Offered:2:Death_Shard"),
        Row(() => BonusRewardsAnalytics.OnBonusChestClaimed(1, ShardID.Death_Shard),
            "design BonusWordChest:Claimed:1:Death_Shard"),
        Row(() => RateUsAnalytics.LogRateUsResponse(true, "Settings"), "design RateUs:Popup:True:Settings"),
        Row(() => RateUsAnalytics.LogRateUsResponse(false, "Home"), "design RateUs:Popup:False:Home"),
    ];

    /// <summary>
    /// The rows hold the rules for turning numbers into ids. Ranks and rounds count from zero and
    /// are reported from one, so rank 2 becomes 3. Daily rounds stop at 12, so 40 gives 12, and a
    /// streak of 45 gives 31. Starter mission times stay as they are at 9, drop to 55 for 57 and to
    /// 110 for 119, and stop at 120 for 600. Crowns drop to the ten below, 47 to 40. Challenges 7,
    /// 12 and 100 are reported, but 13 and 102 are not.
    /// </summary>
    [Fact]
    public void Every_meta_game_event_reaches_the_file_under_its_exact_id()
    {
        // On 11 March 2026, the 19th season, Easter in the month's turn, has 20 days left.
        using var game = HeadlessGame.Returning();
        // The play time is stored in seconds and reported in minutes: 125 * 60 = 7500 seconds come
        // out as 125.
        AnalyticsSaveDataHandler.Instance.UpdateSecondsPlayed(AppMinutes * 60);
        // The cosmetic event carries the number of draws, hence `PurchasedCosmetic:4` in its row.
        // With none drawn it would report nothing and log an error instead.
        VehicleService.Instance.OverrideRouletteDrawsDone(4);

        // All rows are sent in one game, one after the other. The lines are compared row by row,
        // so an event that turns up under the wrong call fails, and a row without lines demands
        // silence.
        Assert.Equal(Table.Select(row => row.Lines), Table.Select(row => Sent(row.Send)));
    }

    /// <summary>
    /// The upper end belongs to its band: 100 is still in `1-100`, and 101 opens `101-500`. From
    /// 501 on the bands are 500 wide, up to 3000.
    /// </summary>
    [Theory]
    [InlineData(-1, "Invalid")]
    [InlineData(100, "1-100")]
    [InlineData(101, "101-500")]
    [InlineData(1000, "501-1000")]
    [InlineData(1001, "1001-1500")]
    [InlineData(2500, "2001-2500")]
    [InlineData(3000, "2501-3000")]
    [InlineData(3001, "3001+")]
    public void A_tournament_place_is_reported_in_its_band(int position, string band) =>
        Assert.Equal(band, TournamentAnalytics.PositionBand(position));

    [Fact]
    public void Saves_begun_before_the_achievement_events_and_a_collection_without_items_report_nothing()
    {
        // On 11 March 2026, the 19th season, Easter in the month's turn, has 20 days left.
        using var game = HeadlessGame.Returning();
        // A first version of 1 marks the save as begun before the achievement events. The call is
        // the same one that does report in the table.
        AnalyticsSaveDataHandler.Instance.State.firstVersion = 1;

        Assert.Empty(Sent(() => AchievementsAnalytics.LogDesignRankReached("speed", 2)));
        Assert.Empty(Sent(CollectionAnalytics.LogDesignPurchasedCosmetic));
        // Beyond sending nothing, the empty collection has to leave exactly one error in the
        // host's log.
        Assert.Contains(
            "PurchasedCosmetic count is 0, this should never happen!", game.Host.TakeErrors().Single().Message);
    }

    [Fact]
    public void A_remote_cohort_holds_from_the_first_launch_on_and_is_not_reported_again()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // The part before the comma, `a`, picks the cohort `ERUN_A`. The file has to be in place
        // before the launch, as the cohort is expected right after it.
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), """{ "001_AB_ERUN": "a,mult:1" }""");
        try
        {
            // The game is declared inside the `try`, so it is disposed before the `finally`
            // deletes the folder it works in.
            using var game = HeadlessGame.Returning(new() { DataFolder = folder });
            // The cohort must be both in force and already stored, since the next launch has
            // nothing else to go by.
            Assert.Equal(
                (CustomDimension01.ERUN_A, "ERUN_A"), (CustomDimensionHandler.Custom01, Store.GetString(CohortKey)));

            // Without the file, the cohort after the relaunch can come only from the storage.
            File.Delete(Path.Combine(folder, "remote-config.json"));
            game.Relaunch();
            game.RunToMainScene();
            Assert.Equal(CustomDimension01.ERUN_A, CustomDimensionHandler.Custom01);
            var dimensions = AnalyticsTests.Events().Where(each => each.Kind == "dimension" && each.Id.StartsWith("Custom01"));
            // The event file spans both launches, so a single entry shows that the second one
            // didn't report the cohort again.
            Assert.Equal(["Custom01:ERUN_A"], dimensions.Select(each => each.Id));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Names match in any case, and a name that matches keeps its spelling in the storage. An
    /// unknown name such as "league" falls back to `control`, which also replaces the stored text.
    /// "41" must do the same, although .NET's enum parsing would by itself accept a number. With
    /// null there is no text at all: the cohort is `control`, and nothing is written back.
    /// </summary>
    [Theory]
    [InlineData("erun_b", CustomDimension01.ERUN_B, "erun_b")]
    [InlineData("Tutorial_A", CustomDimension01.Tutorial_A, "Tutorial_A")]
    [InlineData("league", CustomDimension01.control, "control")]
    [InlineData("41", CustomDimension01.control, "control")]
    [InlineData(null, CustomDimension01.control, null)]
    public void A_new_save_is_control_and_a_stored_or_imported_cohort_is_read_in_any_case(
        string? text, CustomDimension01 cohort, string? keptText)
    {
        using var game = HeadlessGame.Returning();
        Assert.Equal("control", Store.GetString(CohortKey));
        // The import is checked first, in the running game. The same text then goes through the
        // storage and a relaunch, which is the other way a cohort comes in.
        SaveGameAnalytics.OnLuaImport(text);
        Assert.Equal(cohort, CustomDimensionHandler.Custom01);

        if (text is null)
            Store.DeleteKey(CohortKey);
        else
            Store.SetString(CohortKey, text);
        // The storage has to be saved before the relaunch, which would otherwise not find the
        // change.
        Store.Save();
        game.Relaunch();
        Assert.Equal(cohort, CustomDimensionHandler.Custom01);
        // Asking for the key first tells a missing entry, given as null, from one with a text.
        Assert.Equal(keptText, Store.HasKey(CohortKey) ? Store.GetString(CohortKey) : null);
    }

    [Fact]
    public void A_league_is_stored_and_cleared_and_a_dimension_without_values_is_left_alone()
    {
        using var game = HeadlessGame.Returning();
        Assert.Equal(
            ["dimension Custom02:League_Gold_2"],
            Sent(() => CustomDimensionHandler.SetLeagueDimension(LeagueDimension.League_Gold_2)));
        Assert.Equal("League_Gold_2", Store.GetString("GA_Custom02"));

        // Clearing is reported too, as an event with nothing after the colon, while the stored key
        // is removed rather than emptied.
        Assert.Equal(["dimension Custom02:"], Sent(() => CustomDimensionHandler.SetLeagueDimension(null)));
        Assert.False(Store.HasKey("GA_Custom02"));

        // With no values allowed for the third dimension, setting it must do nothing at all: no
        // event, no value in force and no stored key.
        GameAnalyticsPlatform.DimensionValues.customDimensions03 = [];
        Assert.Empty(Sent(() => CustomDimensionHandler.SetIAPDimension(IAPDimension.RV)));
        Assert.Equal((null, false), (CustomDimensionHandler.IAPDimension, Store.HasKey("GA_Custom03")));
    }

    /// <summary>
    /// A time that lies exactly between two milliseconds goes to the even one: 61.1875 becomes
    /// 61.188, but 0.0625 becomes 0.062. Second place reads `2nd` and sixth `---`. Giving up
    /// replaces the place, even a first, and leaves out the time.
    /// </summary>
    [Theory]
    [InlineData(2, 61.1875f, false, "design SpecialEvents:RacePlacement:2nd: = 61.188")]
    [InlineData(6, 0.0625f, false, "design SpecialEvents:RacePlacement:---: = 0.062")]
    [InlineData(1, 9.5f, true, "design SpecialEvents:RacePlacement:GivenUp:")]
    public void A_race_reports_its_place_with_its_time_kept_to_whole_milliseconds(
        int placement, float time, bool gaveUp, string line)
    {
        using var game = HeadlessGame.Returning();
        var results = new RaceResults { actualPlacement = placement, time = time, gaveUp = gaveUp };
        Assert.Equal([line], Sent(() => RaceModeAnalytics.LogFinishPlacement(null, results)));
    }

    /// <summary>
    /// With no lines given, `lines` is an empty array, and the row then expects that the call
    /// writes nothing.
    /// </summary>
    private static (Action, string[]) Row(Action send, params string[] lines) => (send, lines);

    /// <summary>
    /// Returns the events that `send` adds, in the form the table uses: kind, id, and " = value"
    /// only where the event has one. It skips as many events as there were before the call, so the
    /// call must have written its lines by the time it returns, and a file must already exist.
    /// </summary>
    private static string[] Sent(Action send)
    {
        var before = AnalyticsTests.Events().Count;
        send();
        return
        [
            .. AnalyticsTests.Events().Skip(before).Select(each =>
                each.Value is { } value ? $"{each.Kind} {each.Id} = {value}" : $"{each.Kind} {each.Id}"),
        ];
    }
}
