using System.Text.Json;
using System.Text.RegularExpressions;

namespace Skarvo.Journeys;

/// <summary>
/// One meta-game analytics event as the analytics file records it: its kind, and its id with the parts that vary
/// written as <c>*</c> (any text without a colon) or <c>#</c> (a whole number). <paramref name="Feature"/> names the
/// code that sends it, <paramref name="Reach"/> what a player does to make it.
/// </summary>
/// <param name="InFirstWeek">
/// Whether a first week played as a player would leaves it; those that cannot say why in <paramref name="Reach"/>.
/// </param>
public sealed record MetaEvent(string Kind, string Id, string Feature, string Reach, bool InFirstWeek = true)
{
    private Regex Pattern => field ??= new Regex(
        "^" + Regex.Escape(Id).Replace(@"\*", "[^:]*", StringComparison.Ordinal)
            .Replace("\\#", "-?[0-9]+", StringComparison.Ordinal) + "$",
        RegexOptions.CultureInvariant);

    /// <summary>Whether a recorded event is this one.</summary>
    public bool Matches(string kind, string id) => kind == Kind && Pattern.IsMatch(id);

    public override string ToString() => $"{Kind} {Id} ({Feature})";
}

/// <summary>
/// Every meta-game event that the features send, with its exact id. A played first week must leave each one marked
/// <see cref="MetaEvent.InFirstWeek"/> in the analytics file.
/// </summary>
public static class MetaEvents
{
    private const string Design = "design";

    public static IReadOnlyList<MetaEvent> All { get; } =
    [
        // Timed achievements; saves begun before these events existed send none.
        new(Design, "AchievementsTimed:RankReached:#:*", "Goals/Achievements/AchievementTrack", "an achievement reaches a rank"),
        new(Design, "AchievementsTimed:RankClaimed:#:*", "Goals/Achievements/AchievementTrack", "an achievement's rank is claimed"),

        // Challenges: attribution for each of the first nine, then every second one.
        new("attribution", "Challenge_1", "Goals/Challenges/ChallengeSystem", "the first challenge is completed"),
        new(Design, "Challenges:Completed:001", "Goals/Challenges/ChallengeSystem", "the first challenge is completed"),
        new(Design, "Challenges:Claimed:001", "Screens/Meta/Missions/MissionTabUI", "the first challenge is claimed on the missions page"),
        new(Design, "Challenges:Generated:002", "Screens/Meta/Missions/MissionTabUI", "the second challenge takes its place"),
        new(Design, "MissionRewardRVUsed:Challenges", "Screens/Meta/Missions/MissionTabUI", "a challenge's reward is doubled by an advert"),

        // The collection.
        new(Design, "PurchasedCosmetic:#", "Collections/Garage/BaseVehiclePartCollection", "a rolled collection item is unlocked"),

        // Missions of every category, the starter rounds and the daily rounds.
        new(Design, "Mission:*:Daily:Available", "Goals/Missions/MissionCategoryHandler", "the daily missions are drawn"),
        new(Design, "Mission:*:Seasonal:Available", "Goals/Missions/MissionCategoryHandler", "the season's missions are drawn"),
        new(Design, "Mission:*:Daily:Completed", "Goals/Missions/MissionCategoryHandler", "a daily mission is completed"),
        new(Design, "Mission:*:Starter:Completed", "Goals/Missions/MissionStarterHandler", "a starter mission is completed"),
        new(Design, "Mission:*:*:ReRoll", "Goals/Missions/MissionCategoryHandler", "a mission is rerolled"),
        new(Design, "VideoForReward:MissionRerollRVUsed:*:*", "Goals/Missions/MissionCategoryHandler", "a mission is rerolled by an advert"),
        new(Design, "VideoForReward:MissionRewardRVUsed:*:#", "Screens/Meta/Missions/MissionTabUI", "mission rewards are doubled by an advert"),
        new(Design, "MissionStarter:Claimed:0", "Goals/Missions/MissionSystem", "a new player starts in the first tutorial"),
        new(Design, "MissionStarter:Completed:1:#", "Goals/Missions/MissionStarterHandler", "the first starter round is completed"),
        new(Design, "MissionStarter:Claimed:1:#", "Goals/Missions/MissionStarterHandler", "the first starter round is claimed"),
        new(Design, "MissionDailys:1:Generated", "Goals/Missions/MissionCategoryHandler", "the first daily round is drawn"),
        new(Design, "MissionDailys:1:Completed", "Goals/Missions/MissionCategoryHandler", "every mission of the first daily round is completed"),
        new(Design, "MissionDailys:1:Claimed", "Goals/Missions/MissionCategoryHandler", "the first daily round is claimed"),
        new(Design, "BattlePass:Mission:*:*:Start", "Goals/Missions/MissionCategoryHandler", "a mission is drawn (the publisher's event)"),
        new(Design, "BattlePass:Mission:*:*:Completed", "Goals/Missions/MissionCategoryHandler", "a mission is completed (the publisher's event)"),
        new(Design, "BattlePass:Mission:*:*:Claimed", "Goals/Missions/MissionCategoryHandler", "a mission is claimed (the publisher's event)"),

        // The season and its pass.
        new(Design, "MissionSeason:Generated:#", "Goals/Missions/MissionCategoryHandler", "a season mission is drawn"),
        new(Design, "MissionSeason:Completed:#", "Goals/Missions/MissionCategoryHandler", "a season mission is completed"),
        new(Design, "MissionSeason:Claimed:#", "Goals/Missions/MissionCategoryHandler", "a season mission is claimed"),
        new(Design, "BattlePass:TierUnlocked:*", "Events/Seasons/SeasonService", "the season's free track reaches a tier"),
        new(Design, "SkarvoPass:#:Progress:#", "Events/Seasons/SeasonService", "the season's free track reaches a tier"),
        new(Design, "BattlePass:TierBanked:*:Free:*", "Screens/Meta/Seasons/SeasonRewardTabUI", "a free season reward is claimed"),
        new(Design, "BattlePass:TierBanked:*:Paid:*", "Screens/Meta/Seasons/SeasonRewardTabUI", "a premium season reward is claimed"),
        new(Design, "SkarvoPass:#:Offered", "Screens/Meta/Seasons", "the pass offer opens from the rewards tab", InFirstWeek: false),
        new(Design, "SkarvoPass:#:Bought:#", "Events/Seasons/SeasonService", "the season pass is bought", InFirstWeek: false),
        new(Design, "LastChanceSkarvoPass:#:Offered:#", "Screens/Meta/Seasons", "a season ends without the pass: after the first week", InFirstWeek: false),
        new(Design, "LastChanceSkarvoPass:#:Bought:#", "Events/Seasons/SeasonService", "the pass is bought as a season ends: after the first week", InFirstWeek: false),

        // Special events and their tickets. An event is named by its start date and its type.
        new(Design, "SpecialEvents:EventAvailable:#Race", "Events/SpecialEvents/Scheduler", "a race event begins"),
        new(Design, "SpecialEvents:EventAvailable:#Elimination", "Events/SpecialEvents/Scheduler",
            "an elimination event begins once the races are open: a week that opens them sees only one calendar event begin after that, the race", InFirstWeek: false),
        new(Design, "SpecialEvents:EventAvailable:#Pursuit", "Events/SpecialEvents/Scheduler", "a pursuit event begins"),
        new(Design, "SpecialEvents:FirstEventStarted:*:AfterUnlock#", "Events/SpecialEvents/RaceSpecialEvent", "the first race or pursuit of an event starts"),
        new(Design, "SpecialEvents:EventStarted:*:AfterUnlock#", "Events/SpecialEvents/RaceSpecialEvent", "a later race or pursuit of the same kind starts"),
        new(Design, "SpecialEvents:FirstEventRewardUnlocked:*:#", "Events/SpecialEvents/BaseSpecialEvent", "an event's reward step unlocks in the first event of its kind"),
        new(Design, "SpecialEvents:NoTicketsRemain:#", "Events/SpecialEvents/TicketRefillHandler", "the tickets run out"),
        new(Design, "SpecialEvents:TicketRefill:Shown", "Screens/Meta/Tickets/EventTicketRefillPopup", "the ticket refill opens"),
        new(Design, "VideoForReward:TicketRefillUsed", "Events/SpecialEvents/TicketRefillHandler", "tickets are refilled by an advert"),
        new(Design, "SpecialEvents:TicketRefill:RV", "Events/SpecialEvents/TicketRefillHandler", "tickets are refilled by an advert"),
        new(Design, "SpecialEvents:TicketRefill:Gems", "Events/SpecialEvents/TicketRefillHandler", "tickets are bought with gems"),
        new(Design, "SpecialEvents:CrownGained:Race:#", "Screens/Run/Races/RaceResultsPopup", "a race's results show the crowns won"),

        // Competitions and tournaments; counts above 30 are written 31.
        new(Design, "Competition:*:Available:#", "Events/Competitions/BaseCompetitionAsset", "a competition's widget shows its dot"),
        new(Design, "Competition:*:FirstPopupShow:*:#", "Events/Competitions/BaseCompetitionAsset", "a competition's information opens with its dot"),
        new(Design, "Competition:*:FirstPopupStart:*:#", "Events/Competitions/BaseCompetitionAsset", "a competition is started from its information"),
        new(Design, "Competition:*:Started:#", "Events/Competitions/BaseCompetitionAsset", "a competition starts"),
        new(Design, "Competition:*:WinRate:*:#", "Events/Competitions/BaseCompetitionAsset", "a head-to-head run ends"),
        new(Design, "Competition:*:BestStreak:#", "Events/Competitions/HeadToHead/HeadToHeadCompetitionAsset", "a head-to-head best streak rises"),
        new(Design, "Competition:*:#", "Events/Competitions/Showdowns", "a showdown run ends"),
        new(Design, "Tournament:*:RewardClaimed:*:#", "Events/Competitions/Towers", "a tournament's reward is claimed"),

        // Lives, boosters, bonus-word chests and the request for a rating.
        new(Design, "Lives:Offered", "Screens/Run/Revives/RevivePopupUI", "a revive offer shows the lives button to a player who bought lives in the store"),
        new(Design, "VideoForReward:BoosterShown:*", "Runs/Boosters/Views/UI_BoostersMenu", "the boosters menu offers one for an advert"),
        new(Design, "VideoForReward:BoosterUsed:*", "Runs/Boosters/BoosterManager", "a booster is paid for by an advert"),
        new(Design, "NonRVBooster:*:Gained:*", "Runs/Boosters/BoosterManager", "a booster is unlocked with free ones"),
        new(Design, "NonRVBooster:*:Used:*", "Runs/Boosters/BoosterManager", "a held booster is used in a run"),
        new(Design, "BonusWordChest:Offered:#:*", "Screens/Meta/BonusChests/BonusChestRewardSequenceUI", "a bonus word's chest opens"),
        new(Design, "BonusWordChest:Claimed:#:*", "Screens/Meta/BonusChests/BonusChestRewardSequenceUI", "its reward is claimed"),
        new(Design, "RateUs:Popup:*:*", "Menus/RateUs/RateUsHandler", "the rating request is answered: hidden while no store address is set", InFirstWeek: false),
    ];

    /// <summary>The events that a played first week must leave.</summary>
    public static IEnumerable<MetaEvent> FirstWeek => All.Where(e => e.InFirstWeek);

    /// <summary>
    /// The kind and id of every event in an analytics file, in order. The file drops its older half once it passes a
    /// megabyte, so a long journey reads it after each day rather than only at the end.
    /// </summary>
    public static IReadOnlyList<(string Kind, string Id)> Read(string analyticsFile) =>
    [
        .. File.ReadLines(analyticsFile).Where(line => line.Length > 0).Select(line =>
        {
            using var json = JsonDocument.Parse(line);
            return (json.RootElement.GetProperty("kind").GetString()!, json.RootElement.GetProperty("id").GetString()!);
        }),
    ];

    /// <summary>The events of <paramref name="expected"/> that none of the recorded ones is.</summary>
    public static IReadOnlyList<MetaEvent> Missing(
        IEnumerable<MetaEvent> expected, IReadOnlyCollection<(string Kind, string Id)> recorded) =>
        [.. expected.Where(e => !recorded.Any(r => e.Matches(r.Kind, r.Id)))];
}
