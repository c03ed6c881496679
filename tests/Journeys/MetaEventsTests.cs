/*
 * Calls the game's analytics methods directly, one by one, and checks that the ids they write
 * match the list in MetaEvents. A returning headless game is started first, then an array of
 * delegates is run, and the analytics file is read back and set against the whole list. The check
 * runs per listed entry and not per call, so one call may account for several entries, and nothing
 * ties an entry to a particular call.
 */
using Game.Collections.Garage;
using Game.Collections.Shards;
using Game.Goals.Missions;
using Game.Runs.Boosters;
using Game.SpecialEvents;
using Skarvo.Platform.Outside;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;
using SkarvoAnalytics;

namespace Skarvo.Journeys;

public sealed class MetaEventsTests
{
    /// <summary>So that a listed event that a week does not leave is known to be unreached, not misspelt.</summary>
    [Fact]
    public void Every_listed_event_is_what_its_feature_sends()
    {
        // Stays open until the method ends, so the analytics file is read while the game that
        // wrote to it is still there.
        using var game = HeadlessGame.Returning();
        // Has to come before the sends run. LogDesignPurchasedCosmetic takes no argument although
        // its listed id ends in a whole number, so that number cannot come from the call.
        VehicleService.Instance.OverrideRouletteDrawsDone(4);
        // A fixed day in UTC keeps the ids independent of the clock. The list writes the date as
        // #, as in #Race, so only the form of the number is checked, not its value.
        var start = new DateTime(2026, 3, 5, 0, 0, 0, DateTimeKind.Utc);
        // Building the array sends nothing; each delegate waits for the loop below. An entry added
        // to MetaEvents.All needs a call here that produces it, or the test fails. Arguments have
        // to suit the literal parts of the ids: round 0 of the daily missions has to be written as
        // 1 to match MissionDailys:1:Generated, and challenge 1 as 001 to match
        // Challenges:Completed:001.
        Action[] sends =
        [
            () => AchievementsAnalytics.LogDesignRankReached("speed", 0),
            () => AchievementsAnalytics.LogDesignRewardClaimed("speed", 0),
            () => ChallengeAnalytics.LogAppsFlyerChallengeCompleted(1),
            () => MissionAnalytics.ChallengeMissionCompleted(1),
            () => MissionAnalytics.ChallengeMissionClaimed(1),
            () => MissionAnalytics.ChallengeMissionGenerated(2),
            MissionAnalytics.ChallengeMissionDoubled,
            CollectionAnalytics.LogDesignPurchasedCosmetic,
            () => MissionAnalytics.MissionAvailable("flip3", MissionCategory.Daily),
            () => MissionAnalytics.MissionAvailable("flip3", MissionCategory.Seasonal),
            () => MissionAnalytics.MissionCompleted("flip3", MissionCategory.Daily),
            () => MissionAnalytics.MissionCompleted("flip3", MissionCategory.Starter),
            () => MissionAnalytics.MissionReRoll("flip3", MissionCategory.Daily),
            () => MissionAnalytics.RerollRV(MissionCategory.Daily, "flip3"),
            () => MissionAnalytics.MissionDoubleReward(MissionCategory.Daily, 3),
            MissionAnalytics.StarterMissionStarted,
            () => MissionAnalytics.StarterMissionsCompleted(0, 4),
            () => MissionAnalytics.StarterMissionsClaimed(0, 4),
            () => MissionAnalytics.DailyMissionsRoundGenerated(0),
            () => MissionAnalytics.DailyMissionsRoundCompleted(0),
            () => MissionAnalytics.DailyMissionsRoundClaimed(0),
            () => MissionAnalytics.SendMissionGenerated("flip3"),
            () => MissionAnalytics.SendMissionCompleted("flip3"),
            () => MissionAnalytics.SendMissionClaimed("flip3"),
            () => SeasonAnalytics.OnMissionStateChanged(0),
            () => SeasonAnalytics.OnMissionStateChanged(1),
            () => SeasonAnalytics.OnMissionStateChanged(2),
            () => SeasonAnalytics.SkarvoPassProgressed(1),
            () => SeasonAnalytics.ClaimedRewardReceived(1, true, "gems50"),
            () => SeasonAnalytics.ClaimedRewardReceived(1, false, "gems50"),
            SeasonAnalytics.SkarvoPassOffered,
            () => SeasonAnalytics.SkarvoPassBought(1),
            () => SeasonAnalytics.SkarvoPassLastChanceOffered(1),
            () => SeasonAnalytics.SkarvoPassLastChancePurchased(1),
            () => SpecialEventAnalytics.LogDesignActivated(start, SpecialEventType.Race),
            () => SpecialEventAnalytics.LogDesignActivated(start, SpecialEventType.Elimination),
            () => SpecialEventAnalytics.LogDesignActivated(start, SpecialEventType.Pursuit),
            () => SpecialEventAnalytics.LogDesignStarted(start, SpecialEventType.Race, 0, 0),
            () => SpecialEventAnalytics.LogDesignStarted(start, SpecialEventType.Race, 1, 2),
            () => SpecialEventAnalytics.LogDesignRewardUnlocked(start, SpecialEventType.Race, 0, 1),
            () => SpecialEventAnalytics.LogDesignNoTicketsRemain(5),
            SpecialEventAnalytics.LogDesignTicketRefillShown,
            SpecialEventAnalytics.LogDesignTicketRefillRV,
            SpecialEventAnalytics.LogDesignTicketRefillGems,
            () => SpecialEventAnalytics.LogDesignCrownGained(SpecialEventType.Race, 47),
            () => CompetitionAnalytics.OnCompetitionShown("HeadToHead", 1),
            () => CompetitionAnalytics.OnCompetitionPopUpShown("HeadToHead", true, 1),
            () => CompetitionAnalytics.OnCompetitionPopUpStart("HeadToHead", true, 1),
            () => CompetitionAnalytics.OnCompetitionStarted("HeadToHead", 1),
            () => CompetitionAnalytics.OnCompetitionRunFinished("HeadToHead", true, 1),
            () => CompetitionAnalytics.OnStreakIncreased("HeadToHead", 1),
            () => CompetitionAnalytics.OnCompetitionRunFinished("FlagShowdown", 2),
            () => TournamentAnalytics.RewardClaimed("TowerOfSkill", 3, 500),
            LivesAnalytics.LivesOffered,
            () => BoosterAnalytics.BoosterShown(BoosterType.Magnet),
            () => BoosterAnalytics.BoosterRVUsed(BoosterType.Magnet),
            () => BoosterAnalytics.BoosterNonRVAmountChanged(BoosterType.Magnet, 2, false),
            () => BoosterAnalytics.BoosterNonRVAmountChanged(BoosterType.Magnet, -1, true),
            () => BonusRewardsAnalytics.OnBonusChestOffered(0, ShardID.Death_Shard),
            () => BonusRewardsAnalytics.OnBonusChestClaimed(0, ShardID.Death_Shard),
            () => RateUsAnalytics.LogRateUsResponse(true, "Settings"),
        ];
        // An exception from one send ends the test before the file is read.
        foreach (var send in sends)
            send();

        // Nothing is flushed here, so the events must have reached the file by now. Read builds
        // its whole list at once and has finished with the file when it returns.
        var recorded = MetaEvents.Read(DataFolder.PathOf(AnalyticsFile.FileName));
        // Uses All rather than FirstWeek, so events that a first week cannot reach are checked
        // too. The comparison goes one way: a recorded event that matches no entry passes
        // unnoticed.
        Assert.Empty(MetaEvents.Missing(MetaEvents.All, recorded));
    }
}
