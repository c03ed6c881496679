/*
 * Turns a template into live parts under its node and looks after them until it is destroyed. The
 * constructor builds the parts, HandleInitialize ties the tiles to this level, and OnStart hides
 * the start, colours everything and arms the finish. In endless mode OnStart also fills the plan's
 * gem points and may plant one score marker. Positions in the plan are local to the node, while
 * start, end and marker positions are in the world, so code here must convert between the two.
 */
using Game.Foundation.Theming;
using Game.Motorbike;
using Game.Motorbike.Scoring;
using Game.Runs;
using Game.Runs.Modes;
using Game.Tracks.Building;
using Game.Tracks.Geometry;
using Game.Tracks.Indicators;
using Game.Tracks.Pickups;
using Game.Tracks.Progression;
using Game.Tracks.Tiles;

namespace Game.Tracks.Levels;

/// <summary>
/// One authored piece of track, built from its template. Its node is its left edge, at world height 0.
/// </summary>
public abstract class LevelBase : GameModeLevel
{
    private const float PreviewZoom = 13;
    /// <summary>
    /// Used by GetStartPos when there is no start node: a level at x 100 and height 0 then starts
    /// the bike at (102.5, 10).
    /// </summary>
    private static readonly Vector2 DefaultStart = new(2.5f, 10);

    /// <summary>
    /// Markers hang from the scene root, not from this node, so this list is what lets OnDestroyed
    /// remove them.
    /// </summary>
    private readonly List<IndicatorBase> spawnedIndicators = [];
    private readonly LevelParts parts;
    private Node? startingPosition;

    protected LevelBase(TrackTemplate template)
    {
        OriginalPrefab = template;
        parts = new LevelParts(Node, template);
        startingPosition = parts.StartingPosition;
    }

    /// <summary>The template that this copy was built from.</summary>
    public TrackTemplate OriginalPrefab { get; }

    public abstract LevelType LevelType { get; }

    public IReadOnlyList<TiledObject> TiledObjects => parts.Tiles;

    public FinishLine? FinishArea => parts.FinishLine;

    /// <summary>The difficulty that the run had when this chunk was laid.</summary>
    public int EndlessDifficulty { get; set; }

    /// <summary>The length along the track, and the height of the highest road.</summary>
    public Vector2 Size => OriginalPrefab.Plan.Size;

    public float StartPositionX => Node.Position.X;

    public float EndPositionX => StartPositionX + Size.X;

    /// <summary>
    /// Throws without a start node, whereas GetStartPos falls back to a default. Length depends on
    /// this and on a finish, so ask for it only on levels that have both.
    /// </summary>
    public float StartingPointX =>
        (startingPosition ?? throw new InvalidOperationException($"{this} has no start.")).Position.X;

    /// <summary>The distance from the start to the finish line.</summary>
    public float Length =>
        (FinishArea ?? throw new InvalidOperationException($"{this} has no finish.")).Position.X - StartingPointX;

    /// <summary>The centre of the level's preview picture.</summary>
    public Vector2 PointOfInterest => OriginalPrefab.Plan.PointOfInterest is { } point
        ? Node.TransformPoint(point)
        : new Vector2(Size.X / 2, TrackHeights.Entry);

    /// <summary>The scale of the level's preview picture.</summary>
    public float Zoom => OriginalPrefab.Plan.PointOfInterestZoom * PreviewZoom;

    public override bool IgnoreLuaGhost => OriginalPrefab.Data.ignoreLuaGhost;

    public override ScoreLimiterSettings? ScoreLimiterSettings => null;

    public override int CurrentSectionIndex => 0;

    protected static GameplayController Gameplay => GameplayController.Instance;

    public override float GetCurrentSpawnPosition() => 0;

    public override Vector2 GetStartPos() => startingPosition?.Position ?? Node.Position + DefaultStart;

    public override float GetStartRotation() => startingPosition?.Rotation ?? 0;

    public override void HideStartPosition() => startingPosition?.SetActive(false);

    public override void OnRevive()
    {
    }

    /// <summary>
    /// The start position, rotation and hiding all go through this node from now on. The earlier
    /// node is neither hidden nor removed here.
    /// </summary>
    public void SetStartingPosition(Node node) => startingPosition = node;

    public void UpdateTheme(Theme theme, bool animate)
    {
        FinishArea?.SetColors(theme.pfX, theme.pfGlowX);

        // Tiles of a kind share their material, so one of each kind colours them all.
        foreach (var tile in TiledObjects.DistinctBy(tile => tile.ObjectType))
            tile.ApplyTheme(theme, animate);
    }

    public void HandleThemeOverride(Theme theme)
    {
        // A template that overrides the theme keeps its own colours, whatever theme is passed in.
        if (!OriginalPrefab.Data.overrideTheme)
            UpdateTheme(theme, animate: false);
    }

    public void SetFinishTriggers(bool state)
    {
        foreach (var tile in TiledObjects.Where(tile => tile.ObjectType == TiledObjectType.Finish))
            tile.SetTrigger(state);
    }

    /// <summary>Plants a score marker if its score lies on this level and the bike has yet to get here.</summary>
    public IndicatorBase? TrySpawnIndicator(ITemplate<IndicatorBase> template)
    {
        var bikes = Gameplay.BikeHandler;
        // The left edge decides: once the bike has reached it, no marker is planted, even for a
        // score further along the level.
        if (bikes.HasBike && bikes.Position.X >= StartPositionX)
            return null;

        // The score is known only to a built marker, so it is built first and joins the scene only
        // if it passes the test.
        var indicator = template.Build();
        if (!indicator.CanSpawn(StartPositionX, EndPositionX))
            return null;

        spawnedIndicators.Add(SceneManager.Root.AddChild(indicator));
        return indicator;
    }

    protected override void HandleInitialize() => InitializeTiledObjects();

    protected void InitializeTiledObjects()
    {
        foreach (var tile in TiledObjects)
            tile.Initialize(this);
    }

    protected override void OnStart()
    {
        // Only hides the node; the reference stays, so the start can still be asked for.
        HideStartPosition();
        if (Gameplay.CurrentGameModeType == GameModeType.Endless)
        {
            SpawnPickups();
            SpawnScoreIndicator();
        }

        // The active theme, not the mode's: a chunk laid during a preview must not bring the mode's colours back.
        if (!PackedMaterialHandler.Instance.IsAnimating)
            HandleThemeOverride(ActiveTheme.Current);
        SetFinishTriggers(true);
    }

    protected override void OnDestroyed()
    {
        // A marker may have been destroyed on its own before the level is.
        foreach (var indicator in spawnedIndicators.Where(indicator => indicator.Exists()))
            indicator.Node.Destroy();
        spawnedIndicators.Clear();
    }

    private void SpawnPickups()
    {
        var spawnables = SpawnableManager.Instance;
        var points = OriginalPrefab.Plan.Gems;
        // Every point up to a placed letter gets something. The letter ends the loop: if the third
        // of five points takes it, two gems stand before it and the last two points stay empty.
        for (var i = 0; i < points.Count; i++)
        {
            var kind = spawnables.GetRandomTiledPickup();
            if (kind == TiledObjectType.BonusLetter && CanPlaceBonusLetter())
            {
                SpawnBonusLetter(points[i]);
                spawnables.PickupSpawnAccepted(kind);
                return;
            }

            // A letter that may not be placed is reported as declined, and its point gets a gem
            // instead.
            if (kind == TiledObjectType.BonusLetter)
                spawnables.PickupSpawnDeclined(kind);
            spawnables.PickupSpawnAccepted(TiledObjectType.Currency);
            // The gem comes from a pool and is placed in world coordinates, so the local point is
            // converted first.
            var gem = Gameplay.MediumCurrencyPool.Spawn(Node.TransformPoint(points[i]));
            gem.Initialize(this);
            // Points count from 1 for the delay.
            gem.StartHover(LegacyProperties.GetPickupDelay(i + 1));
        }
    }

    private static bool CanPlaceBonusLetter() =>
        Gameplay.BonusWordsHandler is { IsComplete: false, IsClaimed: false }
        && Gameplay.HasRunStarted
        && !Gameplay.RunStatsTracker.IsFirstTutorialRun;

    private void SpawnBonusLetter(Vector2 point)
    {
        var letter = PickupSettings.BonusLetter.Build();
        // A child of the level, so the plan's point is used as it stands.
        Node.AddChild(letter).Node.LocalPosition = point;
        letter.Initialize(this);
        letter.SetContext(Gameplay.BonusWordsHandler.GetNextLetter().ToString());
        letter.StartHover(0);
        letter.ApplyTheme(ActiveTheme.Current);
        Gameplay.RunStatsTracker.SpawnedBonusLetter();
    }

    private void SpawnScoreIndicator()
    {
        if (Gameplay.IsTutorialFinished)
        {
            // Plants at most one marker, in order of preference. If the high score lies elsewhere
            // but the previous score lies on this level, the previous one is planted and today's
            // best is not tried.
            _ = TrySpawnIndicator(EndlessSettings.HighscoreIndicatorPrefab)
                ?? TrySpawnIndicator(EndlessSettings.PreviousIndicatorPrefab)
                ?? TrySpawnIndicator(EndlessSettings.TodaysBestIndicatorPrefab);
        }
    }
}
