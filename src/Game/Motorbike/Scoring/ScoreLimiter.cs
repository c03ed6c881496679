using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Game.Tracks.Levels;

namespace Game.Motorbike.Scoring;

/// <summary>
/// Caps the score that one section of a track can yield, so that it does not pay to stay and flip there.
/// </summary>
public sealed class ScoreLimiter(GameModeLevel? currentLevel, RunStatsTracker runStatsTracker)
{
    private int currentScore;
    private int currentSectionIndex;

    public bool CanLimit => currentLevel?.ScoreLimiterSettings is not null;

    /// <summary>Also true without a level or its limiter settings: then nothing scores.</summary>
    public bool DidReachLimit =>
        currentLevel?.ScoreLimiterSettings is not { } settings
        || currentLevel.ScoreMultiplier * settings.scoreLimit < currentScore;

    /// <summary>Passes a score on to the run. The one that crosses the limit is still granted.</summary>
    public void AddScore(int score, ScoreSource source)
    {
        if (currentLevel is not null && currentSectionIndex < currentLevel.CurrentSectionIndex)
            (currentScore, currentSectionIndex) = (0, currentLevel.CurrentSectionIndex);
        if (DidReachLimit)
            return;

        // Every score comes twice, before and after the multiplier. The one that the player sees counts.
        var isOriginal = source is ScoreSource.OriginalDistance or ScoreSource.OriginalFlips;
        if (isOriginal != ScoreSystem.UseScoreMultiplier)
            currentScore += score;

        if (isOriginal)
            runStatsTracker.AddOriginalScore(score, source);
        else
            runStatsTracker.AddScore(score, source);
    }

    public void ResetStats() => (currentScore, currentSectionIndex) = (0, 0);
}
