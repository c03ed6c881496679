/*
 * Holds the texts that name where something happened, as constants and one method that completes a
 * prefix with an event type. A caller passes such a text as a placement, for example to
 * StandardEvents.CreatePlacementEventData, which stores it unchanged. Names and texts often
 * differ, so look up a value seen in data by its text and not by the name of its constant. No two
 * texts are equal, but some differ only slightly, and a new one must stay distinct.
 */
namespace Nolu.Analytics;

/// <summary>
/// Where something happened: the placements of analytics events and the sources and sinks of currencies. The texts
/// are keys of the saved spending records, so they must not change.
/// </summary>
public static class Placements
{
    public const string BonusWords = "bonusWords";
    /// <summary>
    /// The text says character where the name says vehicle. Records hold the text, so the constant
    /// may be renamed but its value may not.
    /// </summary>
    public const string BuyVehicle = "unlockCharacter";
    public const string BuyWheel = "unlockWheel";
    public const string ChallengeReward = "Challenge";
    public const string Challenge04 = "bikeChallenge";
    public const string DailyReward = "dailyReward";
    public const string DailyRewardAd = "dailyRewardAd";
    public const string ItemReroll = "reroll";
    public const string EndlessRun = "EndlessRun";
    public const string EndlessReviveMultiplier = "reviveMultiplier";
    public const string FreeGift = "freeGift";
    public const string FreeGiftStore = "freeGiftStore";
    public const string GameplayId = "gameplay";
    public const string InitialStartingCurrency = "initial";
    public const string LevelComplete = "levelComplete";
    public const string FreeGemsAd = "videoForReward";
    /// <summary>
    /// The hyphen belongs to the prefix, so what follows is appended directly. It is unrelated to
    /// Iap below, whose text has a capital and no hyphen.
    /// </summary>
    public const string IapGoldPrefix = "iap-";
    public const string MediumCurrency = "gems";
    public const string InterstitialGameModeTransitionPrefix = "After";
    public const string Shop = "Shop";
    public const string HomePage = "Home";
    public const string NewsWidget = "NewsWidget";
    public const string IapScreen = "IAPScreen";
    public const string RVGetMore = "GetMoreCurrencyPrompt";
    public const string BikeScreen = "BikeScreen";
    public const string CollectionBike = "CollectionBike";
    public const string Settings = "Settings";
    public const string DailyLogin = "DailyLogin";
    public const string BoosterScreen = "BoosterScreen";
    /// <summary>
    /// The "Shown" and "Used" texts come in pairs with a common stem, here "Revive", so a new pair
    /// should keep both endings.
    /// </summary>
    public const string RVReviveShownEvent = "ReviveShown";
    public const string RVReviveUsed = "ReviveUsed";
    public const string TrialBanner = "TrialBanner";
    public const string RVDoubleCurrencyShownEvent = "DoubleCurrencyShown";
    public const string RVDoubleCurrencyUsed = "DoubleCurrencyUsed";
    public const string RVDailyDoubleShownEvent = "DailyRewardDoubleShown";
    public const string RVDailyDoubleUsed = "DailyRewardDoubleUsed";
    public const string RVCrownDoubleShownEvent = "EventCrownDoubleShown";
    public const string RVCrownDoubleUsed = "EventCrownDoubleUsed";
    public const string RVSkipChallenge = "ChallengeSkip";
    public const string SpecialCharacter = "unlockSpecial";
    public const string SpecialEventTickets = "tickets";
    public const string SpecialEventInitialTicks = "initialTickets";
    public const string SpecialEventRace = "raceStarted";
    public const string SpecialEventTimer = "timer";
    /// <summary>
    /// Has no separator at its end; GetTicketRefillEventStart joins the event type straight to it.
    /// </summary>
    public const string SpecialEventStartedRefillTicketsPrefix = "eventStart";
    public const string SpecialEventOffline = "offline";
    public const string SpecialEventTicketsFromRV = "RVRefill";
    public const string SpecialEventTicketsFromGems = "gemsRefill";
    /// <summary>
    /// Differs from "gemsRefill" above and, in case and ending, from "TicketRefillUsed" below, so
    /// the three stay separate keys.
    /// </summary>
    public const string SpecialEventGemsToTickets = "ticketRefill";
    public const string SpecialEventsReward = "eventReward";
    public const string RVSpecialEventTickets = "TicketRefillUsed";
    public const string RunEndUsed = "GamifiedRVUsed";
    public const string RunEndShown = "GamifiedRVShown";
    public const string ReviveScreenLives = "lives";
    public const string MissionSection = "Missions";
    public const string ShardSystem = "ShardSystem";
    public const string CardPackService = "CardPackService";
    public const string Update = "Update";
    public const string Unlock = "Unlock";
    public const string Overflow = "Overflow";
    public const string GamifiedRV = "GamifiedRV";
    public const string ModeEnd = "ModeEnd";
    public const string Upgrade = "Upgrade";
    public const string Initialization = "Init";
    public const string CollectionScreen = "Collection";
    public const string CardConversion = "CardConversion";
    public const string Competitions = "Competitions";
    /// <summary>
    /// Inside this class the plain name System means this constant, so code added here must write
    /// global::System to reach the namespace.
    /// </summary>
    public const string System = "System";
    public const string Trials = "Trials";
    public const string Pursuit = "Pursuit";
    public const string RV = "RV";
    public const string RestorePurchase = "RestorePurchase";
    public const string Iap = "Iap";
    public const string EndlessRunEnd = "EndlessRunEnd";
    /// <summary>
    /// The text starts with a digit, which a C# name cannot, so name and text have to differ.
    /// </summary>
    public const string BonusRV1 = "1stBonusWordChest";
    public const string BonusRV2 = "2ndBonusWordChest";

    /// <summary>
    /// An event type of "Race" gives "eventStartRace". A null or empty type gives the bare prefix,
    /// and case is kept, so one event type must always be spelled alike.
    /// </summary>
    public static string GetTicketRefillEventStart(string eventType) =>
        SpecialEventStartedRefillTicketsPrefix + eventType;
}
