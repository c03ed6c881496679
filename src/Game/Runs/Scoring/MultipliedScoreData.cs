/*
 * Passes each record through to the score system's state and keeps no copy: getters read by way of
 * Book, setters write by way of Changed.
 */
using Game.Runs.Statistics;

namespace Game.Runs.Scoring;

/// <summary>The book of scores with the multiplier. It is a view of the score system's own save.</summary>
public sealed class MultipliedScoreData(ScoreSystem owner) : IScoreData
{
    public int HighScore
    {
        get => Book.highScore;
        set => Changed.highScore = value;
    }

    public int TodayBestScore
    {
        get => Book.todayBestScore;
        set => Changed.todayBestScore = value;
    }

    public int PreviousScore
    {
        get => Book.previousScore;
        set => Changed.previousScore = value;
    }

    public TopRunResultValues TopRunResultValues
    {
        get => Book.topRunResultValues;
        set => Changed.topRunResultValues = value;
    }

    /// <summary>
    /// Looked up on each access, so a replaced state is picked up.
    /// </summary>
    private StoredScoreData Book => owner.State.multiplied;

    /// <summary>
    /// For setters only, as reading through it would mark an unchanged save dirty.
    /// </summary>
    private StoredScoreData Changed
    {
        get
        {
            owner.State.SetDirty();
            return Book;
        }
    }
}
