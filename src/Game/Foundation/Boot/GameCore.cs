using CoreInitialization;
using Game.ABTest;
using Game.Foundation.Assets;
using Game.Foundation.Cloud;
using Game.Foundation.Profiles;
using Game.Foundation.Quality;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Foundation.Timekeeping;
using Game.Runs.Scoring;
using Nolu.Analytics;
using Nolu.Audio;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.ScriptableObjectCollections;
using Nolu.UserConsent;
using Skarvo.Platform.Outside;
using SkarvoAnalytics;
using static Skarvo.Platform.Authoring.ContentLoader;

namespace Game.Foundation.Boot;

/// <summary>What the game's core is made of. Each list is initialised from top to bottom.</summary>
internal static class GameCore
{
    public static Core Create() => new(Load<CoreSettings>("settings/core.yaml"))
    {
        Collections = new CollectionsResource(Collections()),
        ServiceCreators = Services(),
        Listeners = Listeners(),
    };

    /// <summary>Ready before any service exists.</summary>
    private static BaseScriptableObjectCollection[] Collections() =>
    [
        new SingletonAssetCollection(SingletonAssets()),
        new ScriptableObjectSaveDataHandlers(new GameDataHandler(), new AnalyticsSaveDataHandler(), new SaveMetadataHandler()),
    ];

    private static SingletonAsset[] SingletonAssets() =>
    [
        Load<GameSettings>("settings/game.yaml"),
        Load<Themes>("settings/themes.yaml"),
        new StableAssetSingletonAsset(StableAssets()),
    ];

    private static ISingletonStableScriptableObject[] StableAssets() =>
    [
        new FeatureSet { Data = Load<FeatureData>("settings/features.yaml") },
        new ABTestAdPressure(),
    ];

    /// <summary>A service comes after those that it needs while it initialises or loads its save.</summary>
    private static ServiceCreator[] Services() =>
    [
        new UserConsentServiceCreator(new UserConsentSettings()),
        new AnalyticsServiceCreator(Load<AnalyticsSettings>("settings/analytics.yaml")),
        new GARemoteSettingsService(new GARemoteSettingsOptions(), new RemoteConfigFile()),
        new QualityService(Load<QualityServiceSettings>("settings/quality.yaml")),
        new PlayerProfileSystem(Load<PlayerProfileSettings>("settings/profile.yaml")),
        new CurrencyService(Load<CurrencySettings>("settings/currencies.yaml")),
        new TimeService(),
        new ScoreSystem(Load<ScoreSettings>("settings/score.yaml")),
        new AudioService(new AudioServiceSettings()),
    ];

    /// <summary>Run once the save is loaded.</summary>
    private static CoreInitializedEventListener[] Listeners() =>
    [
        new CoreSaveUpgrade_4_0_0(),
    ];
}
