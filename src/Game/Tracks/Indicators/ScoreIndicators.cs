using Game.Foundation.Save;
using Game.Motorbike;
using Skarvo.Platform.Localization;

namespace Game.Tracks.Indicators;

/// <summary>Marks the best run ever.</summary>
public sealed class HighscoreIndicator() : IndicatorBase(Terms.MarkerBest)
{
    public override float GetScore() => GameDataHandler.Instance.HighScore;
}

/// <summary>Marks the run before this one.</summary>
public sealed class PreviousScoreIndicator() : IndicatorBase(Terms.MarkerPrevious)
{
    public override float GetScore() => GameDataHandler.Instance.PreviousScore;
}

/// <summary>Marks the best run of the day.</summary>
public sealed class TodaysBestScoreIndicator() : IndicatorBase(Terms.MarkerToday)
{
    public override float GetScore() => GameDataHandler.Instance.TodaysBestScore;
}

/// <summary>Marks the average run.</summary>
public sealed class AverageScoreIndicator() : IndicatorBase(Terms.MarkerAverage)
{
    public override float GetScore() => GameDataHandler.Instance.AverageScore;
}

/// <summary>Marks any distance, for trying things out.</summary>
public sealed class DebugIndicator(Term label) : IndicatorBase(label)
{
    private float debugScore;

    public override float GetScore() => debugScore;

    public override bool CanSpawn(float xMin, float xMax) => true;

    public void OverrideDebugScore(float distance) =>
        debugScore = distance / LegacyProperties.DistanceTravelPerScorePoint;
}
