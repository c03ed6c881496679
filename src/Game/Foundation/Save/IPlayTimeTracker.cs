namespace Game.Foundation.Save;

/// <summary>Counts the time that the player has spent in runs.</summary>
public interface IPlayTimeTracker
{
    /// <summary>Whole minutes, rounded down.</summary>
    int GamePlayTimeMinutes { get; }

    void AddPlayTime(float seconds);
}
