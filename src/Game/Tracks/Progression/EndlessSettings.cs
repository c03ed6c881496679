using System.ComponentModel.DataAnnotations;
using Game.Foundation.Conditions;
using Game.Foundation.Maths;
using Game.Motorbike.Scoring;
using Game.Runs.Modes;
using Game.Screens.Run.Slots;
using Game.Tracks.Building;
using Game.Tracks.Endless;
using Game.Tracks.Geometry;
using Game.Tracks.Indicators;

namespace Game.Tracks.Progression;

/// <summary>The endless track's chunks, their groups, and how they are drawn and laid.</summary>
public sealed class EndlessSettings
{
    public const float ChunkStartPoint = TrackHeights.Entry;

    public required TrackTemplate startChunk;
    public required TrackTemplate reviveChunk;

    /// <summary>How far ahead of the bike the track is kept built.</summary>
    [Range(1f, 1000f)]
    public required float newChunkSpawnDistance;

    /// <summary>A revive lays three.</summary>
    [Range(3, 20)]
    public int maximumAmountOfChunks = 5;

    public required ScoreLimiterSettings scoreLimiterSettings;
    public int flipScoreMultiplier = 1;

    /// <summary>
    /// Draws any chunk of the difficulty with equal chance, instead of going through a shuffled deck.
    /// </summary>
    public bool completeRandom = true;

    /// <summary>
    /// How many of the latest chunks sit out the next pass through a deck, to avoid immediate repeats.
    /// </summary>
    [Range(0, 100)]
    public int keepInDiscard;

    /// <summary>The state that a chunk needs to count towards switching the discovery indicators on.</summary>
    public EndlessChunkState skipDiscoveryCondition = EndlessChunkState.Discovered;

    /// <summary>How far into a chunk its discovery indicator stands.</summary>
    public float discoveryIndicatorOffset;

    /// <summary>How many groups a player from before there were groups is given, and spared discovering.</summary>
    public int existingPlayerSkipDiscovery;

    public required EndlessRemoteSettings remoteSettings;
    public required EndlessRunRemoteSettings runRemoteSettings;
    public required ScoreDifficultyRemoteSettings scoreDifficultySettings;
    public required List<GroupCategory> categories;
    public required List<EndlessGroupData> groups;

    /// <summary>The bars of the offer at a run's end, of which remote configuration picks one.</summary>
    [MinLength(1)]
    public required MultiplierSlotSettings[] runEndSlotSettings;

    /// <summary>What must hold for that offer to be made.</summary>
    public BaseSkarvoCondition[] runEndRequirements = [];


    public static ITemplate<IndicatorBase> HighscoreIndicatorPrefab { get; } =
        new Template<HighscoreIndicator>("Highscore", () => new());

    public static ITemplate<IndicatorBase> PreviousIndicatorPrefab { get; } =
        new Template<PreviousScoreIndicator>("Previous score", () => new());

    public static ITemplate<IndicatorBase> TodaysBestIndicatorPrefab { get; } =
        new Template<TodaysBestScoreIndicator>("Today's best", () => new());

    public static ITemplate<DiscoveryIndicator> DiscoveryIndicator { get; } =
        new Template<DiscoveryIndicator>("Discovery", () => new());

    public ITemplate<EndlessChunkSpawner> EndlessPrefab =>
        field ??= new Template<EndlessChunkSpawner>("Endless track", () => new(this));

    public ChunkLivesRemoteSettings ChunkLivesRemoteSettings { get; } = new();

    public int UnlockByDefault => remoteSettings.unlockByDefault;

    public int SkipDiscoveryUntilCount => remoteSettings.discoverySkip;

    /// <summary>The difficulty of a score, from 1; it is 0 above the last threshold.</summary>
    public int GetCategory(int score) => Array.FindIndex(scoreDifficultySettings.score, limit => limit >= score) + 1;

    /// <summary>A variant that this version does not have gives way to the first.</summary>
    public MultiplierSlotSettings GetChosenSlotSettings() =>
        runEndSlotSettings.ElementAtOrDefault(runRemoteSettings.multiplierVariant) ?? runEndSlotSettings[0];

    public string GetTitleOfGroup(EndlessGroup group) =>
        categories.Find(category => category.id == group.CategoryID)
            ?.ToGroupName(RomanNumeralHelper.ToRomanNumeral(group.NumberInCategory))
        ?? $"Missing Category ID: {group.CategoryID}";
}
