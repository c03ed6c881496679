/*
 * Receives the previous version's options record from Newtonsoft.Json, which fills each field by
 * the name in its JsonProperty attribute; the object arrives as the options member of
 * LegacyIceData. Fields absent from the JSON keep their initial value, so a zero or false can also
 * mean not recorded. Three members use the converter that turns an empty list into null, and one
 * uses the converter that turns any list into an empty dictionary. An error in a member goes to
 * OnError, which has LegacyRecord.Tolerate log it and mark it handled, so reading moves on.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace LegacySaveData;

/// <summary>
/// The previous version's record of options, which held all of a player's progress. A member that cannot be read
/// keeps its empty value, and the rest of the record is read all the same.
/// </summary>
public sealed class LegacyJsonData
{
    [JsonProperty("lastUnlockedScapeIndex")] public int lastUnlockedScapeIndex;
    /// <summary>
    /// Held as raw JSON, so a value of any kind is accepted; whoever reads it must check its type
    /// first.
    /// </summary>
    [JsonProperty("bannerDisplayed")] public JToken? bannerDisplayed;
    [JsonProperty("screenshotHeight")] public int screenshotHeight;
    /// <summary>
    /// Has no list converter: a JSON list here is a tolerated error and leaves null. One unreadable
    /// flag likewise costs the whole table.
    /// </summary>
    [JsonProperty("activeScapes")] public Dictionary<string, bool>? activeScapes;
    [JsonProperty("currentChallengeRuns")] public int currentChallengeRuns;
    [JsonProperty("newChallenge")] public bool newChallenge;
    [JsonProperty("newBestScore")] public bool newBestScore;
    [JsonProperty("abTest")] public string? abTest;
    [JsonProperty("gaCustom02")] public string? gaCustom02;
    /// <summary>
    /// Each entry has its own error handler, so a bad field in one reward leaves the rest of the
    /// list intact.
    /// </summary>
    [JsonProperty("dailyRewards")] public List<DailyReward>? dailyRewards;
    [JsonProperty("askForLocalNotifications")] public bool askForLocalNotifications;
    [JsonProperty("freeGiftIndex")] public int freeGiftIndex;
    [JsonProperty("challengeTaskTimesCompleted")] public ChallengeTaskTimesCompleted? challengeTaskTimesCompleted;
    [JsonProperty("music")] public int music;
    [JsonProperty("tutorialCompleted")] public bool tutorialCompleted;
    [JsonProperty("sendInitialGems")] public bool sendInitialGems;
    [JsonProperty("abVariant")] public string? abVariant;
    [JsonProperty("dailyRewardsNotificationQuestion")] public bool dailyRewardsNotificationQuestion;
    [JsonProperty("gameOverSinceLastUntilCharacterWidget")] public int gameOverSinceLastUntilCharacterWidget;
    [JsonProperty("achievements")] public List<JToken>? achievements;
    [JsonProperty("challengesSkipped")] public int challengesSkipped;
    /// <summary>
    /// Null when the record lacks the member, which keeps that case apart from a stored false.
    /// </summary>
    [JsonProperty("previousChallengeRewardNotClaimed")] public bool? previousChallengeRewardNotClaimed;
    [JsonProperty("bestScore")] public int bestScore;
    [JsonProperty("abVersion")] public int abVersion;
    [JsonProperty("optionsDefaults")] public List<JToken>? optionsDefaults;
    [JsonProperty("tutorialMode")] public bool tutorialMode;

    /// <summary>
    /// An empty list becomes null without an error. A list with entries makes the converter throw,
    /// which OnError tolerates, so the result is null as well, but with a line in the log.
    /// </summary>
    [JsonProperty("bonusWords")]
    [JsonConverter(typeof(EmptyArrayToNullConverter<BonusWords>))]
    public BonusWords? bonusWords;

    [JsonProperty("gameOverSinceLastDoubleValueIAP")] public int gameOverSinceLastDoubleValueIAP;
    /// <summary>
    /// Only the values may be of any kind; the member itself must be a JSON object, or it stays
    /// null.
    /// </summary>
    [JsonProperty("previousChallengeProgress")] public Dictionary<string, JToken>? previousChallengeProgress;
    [JsonProperty("previousChallengeIndex")] public int previousChallengeIndex;
    [JsonProperty("goldenCubesChallengeRewardNotGranted")] public bool goldenCubesChallengeRewardNotGranted;
    [JsonProperty("levelScreenOpened")] public bool levelScreenOpened;
    [JsonProperty("lastSavedGAProgress")] public int lastSavedGAProgress;
    [JsonProperty("gameOverSinceLastFreeVideoReward")] public int gameOverSinceLastFreeVideoReward;
    [JsonProperty("gameOverSinceLastAd")] public int gameOverSinceLastAd;
    [JsonProperty("todaysBest")] public TodaysBest? todaysBest;
    [JsonProperty("installationReported")] public bool installationReported;
    [JsonProperty("unlockedScapes")] public Dictionary<string, bool>? unlockedScapes;
    [JsonProperty("sound")] public int sound;
    [JsonProperty("charactersTable")] public Dictionary<string, bool>? charactersTable;
    /// <summary>
    /// A double holds every whole number exactly only up to 9,007,199,254,740,992.
    /// </summary>
    [JsonProperty("adsUserId")] public double adsUserId;
    [JsonProperty("screenshotAdditionalY")] public float screenshotAdditionalY;
    [JsonProperty("selectedLanguage")] public string? selectedLanguage;
    [JsonProperty("firstLaunch")] public bool firstLaunch;
    [JsonProperty("appRated")] public bool appRated;
    [JsonProperty("version")] public int version;
    [JsonProperty("slotMachineDrawCount")] public int slotMachineDrawCount;
    [JsonProperty("cachedUnlockedCharacterId")] public string? cachedUnlockedCharacterId;
    [JsonProperty("gameOverSinceLastCpsWidgetShown")] public int gameOverSinceLastCpsWidgetShown;
    [JsonProperty("gameOverSinceLastRateUs")] public int gameOverSinceLastRateUs;
    [JsonProperty("previousScore")] public int previousScore;
    [JsonProperty("lastTimeAdShown")] public long lastTimeAdShown;
    [JsonProperty("currency")] public int currency;
    [JsonProperty("lastChallengeType")] public string? lastChallengeType;
    [JsonProperty("earlyRateUsShown")] public bool earlyRateUsShown;
    [JsonProperty("lastTimeRateUsShown")] public JToken? lastTimeRateUsShown;
    [JsonProperty("lastTimeDailyRewardGranted")] public long lastTimeDailyRewardGranted;
    [JsonProperty("initGameNetworkLogin")] public bool initGameNetworkLogin;
    [JsonProperty("dailyRewardGenerateTime")] public long dailyRewardGenerateTime;
    /// <summary>
    /// The attribute must keep the spelling of the stored key; with a corrected one the value would
    /// no longer be found and this would stay null.
    /// </summary>
    [JsonProperty("choosenCharacterId")] public string? choosenCharacterId;
    [JsonProperty("choosenRandomCharacter")] public bool choosenRandomCharacter;
    [JsonProperty("characterBasePrice")] public int characterBasePrice;
    [JsonProperty("freeVideoRewardIgnored")] public bool freeVideoRewardIgnored;

    /// <summary>
    /// Unlike bonusWords, any list gives an empty dictionary, so null here means that the member is
    /// absent, null or unreadable.
    /// </summary>
    [JsonProperty("currentChallengeProgressOpt")]
    [JsonConverter(typeof(DictionaryValueOrArrayConverter<JToken>))]
    public Dictionary<string, JToken>? currentChallengeProgressOpt;

    [JsonProperty("currentDynamicChallenge")] public Dictionary<string, JToken>? currentDynamicChallenge;
    [JsonProperty("unlockCharacterButtonIgnoreCount")] public int unlockCharacterButtonIgnoreCount;
    [JsonProperty("dailyRewardsNotificationEnabled")] public bool dailyRewardsNotificationEnabled;
    [JsonProperty("freeGiftTimestamp")] public int freeGiftTimestamp;
    [JsonProperty("lastTaskCompleted")] public int lastTaskCompleted;
    [JsonProperty("gameStatistics")] public GameStatistics? gameStatistics;
    /// <summary>
    /// Can be null as a whole, and each category table inside it can be null or empty on its own.
    /// </summary>
    [JsonProperty("levels")] public Levels? levels;
    [JsonProperty("levelsCompleted")] public int levelsCompleted;
    [JsonProperty("lastCompletedChallengeIndex")] public int lastCompletedChallengeIndex;
    [JsonProperty("scapesCount")] public int scapesCount;
    /// <summary>
    /// Null marks a record without the member, which 0 could not.
    /// </summary>
    [JsonProperty("physicsVersion")] public int? physicsVersion;
    [JsonProperty("gameOverSinceLastRemoveAd")] public int gameOverSinceLastRemoveAd;
    [JsonProperty("placementMedalCount")] public List<int>? placementMedalCount = [0, 0, 0, 0];
    [JsonProperty("raceModePlayTime")] public List<long>? raceModePlayTime;
    [JsonProperty("raceModePlayCount")] public int raceModePlayCount;
    [JsonProperty("racesStarted")] public int racesStarted;
    [JsonProperty("raceTickets")] public int raceTickets;
    [JsonProperty("raceModePoints")] public int raceModePoints;
    [JsonProperty("raceBikesUnlocked")] public int raceBikesUnlocked;
    [JsonProperty("raceTrackCollectionOrder")] public int raceTrackCollectionOrder;

    /// <summary>
    /// As with bonusWords, an empty list gives null, so test for null before reading a time.
    /// </summary>
    [JsonProperty("raceTrackCollectionRefreshTime")]
    [JsonConverter(typeof(EmptyArrayToNullConverter<RaceTrackRefreshTime>))]
    public RaceTrackRefreshTime? raceTrackCollectionRefreshTime;

    /// <summary>
    /// Null after an empty list, which differs from an object whose indexes are 0.
    /// </summary>
    [JsonProperty("raceTrackIndex")]
    [JsonConverter(typeof(EmptyArrayToNullConverter<RaceTrackIndex>))]
    public RaceTrackIndex? raceTrackIndex;

    /// <summary>
    /// Newtonsoft.Json calls this through the attribute when a member fails, and requires these two
    /// parameters. Errors inside nested records reach their own handlers first; those from plain
    /// lists and dictionaries, which have none, arrive here and cost the whole member.
    /// </summary>
    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) => LegacyRecord.Tolerate(nameof(LegacyJsonData), error);
}
