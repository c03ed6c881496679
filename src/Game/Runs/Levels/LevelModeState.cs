namespace Game.Runs.Levels;

/// <summary>The saved result of one timed level.</summary>
public sealed class LevelModeState
{
    /// <summary>Seconds, after the reduction for flips.</summary>
    public float bestTime;

    /// <summary>One to three; never lowered.</summary>
    public int stars;
}
