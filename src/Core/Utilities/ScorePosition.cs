namespace Nolu.Utilities;

/// <summary>An amount, and the place in the world where it was earned.</summary>
public readonly record struct ScorePosition(Vector2 position, int amount);
