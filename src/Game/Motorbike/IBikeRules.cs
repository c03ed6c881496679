namespace Game.Motorbike;

/// <summary>What a game mode decides about flips, landings and crashes.</summary>
public interface IBikeRules
{
    bool IsGameModeFinished { get; }

    /// <summary>The bike has reached the finish line.</summary>
    bool HasPlayerFinished { get; }

    /// <summary>Whether the bike can still crash once the mode has finished. In a timed level it cannot.</summary>
    bool CanDieOnFinish { get; }

    /// <summary>The factor on the degrees that each score-bearing flip after the first takes.</summary>
    float GetFlipDegreeModifier { get; }

    /// <summary>The score-bearing flips that the first flip of a flight is worth.</summary>
    int GetScorePerFlip { get; }

    /// <summary>Whether a tile scores only its first few landings.</summary>
    bool UsesScoreLimitPerPiece { get; }

    bool HasFlipSound { get; }
    bool HasPerfectLandingSound { get; }
    bool HasPerfectLandingEffect { get; }
}
