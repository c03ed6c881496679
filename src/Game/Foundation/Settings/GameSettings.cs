using System.ComponentModel.DataAnnotations;
using Game.Foundation.Assets;
using Game.Foundation.Countries;
using Game.Foundation.Theming;
using Game.Goals.BonusWords;
using Game.Goals.Challenges;
using Game.Goals.MetaFeatures;
using Game.Goals.Missions;
using Game.Motorbike.Callouts;
using Game.Motorbike.Settings;
using Game.Tracks.Progression;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Localization;

namespace Game.Foundation.Settings;

/// <summary>
/// The root of the game's settings. It holds a few values itself; a feature's own settings are a file of their own,
/// loaded when they are first asked for.
/// </summary>
public sealed class GameSettings : SingletonAsset<GameSettings>
{
    public const string ChallengesPath = "settings/challenges.yaml";
    public const string PhysicsPath = "settings/physics.yaml";

    /// <summary>Seconds from a run's end to the transition that follows it.</summary>
    [Range(0f, 5f)]
    public float deathTransitionDelay = 0.5f;

    /// <summary>The same wait after quitting a level.</summary>
    [Range(0f, 5f)]
    public float quitLevelTransitionDelay = 0.5f;

    /// <summary>Seconds from asking for a run to its start.</summary>
    [Range(0f, 5f)]
    public float physicsStartDelay = 1.5f;

    /// <summary>Seconds from a revived bike's appearance until it can move.</summary>
    [Range(0f, 5f)]
    public float physicsReviveStartDelay = 0.15f;

    public BonusWordsProperties bonusWordsProperties = new();
    public FormattingSettings formattingSettings = new();

    /// <summary>The text of a meta feature that is still locked, with one placeholder for its unlock round.</summary>
    public Term metaLockedTerm = new("MetaFeatureLocked");

    /// <summary>The parts of the meta game that the starter rounds unlock, each with its round.</summary>
    public List<MetaFeatureData> metaFeatureDatas = [];

    /// <summary>The game's store page; empty while it has none, like the two social pages.</summary>
    public string androidStoreURL = "";

    public string twitterUrl = "";
    public string facebookUrl = "";

    [Range(1, 6)]
    public int maxColumnsInCollection = 3;

    private PhysicsAdjustments? physicsAdjustments;
    private CalloutSettings? callouts;
    private ChallengeSettings? challenges;

    public static Themes Themes => Themes.Instance;

    public static FlagDatabase Flags => FlagDatabase.Instance;

    public static EndlessSettings EndlessSettings => EndlessSystem.Instance.Settings;

    public static PhysicsAdjustments Physics =>
        Instance.physicsAdjustments ??= ContentLoader.Load<PhysicsAdjustments>(PhysicsPath);

    public static CalloutSettings Callouts =>
        Instance.callouts ??= ContentLoader.Load<CalloutSettings>("settings/callouts.yaml");

    public static ChallengeSettings Challenges =>
        Instance.challenges ??= ContentLoader.Load<ChallengeSettings>(ChallengesPath);

    public static MissionSettings MissionSettings => MissionSystem.Instance.Settings;
}
