using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Nolu.Clock;
using Nolu.Currency;
using Nolu.Serialization;

namespace Game.Foundation.Save;

// Lifetime totals, records and the bookkeeping around endless runs.
public sealed partial class GameDataHandler : IPlayTimeTracker
{
    private const int SecondsPerMinute = 60;

    private double unrecordedPlayTime;

    /// <summary>Whether the last endless run set a high score that has not been shown yet. Not stored.</summary>
    public bool ShowNewHighScoreUI { get; set; }

    public int EndlessPlayed => State.endlessPlayed;

    public int TotalCurrency => State.totalCurrency;

    public int TotalFlips => State.totalFlips;

    public int TotalPerfectFlips => State.totalPerfectFlips;

    public int TotalLandings => State.totalLandings;

    public float TotalDistance => State.totalDistance;

    public float TotalAirTime => State.totalAirTime;

    public int HighestFlipsInOneRun => State.highestFlipsInOneRun;

    public int HighestPerfectLandingsInOneRun => State.highestPerfectLandingsInOneRun;

    public int HighestPerfectLandingsInARow => State.highestPerfectLandingsInARow;

    public int HighestMediumCurrencyInOneRun => State.higestMediumCurrencyInOneRun;

    public int HighScore => ScoreSystem.Instance.HighScore;

    public int TodaysBestScore => ScoreSystem.Instance.TodayBestScore;

    public int PreviousScore => ScoreSystem.Instance.PreviousScore;

    public float TotalDistanceScore => ScoreSystem.Instance.TotalDistanceScore;

    public TopRunResultValues TopRunResultValues => ScoreSystem.Instance.TopRunResultValues;

    public MediumCurrency MediumCurrency => CurrencyService.Instance.Medium;

    public int GamePlayTimeSeconds => (int)State.playTime;

    public int GamePlayTimeMinutes => GamePlayTimeSeconds / SecondsPerMinute;

    public float AverageScore => EndlessPlayed == 0 ? 0 : (float)State.totalScore / EndlessPlayed;

    public int AverageFlooredScore => PerRun(State.totalScore);

    public int AverageFlooredFlips => PerRun(TotalFlips);

    public int AverageFlooredPerfectFlips => PerRun(TotalPerfectFlips);

    public int AverageFlooredCurrency => PerRun(TotalCurrency);

    public void MarkNewHighScoreAsSeen() => ShowNewHighScoreUI = false;

    public void AddPlayTime(float seconds)
    {
        // After some days of play one frame is less than the stored float can show, so the rest is carried over.
        var exact = State.playTime + unrecordedPlayTime + seconds;
        State.playTime = (float)exact;
        unrecordedPlayTime = exact - State.playTime;

        // Unannounced: it changes in every frame, and nobody who listens for changes reads it.
        base.IsDirtySaveData = true;
    }

    public void OnEndlessStarted() => Store(ref State.endlessPlayed, EndlessPlayed + 1);

    /// <summary>Enters a finished endless run in the score books, the totals and the records.</summary>
    public void OnEndlessEnded(RunStats run)
    {
        CheckTodaysBestTime();
        ShowNewHighScoreUI = run.Score > HighScore;
        if (run.Score > TodaysBestScore)
            State.todayBestDay = CurrentTime.Local.Date;
        ScoreSystem.Instance.HandleScoreUpdated(run);

        var save = State;
        save.gameOverSinceLastRateUsWidget++;
        save.gameOverSinceLastUntilCharacterWidget++;
        save.totalDistance += run.distance;
        save.totalFlips += run.flips;
        save.totalPerfectFlips += run.perfectFlips;
        save.totalAirTime += run.airTime;
        save.totalLandings += run.landings;
        RaiseTo(ref save.highestFlipsInOneRun, run.flips);
        RaiseTo(ref save.highestPerfectLandingsInOneRun, run.perfectLandings);
        RaiseTo(ref save.highestPerfectLandingsInARow, run.perfectLandingsInARowReached);
        RaiseTo(ref save.higestMediumCurrencyInOneRun, run.MediumCurrencyCredited);
        SetDirty();
    }

    private static void RaiseTo(ref int record, int result) => record = Math.Max(record, result);

    private static string Serialize(GameSaveData state) => SerializationUtility.SerializeToBase64(state);

    /// <summary>
    /// A copy of the state with the running run counted so far, as the statistics read it and so as the achievements
    /// that are stored beside it have reached it: a game killed before the run's end finds its records and totals at
    /// least there. The state itself keeps them from before the run, for its end to enter the run into, and to tell a
    /// new best by. Its gems are left to the unpaid runs, whose payment at the next launch adds them.
    /// </summary>
    private GameSaveData WithRunCounted(RunStats run)
    {
        var copy = SerializationUtility.DeserializeFromBase64<GameSaveData>(Serialize(State))
            ?? throw new InvalidOperationException("The game save does not read back.");
        RaiseTo(ref copy.highestFlipsInOneRun, run.flips);
        RaiseTo(ref copy.highestPerfectLandingsInOneRun, run.perfectLandings);
        RaiseTo(ref copy.highestPerfectLandingsInARow, run.perfectLandingsInARowReached);
        RaiseTo(ref copy.higestMediumCurrencyInOneRun, run.MediumCurrencyCredited);
        RaiseTo(ref copy.highScore, run.actualScore);
        copy.totalScore = int.CreateSaturating((long)copy.totalScore + run.Score);
        copy.totalDistanceScore += run.distanceScore;
        copy.totalFlips += run.flips;
        copy.totalPerfectFlips += run.perfectFlips;
        copy.totalAirTime += run.airTime;
        copy.totalLandings += run.landings;
        return copy;
    }

    private void CheckTodaysBestTime()
    {
        if (State.todayBestDay.Date != CurrentTime.Local.Date)
            ScoreSystem.Instance.ResetTodayBestScores();
    }

    private void HandleMediumCurrencyAdded(int amount) =>
        Store(ref State.totalCurrency, int.CreateSaturating((long)TotalCurrency + amount));

    private int PerRun(int total) => EndlessPlayed == 0 ? 0 : total / EndlessPlayed;
}
