using Skarvo.Platform.Audio;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Physics;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Hosting;

/// <summary>The frame, and the beginning and end of a game. Every host drives the game through this alone.</summary>
public static class Engine
{
    private static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("No host is running a game.");

    public static bool IsRunning => host is not null;
    public static bool HasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Set when the game wants to end; the host then calls <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>True from the first quit call to a component on.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Why the game cannot go on, if it cannot.</summary>
    public static Exception? Failure { get; private set; }

    public static void Start(IHost newHost, int seed)
    {
        if (IsRunning)
            throw new InvalidOperationException("A process runs one game at a time.");

        host = newHost;
        Rng.Seed(seed);
        MainThread.Claim();
        EngineLog.Written += FailOnBrokenContent;
    }

    /// <summary>Advances the game by one frame of <see cref="Time.Step"/>.</summary>
    public static void Tick()
    {
        MainThread.Claim();
        var hasPhysicsStep = Time.Advance();
        SceneManager.AdvancePendingScene();
        Input.BeginFrame();
        Scheduler.RunStarts();
        UIInput.Dispatch();

        if (hasPhysicsStep)
            StepPhysics();

        MotionTracker.BeforeUpdates();
        MainThread.RunContinuations();
        Scheduler.RunUpdates();
        FeedbackRunner.Run();
        RoutineRunner.Run(RoutinePhase.Update);
        Scheduler.RunAfterFrames();
        UICanvas.SettleAll();

        RoutineRunner.Run(RoutinePhase.EndOfFrame);
        Scheduler.RunDestructions();
        PhysicsWorld.ReportContacts();
        MotionTracker.AfterFrame();
        Voice.AdvanceAll();
    }

    /// <summary>
    /// Tells the game that the picture of the latest frame is on the screen: a key that goes down from now on may answer
    /// what it shows. Frames played without a picture, as a host catches up after a stall, show the player nothing.
    /// </summary>
    public static void PictureShown()
    {
        Time.NoteFrameShown();
        UIInput.NotePictureShown();
    }

    /// <summary>Losing the focus also lets go of every key and button.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        SceneManager.Broadcast(component => component.OnFocusChanged(hasFocus));
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        Voice.AdjustAll();
        SceneManager.Broadcast(component => component.OnPauseChanged(isPaused));
    }

    /// <summary>Asks the host for a normal quit after this frame.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the game after this frame for a reason that the host reports, such as a failed start-up.</summary>
    public static void Fail(Exception reason)
    {
        Failure ??= reason;
        QuitRequested = true;
    }

    /// <summary>Tells every component, destroys every scene and writes the preferences.</summary>
    /// <returns>False when they could not be written; the reason is logged.</returns>
    public static bool Quit()
    {
        IsQuitting = true;
        SceneManager.Broadcast(static component => component.OnQuitting());
        SceneManager.DestroyAll();
        Underlay.Release();
        try
        {
            // Even a game that failed finishes the write on its way, which may hold what its last frame showed.
            Preferences.CompleteWrites();
            if (Failure is null)
                Preferences.Flush();
            return true;
        }
        catch (IOException failure)
        {
            EngineLog.Exception(failure, "Writing the preferences");
            return false;
        }
    }

    /// <summary>The frame goes on after other errors, but what lacks its content stays half built for good.</summary>
    private static void FailOnBrokenContent(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error && ContentException.Within(entry.Exception) is { } broken)
            Fail(broken);
    }

    private static void StepPhysics()
    {
        MotionTracker.BeforeStep();
        Time.InPhysicsStep = true;
        Scheduler.RunPhysicsSteps();
        PhysicsWorld.Step();
        RoutineRunner.Run(RoutinePhase.PhysicsStep);
        Time.InPhysicsStep = false;
        MotionTracker.AfterStep();
    }
}
