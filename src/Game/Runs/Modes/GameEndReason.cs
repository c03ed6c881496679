namespace Game.Runs.Modes;

/// <summary>Why a mode finished.</summary>
public enum GameEndReason
{
    Invalid = 0,
    Finished = 1,
    Died = 2,
    Quit = 3,

    /// <summary>Another mode replaced it, so there is no delay and no wait for an end sequence.</summary>
    QuitImmediately = 4,
    QuitLevel = 5,
}

public static class GameEndReasonExtensions
{
    public static bool DidQuit(this GameEndReason reason) =>
        reason is GameEndReason.Quit or GameEndReason.QuitImmediately or GameEndReason.QuitLevel;
}
