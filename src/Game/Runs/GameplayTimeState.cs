namespace Game.Runs;

/// <summary>Whether play is paused, and whether the world stands still for it.</summary>
public enum GameplayTimeState
{
    Playing = 0,

    /// <summary>Paused for the player while the world goes on, as in a race.</summary>
    RunningInBackground = 1,

    /// <summary>Time stands still.</summary>
    PausedInBackground = 2,
    PausedWithoutPopup = 3,
}
