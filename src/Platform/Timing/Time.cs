namespace Skarvo.Platform.Timing;

/// <summary>
/// The game's clocks. Both the scaled and the real one count frames, so a game can be replayed exactly.
/// </summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame and of a physics step, in seconds.</summary>
    public const float Step = 1f / FramesPerSecond;

    private static double scaledFrames;
    private static double stepDebt;
    private static float frameScale = 1;

    /// <summary>
    /// How fast scaled time runs, from the next frame on. Physics never steps more than once a frame.
    /// </summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(value, 0);
    } = 1;

    public static int FrameCount { get; private set; }
    /// <summary>
    /// The latest frame whose picture the player has been shown. After a stall the frames that catch up show none.
    /// </summary>
    public static int LastFrameShown { get; private set; }

    public static int PhysicsStepCount { get; private set; }
    public static bool InPhysicsStep { get; internal set; }

    /// <summary>The scaled length of this frame; inside a physics step, the step's.</summary>
    public static float Delta => InPhysicsStep ? Step : Step * frameScale;

    public static float RealDelta => Step;

    /// <summary>Scaled time since the game began.</summary>
    public static double Seconds => scaledFrames / FramesPerSecond;

    /// <summary>Unscaled time since the game began.</summary>
    public static double RealSeconds => (double)FrameCount / FramesPerSecond;

    /// <summary>
    /// How far scaled time has got towards the next physics step, from 0 to 1. Matters in slow motion.
    /// </summary>
    public static float StepProgress => (float)stepDebt;

    internal static void NoteFrameShown() => LastFrameShown = FrameCount;

    /// <summary>Moves the clocks on by a frame and tells whether it has a physics step.</summary>
    internal static bool Advance()
    {
        FrameCount++;
        frameScale = Scale;
        scaledFrames += frameScale;
        stepDebt += Math.Min(frameScale, 1);
        if (stepDebt < 1)
            return false;

        // At full speed every frame has its step, so nothing is left over from an earlier slow motion.
        stepDebt = frameScale >= 1 ? 0 : stepDebt - 1;
        PhysicsStepCount++;
        return true;
    }
}
