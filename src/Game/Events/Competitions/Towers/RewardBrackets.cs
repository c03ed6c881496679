using Nolu.Rewards;

namespace Game.Events.Competitions.Towers;

/// <summary>One band of a tournament's places: what it pays at the end, and the colours of its rows.</summary>
public sealed class RewardBrackets
{
    /// <summary>The lowest place, 1 the top, that the bracket covers.</summary>
    public int maxPlacement;

    public RewardDefinition[] rewards = [];

    public Color bracketColor = Color.White;

    public Color darkBracketColor = Color.White;

    public Color playerColor = Color.White;

    public Color playerDarkColor = Color.White;
}
