/*
 * Assembles the Core from settings files and objects built in code. Create first makes the pieces
 * that several lists share, then hands the same objects to the collections, the service creators
 * and the listeners. The lists nest: StableAssets feeds the last entry of SingletonAssets, and
 * that list and SaveHandlers feed the first two collections, so a place in a list decides what is
 * initialised before what. Create calls no Initialize itself, so an entry's constructor must not
 * expect its neighbours to be ready.
 */
using CoreInitialization;
using Game.ABTest;
using Game.Collections.CardPacks;
using Game.Collections.Garage;
using Game.Collections.Prizes;
using Game.Collections.Shards;
using Game.Collections.Wallet;
using Game.Events.Leagues;
using Game.Events.Seasons;
using Game.Foundation.Assets;
using Game.Foundation.Cloud;
using Game.Foundation.Profiles;
using Game.Foundation.Quality;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Foundation.Sound;
using Game.Foundation.Theming;
using Game.Foundation.Timekeeping;
using Game.Goals.Achievements;
using Game.Goals.BonusWords;
using Game.Goals.DailyLogin;
using Game.Goals.FreeGifts;
using Game.Goals.Missions;
using Game.Menus.Onboarding;
using Game.Outside.Adverts;
using Game.Outside.Store;
using Game.Runs.Boosters;
using Game.Runs.Ghosts;
using Game.Runs.Levels;
using Game.Runs.Lives;
using Game.Runs.Payouts;
using Game.Runs.Scoring;
using Game.Screens.Meta.Unlocks;
using Game.SpecialEvents;
using Game.Tracks.Pickups;
using Game.Tracks.Progression;
using Nolu.Analytics;
using Nolu.Audio;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.Notification;
using Nolu.Rewards;
using Nolu.SaveSystem;
using Nolu.ScriptableObjectCollections;
using Nolu.Tutorial;
using Nolu.UserConsent;
using Skarvo.Platform.Outside;
using SkarvoAnalytics;
using static Skarvo.Platform.Authoring.ContentLoader;

namespace Game.Foundation.Boot;

/// <summary>What the game's core is made of. Each list is initialised from top to bottom.</summary>
internal static class GameCore
{
    /// <summary>
    /// Nothing here catches an exception, so a settings file that makes Load throw stops the boot
    /// scene from being built, before a GameCoreBehaviour exists.
    /// </summary>
    public static Core Create()
    {
        var achievements = Load<AchievementTrackSettings>("settings/achievements.yaml");
        // Used in three places: its track joins the reward tracks, and the object itself is both a
        // singleton asset and the settings of DailyLoginSystem. Loading it once keeps all three on
        // the same object.
        var dailyLogin = Load<DailyLoginSettings>("settings/daily-login.yaml");
        var seasonTracks = SeasonTracks.Create();
        var specialEvents = Load<SpecialEventServiceSettings>("settings/special-events.yaml");
        // The collections and RewardTracksInitializer both receive this object, so a feature with
        // a new reward track must add it here to reach either. The daily login adds a single
        // track, the others a sequence each: with 3 achievement, 2 season and 4 special-event
        // tracks, the list holds 3 + 2 + 1 + 4 = 10.
        var rewardTracks = new RewardTracks
        {
            assets =
            [
                .. achievements.tracks, .. seasonTracks.All, dailyLogin.dailyLoginRewardTrack,
                .. specialEvents.AllRewardTracks,
            ],
        };
        // The collections and TutorialService share this object, so a tutorial added here reaches
        // both.
        var tutorials = new Tutorials { assets = [new FirstRunTutorial()] };
        // The initialiser runs in the order written, so the files of the collections are loaded
        // before those of the services. GameWarmUp reads files ahead in about the same order.
        return new Core(Load<CoreSettings>("settings/core.yaml"))
        {
            Collections = new CollectionsResource(Collections(rewardTracks, tutorials, dailyLogin)),
            ServiceCreators = Services(tutorials, seasonTracks, achievements, dailyLogin, specialEvents),
            Listeners = Listeners(rewardTracks),
        };
    }

    /// <summary>Ready before any service exists.</summary>
    private static BaseScriptableObjectCollection[] Collections(
        RewardTracks rewardTracks, Tutorials tutorials, DailyLoginSettings dailyLogin) =>
    [
        new SingletonAssetCollection(SingletonAssets(dailyLogin)),
        new ScriptableObjectSaveDataHandlers(SaveHandlers()),
        new Rewards { assets = Load<GameRewardAsset[]>("settings/rewards.yaml") },
        rewardTracks,
        tutorials,
        SeasonCollection.Load(),
    ];

    /// <summary>
    /// These form the second collection, so a handler may rely on the singleton assets while it
    /// initialises, but not on the rewards, reward tracks, tutorials or seasons, which come after
    /// it.
    /// </summary>
    private static ScriptableObjectSaveHandler[] SaveHandlers() =>
    [
        new GameDataHandler(),
        new AnalyticsSaveDataHandler(),
        new SaveMetadataHandler(),
        new ShardSystem(Load<ShardSettings>("settings/shards.yaml")),
        new PityManager(Load<PityManagerSettings>("settings/card-pack-pity.yaml")),
        new LivesManager(),
        new UnpaidRuns(),
        new BoosterManager(Load<BoosterSettings>("settings/boosters.yaml")),
        new SpawnableManager(Load<SpawnableSettings>("settings/pickups.yaml")),
        new BonusRewardManager(Load<BonusRewardSettings>("settings/bonus-chests.yaml")),
    ];

    /// <summary>
    /// StableAssetSingletonAsset stands last because its Initialize also initialises the stable
    /// assets, which may then read the settings above it. Each type belongs here once: its name is
    /// its unique ID, and a second instance would only log an error while the first stays in use.
    /// </summary>
    private static SingletonAsset[] SingletonAssets(DailyLoginSettings dailyLogin) =>
    [
        Load<GameSettings>("settings/game.yaml"),
        Load<LevelSettings>("settings/levels.yaml"),
        Load<Themes>("settings/themes.yaml"),
        dailyLogin,
        Load<FreeGiftSettings>("settings/free-gifts.yaml"),
        Load<RaceGhostDatabase>(RaceGhostDatabase.ContentPath),
        new StableAssetSingletonAsset(StableAssets()),
    ];

    /// <summary>
    /// Initialised from top to bottom by StableAssetSingletonAsset, so ABTestAdPressure comes after
    /// the features are set and before the advert limiter.
    /// </summary>
    private static ISingletonStableScriptableObject[] StableAssets() =>
    [
        new FeatureSet { Data = Load<FeatureData>("settings/features.yaml") },
        new ABTestAdPressure(),
        new GameInterstitialLimiter { Data = Load<AdLimiterSettings>("settings/advert-pacing.yaml") },
    ];

    /// <summary>A service comes after those that it needs while it initialises or loads its save.</summary>
    private static ServiceCreator[] Services(
        Tutorials tutorials, SeasonTracks seasonTracks, AchievementTrackSettings achievements,
        DailyLoginSettings dailyLogin, SpecialEventServiceSettings specialEvents) =>
    [
        new UserConsentServiceCreator(new UserConsentSettings()),
        new AnalyticsServiceCreator(Load<AnalyticsSettings>("settings/analytics.yaml")),
        new GARemoteSettingsService(new GARemoteSettingsOptions(), new RemoteConfigFile()),
        new ZundraAdsServiceCreator(),
        new QualityService(Load<QualityServiceSettings>("settings/quality.yaml")),
        new PlayerProfileSystem(Load<PlayerProfileSettings>("settings/profile.yaml")),
        new GameCurrencyService(Load<CurrencySettings>("settings/currencies.yaml")),
        new StoreSystem(Load<StoreSettings>("settings/store.yaml")),
        new VehicleService(UnlockPopups.Attach(VehicleSystemSettings.Load())),
        new CardPackService(Load<CardPackServiceSettings>("settings/card-packs.yaml")),
        new DailyLoginSystem(dailyLogin),
        new TimeService(),
        new SeasonService(Load<SeasonSettings>("settings/seasons.yaml"), seasonTracks.Free, seasonTracks.Premium),
        new ScoreSystem(Load<ScoreSettings>("settings/score.yaml")),
        new LeagueService(Load<LeagueSettings>("settings/leagues.yaml")),
        new MissionSystem(Load<MissionSettings>("settings/missions.yaml")),
        new SpecialEventService(specialEvents),
        new AudioService(new AudioServiceSettings { samples = { categories = SoundBank.Categories() } }),
        new EndlessSystem(Load<EndlessSettings>("settings/endless.yaml")),
        new AchievementsService(achievements),
        new TutorialService(new TutorialServiceSettings(), tutorials),
        new NotificationServiceCreator(Load<NotificationSettings>("settings/notifications.yaml")),
    ];

    /// <summary>Run once the save is loaded.</summary>
    private static CoreInitializedEventListener[] Listeners(RewardTracks rewardTracks) =>
    [
        new CoreSaveUpgrade_4_0_0(),
        new RewardTracksInitializer(rewardTracks),
    ];
}
