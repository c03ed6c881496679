using Game.Collections.Garage;
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Motorbike.Scoring;
using Game.Runs.Ghosts;
using Game.Runs.Modes.Races;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Game.Tracks.Levels;
using Nolu.Lifecycle;

namespace Game.Runs.Modes;

/// <summary>
/// What the modes share. A mode is made for one use: it is loaded, started, revived any number of times, finished, and
/// then dropped for the successor that it asks for.
/// </summary>
public abstract partial class BaseMode : IGameMode
{
    private Routine? endSequence;

    public event Action? onLoaded;

    public event Action? onStarted;

    /// <summary>
    /// A revive should be offered. The offer ends in <see cref="Revive"/> or in <see cref="Finish"/>.
    /// </summary>
    public event Action<ReviveQualification>? onQualifiedForRevive;

    /// <summary>The player has taken the offer, and is paying for it.</summary>
    public event Action? onReviveStart;

    /// <summary>The level is ready for a new bike.</summary>
    public event Action? onRevived;

    public event Action<GameEndReason>? onFinished;

    public abstract GameModeType Type { get; }

    /// <summary>Exists from <see cref="Load"/> on.</summary>
    public abstract GameModeLevel CurrentLevel { get; }

    /// <summary>One of the negative ids leaves the choice to the player.</summary>
    public ThemeID ThemeID { get; protected set; }

    public bool IsGameModeFinished { get; protected set; }

    public bool HasPlayerFinished { get; set; }

    public bool IsPlayingEndSequence => endSequence is { IsRunning: true };

    public ScoreLimiter? ScoreLimiter { get; protected set; }

    public abstract bool CanPause { get; }

    /// <summary>The state that the pause button sets.</summary>
    public abstract GameplayTimeState PauseState { get; }

    /// <summary>Seconds from asking for the run to its start.</summary>
    public virtual float StartDelay => GameSettings.Instance.physicsStartDelay;

    public abstract bool HasMoreRoundsToPlay { get; }

    public bool CanDieOnFinish => !IsLevel;

    public bool HasFlipSound => IsEndless;

    public abstract bool HasPerfectLandingSound { get; }

    public bool HasPerfectLandingEffect => Type != GameModeType.Level;

    public abstract bool UsesScoreLimitPerPiece { get; }

    public abstract int FlipScoreMultiplier { get; }

    /// <summary>The factor on the distance that a point takes.</summary>
    public float GetDistanceModifier { get; protected set; } = 1;

    public float GetFlipDegreeModifier { get; protected set; } = 1;

    public int GetScorePerFlip { get; protected set; } = 1;

    public virtual bool GhostPlayback { get; set; } = true;

    public virtual bool GhostRecord { get; set; }

    public virtual bool GhostExport { get; set; }

    public virtual bool GhostUpload { get; set; }

    protected static GameplayController Gameplay => GameplayController.Instance;

    protected static GameDataHandler GameData => GameDataHandler.Instance;

    protected static RunStatsTracker Tracker => Gameplay.RunStatsTracker;

    protected static RunStats RunStats => Tracker.RunStats;

    /// <summary>Settles a theme that was left to the player, and keeps it.</summary>
    public virtual ThemeID SelectTheme() =>
        ThemeID < 0 ? ThemeID = Gameplay.ThemeProgressHandler.GetThemeToUse() : ThemeID;

    public virtual void Load() => onLoaded?.Invoke();

    /// <summary>Runs once the screen shows the mode; a run that starts by itself waits for it.</summary>
    public abstract IEnumerator<Wait> OnModeFadedInCouroutine(GameplayController gameplay);

    public virtual void Start() => onStarted?.Invoke();

    public abstract void AddScore(int value, ScoreSource source);

    /// <summary>The seconds that flips take off the run's time.</summary>
    public virtual float GetTimeReduction(int flips) => 0;

    /// <summary>The x up to which score markers may be placed.</summary>
    public virtual float GetCurrentSpawnPosition() => CurrentLevel.GetCurrentSpawnPosition();

    public virtual void GhostSpawned(BikeGhost spawned)
    {
    }

    /// <summary>Whether the rider is in the lead, or in a place that goes on; outside a race every rider is.</summary>
    public virtual bool IsRaceLeaderOrQualifying(RaceModePlayer player) => true;

    /// <summary>A death after the finish changes nothing.</summary>
    public virtual void OnBikeKilled()
    {
        if (IsGameModeFinished)
            return;

        var qualification = CanRevive();
        if (qualification == ReviveQualification.DidNotQualify)
            Finish(GameEndReason.Died);
        else
            HandleRevive(qualification);
    }

    public abstract ReviveQualification CanRevive();

    public abstract void HandleRevive(ReviveQualification qualification);

    public virtual void StartRevive() => onReviveStart?.Invoke();

    public virtual void Revive()
    {
        CurrentLevel.OnRevive();
        InvokeOnRevived();
    }

    /// <summary>Has a new bike spawned without preparing the level for it.</summary>
    public void InvokeOnRevived() => onRevived?.Invoke();

    /// <summary>
    /// Sets <see cref="IsGameModeFinished"/>, starts any end sequence, and ends with <see cref="OnFinished"/>.
    /// </summary>
    public abstract void Finish(GameEndReason reason);

    public virtual void Quit() => Finish(GameEndReason.Quit);

    /// <summary>Asks the controller for the next mode, once the end sequence is over.</summary>
    public abstract void HandleTransition(GameEndReason reason);

    /// <summary>The level goes at once, so that nothing of it hears the next mode start.</summary>
    public virtual void OnDestroy() => CurrentLevel.Node.DestroyImmediately();

    protected static T LoadLevelPrefab<T>(ITemplate<T> template)
        where T : GameModeLevel
    {
        var level = template.Spawn();
        level.Initialize();
        return level;
    }

    /// <summary>Picks anew each part that the player has left to chance.</summary>
    protected static void TrySelectRandomVehicle()
    {
        var garage = VehicleService.Instance;
        garage.VehicleCollection.TrySelectRandom();
        garage.WheelCollection.TrySelectRandom();
        garage.DeathEffectCollection.TrySelectRandom();
        garage.LandingEffectCollection.TrySelectRandom();
        garage.TailEffectCollection.TrySelectRandom();
    }

    /// <summary>Runs steps that no object of the run can cut short by being destroyed.</summary>
    protected static Routine StartPersistentRoutine(IEnumerator<Wait> steps) =>
        ((Component?)CoreBehaviour.Instance ?? Gameplay).StartRoutine(steps);

    /// <summary>Starts something that calls back when it is over, and waits for that.</summary>
    protected static Wait Until(Action<Action> start)
    {
        var isOver = false;
        start(() => isOver = true);
        return Wait.Until(() => isOver);
    }

    protected void StopEndSequence() => endSequence?.Stop();

    protected void StartEndSequence() => StartEndSequenceWith(PlayEndSequenceCoroutine());

    /// <summary>Plays other steps than the usual end sequence, as the end sequence.</summary>
    protected void StartEndSequenceWith(IEnumerator<Wait> steps) => endSequence = StartPersistentRoutine(steps);

    protected abstract IEnumerator<Wait> PlayEndSequenceCoroutine();

    protected virtual void OnQualifiedForRevive(ReviveQualification qualification) =>
        onQualifiedForRevive?.Invoke(qualification);

    protected virtual void OnFinished(GameEndReason reason) => onFinished?.Invoke(reason);
}
