using System.Reflection;
using System.Security.Cryptography;
using Game.Collections.CardPacks;
using Game.Collections.Cards;
using Game.Collections.Garage;
using Game.Collections.Prizes;
using Game.Collections.Shards;
using Game.Events.Competitions;
using Game.Events.Leagues;
using Game.Events.Seasons;
using Game.Foundation.Countries;
using Game.Foundation.Profiles;
using Game.Foundation.Quality;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Goals.Achievements;
using Game.Goals.BonusWords;
using Game.Goals.Challenges;
using Game.Goals.DailyLogin;
using Game.Goals.FreeGifts;
using Game.Goals.Missions;
using Game.Menus.RateUs;
using Game.Menus.Settings;
using Game.Motorbike.Cameras;
using Game.Motorbike.Effects;
using Game.Motorbike.Settings;
using Game.Motorbike.Visuals;
using Game.Notifications;
using Game.Outside.Adverts;
using Game.Outside.Announcements;
using Game.Outside.CrossPromotion;
using Game.Outside.Store;
using Game.Runs.Boosters;
using Game.Runs.Ghosts;
using Game.Runs.Levels;
using Game.Runs.Revive;
using Game.Runs.Scoring;
using Game.Screens.Meta.Progression;
using Game.Screens.Run.Races;
using Game.SpecialEvents;
using Game.Tracks.Backdrop;
using Game.Tracks.Building;
using Game.Tracks.Levels;
using Game.Tracks.Pickups;
using Game.Tracks.Progression;
using Newtonsoft.Json;
using Nolu.Analytics;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.Notification;
using Nolu.Rewards;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Nolu.Tutorial;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Particles;
using ZundraTools.Core.BuildHelpers;
using ZundraTools.Core.DesignPatterns;
using static Skarvo.Platform.Authoring.ContentLoader;

namespace Game.Foundation.Boot;

/// <summary>
/// Rehearses the slow parts of the start while the window opens. Most of their time goes into the first use of a
/// library or a type, so what is read here is thrown away, unless it has a process-wide cache. The files of the core
/// are read ahead for the start itself to take.
/// </summary>
public static class GameWarmUp
{
    // The files are read on this many cores while the window opens and the first scene is built, and the readers of
    // the save's states are compiled on as many more; whichever are done first help with the others. Beyond three the
    // start gains little; on a small machine, they would take the cores that the start itself needs.
    private static int Readers => Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    // Where the services and save handlers of the core are declared.
    private static readonly Assembly[] StateAssemblies =
        [typeof(GameWarmUp).Assembly, typeof(TutorialService).Assembly, typeof(Core).Assembly];

    // States in the save that no keeper below names as its own.
    private static readonly Type[] OtherStates = [typeof(RewardTracksSaveData), typeof(PropertiesSaveData)];

    // The kinds of class that keep a state in the save, each with the place of the state's type among its arguments.
    private static readonly Dictionary<Type, int> StateKeepers = new()
    {
        [typeof(ScriptableObjectSaveHandler<>)] = 0,
        [typeof(BaseWexaService<,>)] = 0,
        [typeof(BaseSpecialEvent<,,>)] = 1,
    };

    /// <summary>A desktop host calls this once, as early as it can.</summary>
    public static void Start()
    {
        WarmUp.Start(WarmUp.Type, WarmUp.Art, Tracks);
        WarmUp.StartShared(2 * Readers, [.. CoreContent(), .. SceneContent()], SaveSteps());
    }

    /// <summary>The files that the core is made of, in about the order in which it reads them.</summary>
    private static Action[] CoreContent() =>
    [
        FindLaunchClasses,
        ReadAhead<BuildSetting>(SingletonSettingsAsset.PathOf("BuildHelpersSetting")),
        ReadAhead<ScriptingSymbolManaged>(SingletonSettingsAsset.PathOf("ScriptingSymbolManaged")),
        ReadAhead<BootSettings>("settings/boot.yaml"),

        // The first file of a kind takes longest, while the library learns the kind.
        ReadAhead<GameRewardAsset[]>("settings/rewards.yaml"),
        ReadAhead<AchievementTrackSettings>("settings/achievements.yaml"),
        ReadAhead<DailyLoginSettings>("settings/daily-login.yaml"),
        ReadAhead<SpecialEventServiceSettings>("settings/special-events.yaml"),
        ReadAhead<CompetitionSystemSettings>(CompetitionCollection.SettingsPath),
        CompetitionCollection.ReadAhead,
        ReadAhead<CoreSettings>("settings/core.yaml"),
        ReadAhead<GameSettings>("settings/game.yaml"),
        ReadAhead<LevelSettings>("settings/levels.yaml"),
        ReadAhead<Themes>("settings/themes.yaml"),
        ReadAhead<FreeGiftSettings>("settings/free-gifts.yaml"),
        ReadAhead<RaceGhostDatabase>(RaceGhostDatabase.ContentPath),
        ReadAhead<RateUsHandler>("settings/rate-us.yaml"),
        ReadAhead<CreditsSettings>("settings/credits.yaml"),
        ReadAhead<FeatureData>("settings/features.yaml"),
        ReadAhead<AdLimiterSettings>("settings/advert-pacing.yaml"),
        ReadAhead<ShardSettings>("settings/shards.yaml"),
        ReadAhead<PityManagerSettings>("settings/card-pack-pity.yaml"),
        ReadAhead<BoosterSettings>("settings/boosters.yaml"),
        ReadAhead<SpawnableSettings>("settings/pickups.yaml"),
        ReadAhead<BonusRewardSettings>("settings/bonus-chests.yaml"),
        .. List(SeasonCollection.Folder).Select(ReadAhead<SeasonAsset>),
        ReadAhead<AnalyticsSettings>("settings/analytics.yaml"),
        ReadAhead<QualityServiceSettings>("settings/quality.yaml"),
        ReadAhead<PlayerProfileSettings>("settings/profile.yaml"),
        ReadAhead<CurrencySettings>("settings/currencies.yaml"),
        ReadAhead<StoreSettings>("settings/store.yaml"),
        .. VehicleSystemSettings.ReadAhead(),
        ReadAhead<CardPackServiceSettings>("settings/card-packs.yaml"),
        ReadAhead<SeasonSettings>("settings/seasons.yaml"),
        ReadAhead<ScoreSettings>("settings/score.yaml"),
        ReadAhead<LeagueSettings>("settings/leagues.yaml"),
        ReadAhead<MissionSettings>("settings/missions.yaml"),
        ReadAhead<EndlessSettings>("settings/endless.yaml"),
        ReadAhead<NotificationSettings>("settings/notifications.yaml"),
        ReadAhead<AnnouncementSettings>("settings/announcements.yaml"),
        ReadAhead<CrossPromoServiceSettings>("settings/cross-promotion.yaml"),
        ReadAhead<LegacyToGameChallenges>(LegacyToGameChallenges.Path),
    ];

    /// <summary>The files that the main scene reads as it is built and starts, which the splash gives time for.</summary>
    private static Action[] SceneContent() =>
    [
        ReadAhead<Dictionary<EffectID, ParticleSettings>>(EffectController.SingleShotsPath),
        ReadAhead<BikeSettings>(BikeSettings.ContentPath),
        ReadAhead<BackgroundSettings>(BackgroundSettings.ContentPath),
        ReadAhead<StatisticsSettings>(StatisticsSettings.File),
        ReadAhead<PurchasingDataCollection>(PurchasingCatalogue.ContentPath),
        ReadAhead<ChallengeSettings>(GameSettings.ChallengesPath),
        ReadAhead<ReviveSettings>(ReviveSettings.ContentPath),
        ReadAhead<SkarvoNotificationSettings>("settings/reminders.yaml"),
        ReadAhead<MetaCardUISettings>(MetaCardUISettings.ContentPath),
        ReadAhead<RaceResultsSettings>(RaceResultsSettings.ContentPath),

        // What the first frame after the splash reads, when the gameplay sets out its ride and the events draw their
        // opponents' names and flags.
        ReadAhead<PhysicsAdjustments>(GameSettings.PhysicsPath),
        ReadAhead<BikeVisualSettings>(BikeVisualSettings.ContentPath),
        ReadAhead<ParticleSettings>(Snowfall.FlakesPath),
        ReadAhead<FlagDatabase>(FlagDatabase.ContentPath),
        ReadAhead<NameGenerator.NicknameTable>(NameGenerator.NicknameTable.Path),
    ];

    /// <summary>Also spares a ride the building of each chunk's drawings when it is first laid.</summary>
    // The launch looks through the game's classes for those that it makes and loads; only the first look is slow.
    private static void FindLaunchClasses()
    {
        LoadedTypes.Deriving(typeof(SingletonAutoInitialize));
        LoadedTypes.Deriving(typeof(SingletonSettingsAsset));
    }

    private static void Tracks()
    {
        foreach (var track in TrackTemplate.All().Where(track => track.Data.type == LevelType.EndlessChunk).ToList())
            _ = track.Pieces;
    }

    private static IEnumerable<Action> SaveSteps()
    {
        yield return () => WriteAndRead(new SerializableDictionary<string, string> { [""] = "" });
        yield return () => WriteAndRead(new SaveDataWrapper());
        yield return () =>
            JsonConvert.DeserializeObject<SaveDataWrapper>(JsonConvert.SerializeObject(new SaveDataWrapper()));
        foreach (var state in StateAssemblies.SelectMany(assembly => assembly.GetTypes()).Select(StateSavedBy)
                     .OfType<Type>().Concat(OtherStates).Distinct())
            yield return () => WriteAndRead(state);
    }

    // Reading a blank state compiles the reader that the save's state of this kind is read with.
    private static void WriteAndRead(Type state)
    {
        var serializer = XmlUtility.MakeAhead(state);
        using var text = new StringWriter();
        serializer.Serialize(text, Activator.CreateInstance(state), XmlUtility.XML_NAMESPACES);
        using var reader = new StringReader(text.ToString());
        serializer.Deserialize(reader);
    }

    private static void WriteAndRead<T>(T sample)
        where T : class
    {
        using var cipher = Aes.Create();
        var text = SerializationUtility.SerializeToBase64(sample, cipher: cipher);
        SerializationUtility.DeserializeFromBase64(text, sample, cipher: cipher);
    }

    private static Type? StateSavedBy(Type? type) =>
        type is null ? null
        : type.IsGenericType && StateKeepers.TryGetValue(type.GetGenericTypeDefinition(), out var argument)
                ? type.GetGenericArguments()[argument]
        : StateSavedBy(type.BaseType);
}
