/*
 * Gives the normal and the multiplied score records one shape, so callers can handle either.
 */
using Game.Runs.Statistics;

namespace Game.Runs.Scoring;

/// <summary>One book of score records.</summary>
public interface IScoreData
{
    int HighScore { get; set; }

    int TodayBestScore { get; set; }

    int PreviousScore { get; set; }

    TopRunResultValues TopRunResultValues { get; set; }
}
