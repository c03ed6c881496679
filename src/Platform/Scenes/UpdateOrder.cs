namespace Skarvo.Platform.Scenes;

/// <summary>
/// Every <see cref="Component.ExecutionOrder"/> that is not the default, from first to last. Lower values start,
/// update and hear of the focus and the quit first, so a component that must come before another takes a place above
/// it here.
/// </summary>
public static class UpdateOrder
{
    /// <summary>The trusted clock: every other component reads the time that it settles.</summary>
    public const int Clock = -10000;

    /// <summary>The facts about the device and the build, which the services read as they start.</summary>
    public const int DeviceFacts = -1100;

    /// <summary>The camera's brain: whatever places itself by the camera after the frame finds it already moved.</summary>
    public const int CameraBrain = -1000;

    /// <summary>
    /// What pays or keeps what the player earned before the core saves, as the game quits or loses the focus.
    /// </summary>
    public const int AheadOfSaving = Saving - 1;

    /// <summary>The core, which saves as the game quits or loses the focus.</summary>
    public const int Saving = -10;

    /// <summary>The run, ahead of the components that read the bike's position and the run's state.</summary>
    public const int Gameplay = -6;

    public const int Default = 0;

    /// <summary>A list's content, after the scroll view has moved, so that no frame shows a gap.</summary>
    public const int AfterScrolling = 1;

    /// <summary>
    /// The pages, after the run, whose start they rely on; and what follows the pages or is steered by others.
    /// </summary>
    public const int AfterGameplay = 100;

    /// <summary>The camera, after everything that moves what it follows.</summary>
    public const int Last = int.MaxValue;
}
