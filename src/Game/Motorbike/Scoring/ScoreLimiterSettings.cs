using System.ComponentModel.DataAnnotations;

namespace Game.Motorbike.Scoring;

/// <summary>How much one section of a track can score, before the level's multiplier.</summary>
public sealed class ScoreLimiterSettings
{
    [Range(0, int.MaxValue)]
    public int scoreLimit;
}
