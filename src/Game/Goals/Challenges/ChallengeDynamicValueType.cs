namespace Game.Goals.Challenges;

/// <summary>Which average of the player's best runs a dynamic goal is built from.</summary>
public enum ChallengeDynamicValueType
{
    None = 0,
    AverageScore = 1,
    AveragePerfectLanding = 2,
    AverageFlips = 3,
    AverageCurrency = 4,
    AverageTopScore = 5,
    AverageTopPerfectLanding = 6,
    AverageTopFlips = 7,
    AverageTopCurrency = 8,
}
