using Game.Foundation.Theming;
using Game.Menus.Onboarding;
using Game.Motorbike;
using Game.Motorbike.Scoring;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Modes.Pursuits;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Game.Tracks.Building;
using Game.Tracks.Levels;
using Game.Tracks.Progression;
using Game.Tracks.Selection;
using Nolu.Logging;
using Skarvo.Platform.Drawing;

namespace Game.Tracks.Endless;

/// <summary>The level of the endless mode: it lays chunks ahead of the bike and removes those far behind it.</summary>
public sealed class EndlessChunkSpawner(EndlessSettings settings) : GameModeLevel, ILogControl
{
    // The track reaches this far past either edge of the view before the view gets there. A bike covers far less in a
    // frame, and a chunk is laid a frame at most.
    private const float ViewLead = 10;

    private readonly List<EndlessChunkRuntimeData> activeChunks = [];
    private float scoreMultiplier = 1;
    private float nextChunkX;
    private float playerX;
    private int currentChunkIndex;
    private int laidAtFrame;
    private bool spawnChunks;
    private BaseMode? mode;

    public static event Action<EndlessChunkRuntimeData>? OnChunkSpawned;

    public static event Action<EndlessChunkRuntimeData>? OnChunkRemoved;

    /// <summary>A revive has removed every chunk, without <see cref="OnChunkRemoved"/>.</summary>
    public static event Action? OnClearAllChunks;

    public string LogCategory => nameof(EndlessChunkSpawner);

    public IEndlessChunkSelector ChunkSelector { get; set; } = new ExpansionChunkSelector(EndlessSystem.Instance);

    public bool ShowDiscoveryIndicators { get; set; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<EndlessChunkRuntimeData> ActiveChunks => activeChunks;

    public EndlessChunkRuntimeData? LastTouchedChunk { get; private set; }

    public override float ScoreMultiplier => scoreMultiplier;

    public override bool IgnoreLuaGhost => false;

    public override bool ShouldApplyLuaGhostOffset => false;

    public override ScoreLimiterSettings ScoreLimiterSettings => settings.scoreLimiterSettings;

    public override int CurrentSectionIndex => currentChunkIndex;

    private static GameplayController Gameplay => GameplayController.Instance;

    private static FirstRunTutorial? RunningTutorial => Gameplay.HasCompletedTutorial ? null : Gameplay.Tutorial;

    private EndlessLevel CurrentChunk =>
        GetCurrentChunk() ?? throw new InvalidOperationException("No track has been laid.");

    public override float GetCurrentSpawnPosition() => nextChunkX - ChunkSelector.NewChunkSpawnDistance;

    public override Vector2 GetStartPos() => CurrentChunk.GetStartPos();

    public override float GetStartRotation() => CurrentChunk.GetStartRotation();

    public override void HideStartPosition()
    {
    }

    /// <summary>
    /// Lays the track anew from the chunk the bike died in: a revive chunk, and then that chunk again.
    /// </summary>
    public override void OnRevive()
    {
        if (Gameplay.RunStatsTracker is { HasSpawnedBonusLetter: true, HasPickedUpBonusLetter: false } stats)
            stats.ResetBonusLetterSpawned();

        var fatal = CurrentChunk;
        nextChunkX = playerX = fatal.StartPositionX;
        ClearAllChunks();
        LastTouchedChunk = SpawnChunk(ChunkSelector.ReviveChunk);
        SpawnChunk(fatal.OriginalPrefab);
    }

    /// <summary>The chunk that the bike is in or over.</summary>
    public EndlessChunkRuntimeData? GetCurrentChunkData()
    {
        for (var i = activeChunks.Count - 1; i >= 0; i--)
        {
            if (activeChunks[i].Level.StartPositionX <= playerX)
                return activeChunks[i];
        }

        return LastTouchedChunk;
    }

    public EndlessLevel? GetCurrentChunk() => GetCurrentChunkData()?.Level;

    /// <summary>Whether, besides the given live chunk, another copy of its template is alive.</summary>
    public bool HasChunkSpawned(EndlessLevel chunk) =>
        activeChunks.Count(each => each.OriginalPrefab == chunk.OriginalPrefab) > 1;

    public EndlessChunkRuntimeData SpawnForcedChunk(TrackTemplate template)
    {
        var spawned = SpawnChunk(template);
        spawned.MarkAsForcedSpawn();
        return spawned;
    }

    protected override void HandleInitialize()
    {
        ChunkSelector.Initialize(this);
        ShowDiscoveryIndicators = EndlessSystem.Instance.CheckDiscoveryIndicatorsEnabled();
        spawnChunks = true;

        mode = Gameplay.CurrentGameMode;
        mode.onFinished += StopSpawning;
        Gameplay.RunStatsTracker.OnScoreChanged += OnScoreChanged;
        Gameplay.OnChangedTheme += OnChangedTheme;
        Gameplay.OnRunStarted += OnRunStarted;
        Gameplay.BikeHandler.OnBikeSpawned += WatchBike;

        LastTouchedChunk = SpawnChunk(RunningTutorial?.CurrentChunk ?? ChunkSelector.StartChunk);

        // What the draw brings is among the chunks that the player has unlocked, or those that the pursuit deals.
        ChunkShelf.Expect(mode is PursuitMode pursuit
            ? pursuit.PursuitEntry.pursuitChunks
            : EndlessSystem.Instance.AllChunks.Where(chunk => chunk.CanSpawn).Select(chunk => chunk.Chunk));
    }

    protected override void OnUpdate()
    {
        if (!spawnChunks || Gameplay.BikeHandler.Bike is not { PhysicsAdded: true })
            return;

        playerX = Gameplay.BikeHandler.Position.X;
        var view = Camera.Main?.View;
        if (view is { } shown && activeChunks[0].Level.StartPositionX > shown.X - ViewLead)
            LayBehind();
        if (playerX <= GetCurrentSpawnPosition() && !(nextChunkX < view?.Max.X + ViewLead))
        {
            // Not in the frame after a chunk is laid either, whose physics step gives the solver the chunk's shapes.
            if (Time.FrameCount > laidAtFrame + 1)
                ChunkShelf.Restock();
            return;
        }

        SpawnNextChunk();
        currentChunkIndex++;
    }

    protected override void OnDestroyed()
    {
        ChunkSelector.Shutdown();
        mode?.onFinished -= StopSpawning;
        if (!GameplayController.HasInstance)
            return;

        Gameplay.RunStatsTracker.OnScoreChanged -= OnScoreChanged;
        Gameplay.OnChangedTheme -= OnChangedTheme;
        Gameplay.OnRunStarted -= OnRunStarted;
        Gameplay.BikeHandler.OnBikeSpawned -= WatchBike;
    }

    private void SpawnNextChunk()
    {
        var tutorial = RunningTutorial;
        if (tutorial is { UseExtendedTutorial: true } && tutorial.TryGetNextTutorialChunk(out var lesson))
        {
            SpawnChunk(lesson);
            return;
        }

        if (tutorial is { UseExtendedTutorial: false, SecondLevelChunk: { } second } && currentChunkIndex == 0)
        {
            SpawnForcedChunk(second);
            return;
        }

        // A pursuit deals its own chunks, from its seed.
        var spawned = Gameplay.CurrentGameMode is PursuitMode pursuit && pursuit.GetSeededChunk() is { } seeded
            ? SpawnChunk(seeded)
            : ChunkSelector.ShouldForceChunk(out var forced)
                ? SpawnForcedChunk(forced)
                : SpawnChunk(ChunkSelector.GetNextChunk());
        ChunkSelector.HandleSpawned(spawned.OriginalPrefab);
        tutorial?.SecondLevelChunk ??= spawned.OriginalPrefab;
    }

    private EndlessChunkRuntimeData SpawnChunk(TrackTemplate template)
    {
        laidAtFrame = Time.FrameCount;
        var spawned = Lay(template, nextChunkX);
        nextChunkX = spawned.Level.EndPositionX;
        activeChunks.Add(spawned);

        // A wide window may still show the oldest chunks.
        while (activeChunks.Count > settings.maximumAmountOfChunks && !(activeChunks[0].Level.EndPositionX
                   >= Camera.Main?.View.X))
            RemoveOldestChunk();

        // A lone chunk would show its left end.
        if (activeChunks.Count == 1)
            LayBehind();

        spawned.Level.Initialize();
        OnChunkSpawned?.Invoke(spawned);
        return spawned;
    }

    /// <summary>Lays scenery before the first chunk, which is not initialised and which no bike reaches.</summary>
    private void LayBehind()
    {
        var behind = ChunkSelector.ReviveChunk;
        activeChunks.Insert(0, Lay(behind, activeChunks[0].Level.StartPositionX - behind.Plan.Size.X));
    }

    private EndlessChunkRuntimeData Lay(TrackTemplate template, float x)
    {
        var level = ChunkShelf.Take(template);
        level.Node.LocalPosition = Node.InverseTransformPoint(new Vector2(x, 0));
        level.Node.LocalRotation = -Node.Rotation;
        Node.AddChild(level);
        level.EndlessDifficulty = ChunkSelector.CurrentDifficulty;
        return new EndlessChunkRuntimeData(level);
    }

    private void RemoveOldestChunk()
    {
        var oldest = activeChunks[0];
        activeChunks.RemoveAt(0);
        Gameplay.MediumCurrencyPool.DeactivateLeftOf(oldest.Level.EndPositionX);
        OnChunkRemoved?.Invoke(oldest);
        oldest.Level.Node.Destroy();
    }

    private void ClearAllChunks()
    {
        foreach (var chunk in activeChunks)
        {
            Gameplay.MediumCurrencyPool.DeactivateLeftOf(chunk.Level.EndPositionX);

            // Hidden at once, since the new chunks take the same place before this frame ends.
            chunk.Level.Node.SetActive(false);
            chunk.Level.Node.Destroy();
        }

        activeChunks.Clear();
        OnClearAllChunks?.Invoke();
    }

    private void StopSpawning(GameEndReason reason) => spawnChunks = false;

    private void OnScoreChanged(int score, ScoreSource source) => ChunkSelector.OnScoreChanged(score, source);

    private void OnRunStarted()
    {
        scoreMultiplier = ScoreSystem.UseScoreMultiplier ? ScoreSystem.Instance.GetHighestScoreMultiplier() : 1;
        ChunkSelector.SetScoreMultiplier(scoreMultiplier);
    }

    private void OnChangedTheme(Theme theme, bool animate)
    {
        foreach (var chunk in activeChunks)
            chunk.Level.UpdateTheme(theme, animate);
    }

    private void WatchBike(Bike bike) => bike.CollisionHandler.OnLevelCollision += OnLevelCollision;

    private void OnLevelCollision(LevelBase? level)
    {
        if (level is EndlessLevel chunk && chunk != LastTouchedChunk?.Level)
            LastTouchedChunk = new EndlessChunkRuntimeData(chunk);
    }
}
