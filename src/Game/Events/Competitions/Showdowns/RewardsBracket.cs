using Nolu.Rewards;

namespace Game.Events.Competitions.Showdowns;

/// <summary>What one place of a showdown pays.</summary>
public sealed class RewardsBracket
{
    public RewardDefinition[] rewards = [];
}

/// <summary>One opponent's pool of shares of the player's average, one drawn for every update.</summary>
public sealed class ScoreMultiplierHolder
{
    public float[] scoreMultipliers = [];
}
