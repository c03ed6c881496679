using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Runs.Statistics;
using Nolu.Lifecycle;
using Nolu.Serialization;
using SkarvoAnalytics;

namespace Game.Runs.Scoring;

/// <summary>
/// The player's score records. Every run goes into two books, with the score multiplier and without; the feature switch
/// decides which of them the player sees.
/// </summary>
public sealed partial class ScoreSystem(ScoreSettings settings)
    : BaseWexaService<ScoreSaveData, ScoreSettings, ScoreSystem>(settings)
{
    /// <summary>Remote configuration has set whether the multiplier is in use.</summary>
    public event Action<bool>? OnScoreMultiplierFeatureUpdated;

    public static bool UseScoreMultiplier => FeatureSet.ScoreMultiplierEnabled;

    public static bool ShowScoreMultiplierWidget => UseScoreMultiplier;

    public override string ServiceKey => nameof(ScoreSystem);

    public GameScoreData NormalScoreData { get; } = new();

    public MultipliedScoreData MultipliedScoreData => field ??= new(this);

    /// <summary>The book that the player sees.</summary>
    public IScoreData CurrentScoreData => UseScoreMultiplier ? MultipliedScoreData : NormalScoreData;

    public int HighScore
    {
        get => CurrentScoreData.HighScore;
        set => CurrentScoreData.HighScore = value;
    }

    public int TodayBestScore
    {
        get => CurrentScoreData.TodayBestScore;
        set => CurrentScoreData.TodayBestScore = value;
    }

    public int PreviousScore
    {
        get => CurrentScoreData.PreviousScore;
        set => CurrentScoreData.PreviousScore = value;
    }

    public TopRunResultValues TopRunResultValues
    {
        get => CurrentScoreData.TopRunResultValues;
        set => CurrentScoreData.TopRunResultValues = value;
    }

    public int TotalScore => NormalScoreData.TotalScore;

    public float TotalDistanceScore => NormalScoreData.TotalDistanceScore;

    protected override bool HasUnstoredChanges => StatsValueUtils.RunningEndless is not null;

    public override void Initialize()
    {
        base.Initialize();
        GameplayController.NowOrOnGameplayControllerSet(OnGameplayControllerSet);

        var remote = ScoreMultiplierAndBoosterRemoteSettings.Instance;
        remote.OnRemoteDataUpdated += () => OnScoreMultiplierFeatureUpdated?.Invoke(UseScoreMultiplier);
        GARemoteSettings.AddListener(remote);
        Core.OnInitialized += remote.OnRemoteDataUpdate;
    }

    public int GetMultipliedHighScore() => MultipliedScoreData.HighScore;

    public int GetAverageScoreFromPreviousRunsStore() => Average(State.previousScores);

    public int GetAverageCurrencyFromPreviousRunsStore() => Average(State.previousCurrencies);

    /// <summary>A new day has begun.</summary>
    public void ResetTodayBestScores() => NormalScoreData.TodayBestScore = MultipliedScoreData.TodayBestScore = 0;

    /// <summary>Enters a finished endless run in both books.</summary>
    public void HandleScoreUpdated(RunStats runStats)
    {
        NormalScoreData.TotalScore = int.CreateSaturating((long)TotalScore + runStats.Score);
        NormalScoreData.TotalDistanceScore +=
            UseScoreMultiplier ? runStats.multipliedDistanceScore : runStats.distanceScore;
        Enter(MultipliedScoreData, runStats.multipliedScore, runStats);
        Enter(NormalScoreData, runStats.actualScore, runStats);
        Remember(State.previousScores, runStats.multipliedScore);
        Remember(State.previousCurrencies, runStats.MediumCurrencyCombined);
    }

    /// <summary>
    /// While an endless run is on, every save stores the book with the multiplier with the run's score so far as its
    /// high score, as the game save does for the normal book; the state keeps the one from before the run.
    /// </summary>
    protected override string Serialize()
    {
        if (StatsValueUtils.RunningEndless is not { } run)
            return base.Serialize();

        var copy = Deserialize(base.Serialize())
            ?? throw new InvalidOperationException("The score save does not read back.");
        copy.multiplied.highScore = Math.Max(copy.multiplied.highScore, run.multipliedScore);
        return SerializationUtility.SerializeToBase64(copy);
    }

    private static void Enter(IScoreData book, int score, RunStats runStats)
    {
        var top = book.TopRunResultValues;
        TopRunResultValues.AppendTopData(score, top.top100Score);
        TopRunResultValues.AppendTopData(runStats.mediumCurrencyCollected, top.top100Currency);
        TopRunResultValues.AppendTopData(runStats.flips, top.top100Flips);
        TopRunResultValues.AppendTopData(runStats.perfectLandings, top.top100PerfectLandings);

        book.HighScore = Math.Max(book.HighScore, score);
        book.TodayBestScore = Math.Max(book.TodayBestScore, score);
        book.PreviousScore = score;
    }

    private static int Average(List<int> values) => values.Count == 0 ? 0 : (int)values.Average();

    private void Remember(List<int> latest, int value)
    {
        if (latest.Count > Settings.previousRunsToStoreAmount)
            latest.RemoveAt(0);
        latest.Add(value);
        State.SetDirty();
    }

    private void OnGameplayControllerSet()
    {
        Prestige.OnAddedAmount += _ => UpdateScoreMultiplier();
        if (UseScoreMultiplier != State.previouslyHaveScoreMultiplier)
            HandleMultiplierSwitched();

        // A save from before the latest runs were kept starts them off with its lifetime average.
        if (!State.previousScoresInitialized && GameDataHandler.Instance.AverageFlooredScore is not 0 and var average)
            Remember(State.previousScores, average);
        State.previousScoresInitialized = true;

        CheckForMaxScoreMultiplierUpdated();
        State.SetDirty();
    }
}
