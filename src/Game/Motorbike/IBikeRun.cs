namespace Game.Motorbike;

/// <summary>The run that the bike rides in: all that it needs to know of the game around it.</summary>
public interface IBikeRun
{
    event Action? OnRunStarted;
    event Action? OnRunRevived;

    /// <summary>Carries true when the game has been paused.</summary>
    event Action<bool>? OnChangedPauseState;

    bool HasRunStarted { get; }
    bool IsPaused { get; }

    /// <summary>Until then the first flip of a flight is easier.</summary>
    bool IsTutorialFinished { get; }

    /// <summary>Those of the current mode.</summary>
    IBikeRules Rules { get; }

    /// <summary>Counts a gem that the bike has taken at a place.</summary>
    void CollectGem(Vector2 position);

    /// <summary>Counts a letter of the bonus word that the bike has taken at a place.</summary>
    void CollectBonusLetter(char letter, Vector2 position);

    /// <summary>Ends the mode, as the bike has reached the finish at a place.</summary>
    void CrossFinishLine(Vector2 position);
}
