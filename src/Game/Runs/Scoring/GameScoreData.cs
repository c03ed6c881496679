using Game.Foundation.Save;
using Game.Runs.Statistics;

namespace Game.Runs.Scoring;

/// <summary>The normal book, of scores without the multiplier. It is a view of the game save.</summary>
public sealed class GameScoreData : IScoreData
{
    public int HighScore
    {
        get => Save.highScore;
        set => Changed.highScore = value;
    }

    public int TodayBestScore
    {
        get => Save.todayBestScore;
        set => Changed.todayBestScore = value;
    }

    public int PreviousScore
    {
        get => Save.previousScore;
        set => Changed.previousScore = value;
    }

    public TopRunResultValues TopRunResultValues
    {
        get => Save.topRunResultValues;
        set => Changed.topRunResultValues = value;
    }

    /// <summary>The sum of the scores as the player saw them, so with the multiplier wherever it was in use.</summary>
    public int TotalScore
    {
        get => Save.totalScore;
        set => Changed.totalScore = value;
    }

    public float TotalDistanceScore
    {
        get => Save.totalDistanceScore;
        set => Changed.totalDistanceScore = value;
    }

    // Looked up each time, since a reload replaces the state.
    private static GameSaveData Save => GameDataHandler.Instance.State;

    private static GameSaveData Changed
    {
        get
        {
            Save.SetDirty();
            return Save;
        }
    }
}
