using Game.Foundation.Behaviours;
using Game.Foundation.Theming;
using Game.Motorbike.Scoring;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Runs.Scoring;

namespace Game.Runs.Statistics;

/// <summary>
/// Keeps the current run's record, and raises the score and pickup events that screens and goals follow.
/// </summary>
public sealed class RunStatsTracker : GameBehavior
{
    /// <summary>Carries the run's score, for each multiplied piece.</summary>
    public event Action<int>? OnScoreGained;

    /// <summary>Raised once for each piece of score, with the total that the player sees.</summary>
    public event Action<int, ScoreSource>? OnScoreChanged;

    /// <summary>Carries the number of gems picked up so far.</summary>
    public event Action<int>? OnMediumCurrencyChanged;

    public event Action<int>? OnMediumCurrencyMultiplierChanged;

    public event Action<TiledObjectType>? OnTiledObjectPickedUp;

    public RunStats RunStats { get; private set; } = new();

    public BikeStatsTracker BikeStatsTracker => field ??= new BikeStatsTracker(this);

    public bool IsFirstTutorialRun => RunStats.isFirstTutorialRun;

    public bool HasSpawnedBonusLetter => RunStats.bonusLetterSpawned;

    public bool HasPickedUpBonusLetter => RunStats.bonusLetterPickedUp;

    public bool DidStartRun => RunStats.time > 0;

    public override void HandleUpdate() => BikeStatsTracker.HandleUpdate();

    public void ResetStats(bool resetMaxDistanceX)
    {
        RunStats = new RunStats();
        BikeStatsTracker.ResetStats(resetMaxDistanceX);
        OnScoreChanged?.Invoke(RunStats.Score, ScoreSource.Reset);
        OnMediumCurrencyChanged?.Invoke(0);
        RunStats.isFirstTutorialRun = !GameplayController.Instance.IsTutorialFinished;
    }

    /// <summary>Adds a piece that has the score multiplier in it.</summary>
    public void AddScore(int score, ScoreSource source)
    {
        RunStats.multipliedScore += score;
        if (source == ScoreSource.Distance)
            RunStats.multipliedDistanceScore += score;

        if (ScoreSystem.UseScoreMultiplier)
            OnScoreChanged?.Invoke(RunStats.Score, source);
        OnScoreGained?.Invoke(RunStats.Score);
    }

    /// <summary>Adds a piece as it is without the score multiplier.</summary>
    public void AddOriginalScore(int score, ScoreSource source)
    {
        RunStats.actualScore += score;
        if (source == ScoreSource.OriginalDistance)
            RunStats.distanceScore += score;

        if (!ScoreSystem.UseScoreMultiplier)
            OnScoreChanged?.Invoke(RunStats.Score, source);
    }

    public void AddDistance(float distance) => RunStats.distance += distance;

    public void AddFlips(int flips, int perfectFlips)
    {
        RunStats.flips += flips;
        RunStats.perfectFlips += perfectFlips;
    }

    /// <summary>Only flips that are landed imperfectly break a streak of perfect landings.</summary>
    public void AddLandings(int landings, int perfectLandings, int flipsDone)
    {
        var run = RunStats;
        run.landings += landings;
        run.perfectLandings += perfectLandings;
        run.perfectLandingsInARow =
            perfectLandings == 0 && flipsDone != 0 ? 0 : run.perfectLandingsInARow + perfectLandings;
        run.perfectLandingsInARowReached = Math.Max(run.perfectLandingsInARowReached, run.perfectLandingsInARow);
    }

    public void AddMediumCurrencyCollected(int count)
    {
        RunStats.mediumCurrencyCollected += count;
        OnMediumCurrencyChanged?.Invoke(RunStats.mediumCurrencyCollected);
    }

    public void MediumCurrencyPickedUp() => OnTiledObjectPickedUp?.Invoke(TiledObjectType.Currency);

    public void SetMediumCurrencyMultiplier(int multiplier)
    {
        RunStats.mediumCurrencyMultiplier = multiplier;
        OnMediumCurrencyMultiplierChanged?.Invoke(multiplier);
    }

    public void SpawnedBonusLetter() => RunStats.bonusLetterSpawned = true;

    public void ResetBonusLetterSpawned() => RunStats.bonusLetterSpawned = false;

    public void PickedUpBonusLetter()
    {
        RunStats.bonusLetterPickedUp = true;
        OnTiledObjectPickedUp?.Invoke(TiledObjectType.BonusLetter);
    }

    public void RespawnedPlayer()
    {
        RunStats.revivesUsed++;
        if (GameplayController.Instance.CurrentGameModeType == GameModeType.Endless
            && ReviveController.Instance.GetLastReviveUsed().boosterRevive)
            RunStats.boosterRevivesUsed++;
    }

    protected override void HandleInitialize()
    {
        BikeStatsTracker.Initialize();
        ResetStats(resetMaxDistanceX: true);
    }

    protected override void OnDestroyed() => BikeStatsTracker.HandleDestroy();
}
