using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Skarvo.Desktop.Audio;
using Skarvo.Desktop.Inputs;
using Skarvo.Desktop.Windowing;
using Skarvo.Platform.Audio;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Widgets;
using static SDL.SDL3;

namespace Skarvo.Desktop.Hosting;

/// <summary>
/// Runs the game in a window, with the machine's input and audio devices and a data folder of its own.
/// </summary>
public sealed class DesktopHost : IHost, IDisposable
{
    public const string LogFileName = "game.log";
    public const string FirstPictureNote = "The first picture is up.";
    private const string CompilationProfileName = "compiled-at-start.profile";

    private const int MinimisedPollMilliseconds = 100;

    // Short enough for the pacer to catch up, so that the game keeps its speed at fewer pictures.
    private const int UnfocusedRestMilliseconds = 40;

    // A menu that nobody has touched for this long is drawn at a fraction of the rate. Its motions are slow and
    // small, and a game that waits at a menu then leaves the machine to others. A ride is always drawn in full.
    private static readonly TimeSpan RestAfter = TimeSpan.FromSeconds(2);
    private const int PicturesPerRestingPicture = 2;

    private readonly DesktopOptions options;
    private readonly TimeSpan startedAt = Uptime.Now;
    private readonly DataFolderLease lease;
    private readonly BoundedLogFile log;
    private readonly GameWindow window;
    private readonly Gamepads gamepads;
    private readonly EventPump events;
    private readonly AudioDevice? audio;
    private readonly PosixSignalRegistration[] signals;
    private volatile bool wasSignalled;
    private bool hasDrawn;

    public DesktopHost(DesktopOptions options)
    {
        this.options = options;
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
        lease = new DataFolderLease(options.DataFolder);
        if (options.CompilesAhead)
            RecordCompilation();
        log = new BoundedLogFile(Path.Combine(DataFolder, LogFileName));
        EngineLog.Written += WriteToLog;

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetAppMetadata(Application.Name, Application.Version, Application.Identifier);
        if (options.IsMuted)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        window = new GameWindow(options.WindowSize, options.VerticalSync);
        audio = AudioDevice.TryOpen();
        gamepads = new Gamepads();
        events = new EventPump(window, gamepads);

        // Last, as by now the warm-up has been through the YAML library.
        Settings = LocalSettings.LoadOrCreate(DataFolder);
    }

    public string DataFolder => lease.Root;
    public LocalSettings Settings { get; }
#pragma warning disable RS0030 // This is the one place where the wall clock comes in.
    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
    public TimeSpan Elapsed => Uptime.Now - startedAt;
    public IAudioOutput? Audio => audio;

    /// <summary>Plays until the game or the player ends it, and quits it properly.</summary>
    public void Play(Action boot)
    {
        try
        {
            Start(boot);
            RunFrames();
        }
        catch (Exception fault)
        {
            // Such as a fault in drawing. The quit below still saves, and the log keeps the cause.
            EngineLog.Exception(fault, "The game cannot go on");
            Engine.Fail(fault);
        }

        var isSaved = Engine.Quit();
        if (Engine.Failure is { } failure)
            ExceptionDispatchInfo.Throw(failure);
        if (!isSaved)
        {
            throw new DesktopException(
                $"Skarvo could not save to {DataFolder}: the disk may be full or read-only. The last save is kept.");
        }
    }

    /// <summary>Begins the game, for a caller that drives the frames itself.</summary>
    public void Start(Action boot)
    {
        Engine.Start(this, options.Seed ?? (int)UtcNow.Ticks);
        EngineLog.Info($"{Application.Name} {Application.Version} draws with {window.Renderer}.");
        SceneManager.SceneLoaded += scene =>
            EngineLog.Info($"Scene {scene.Name} is up after {Elapsed.TotalSeconds:0.00} s.");
        window.ReportSize();
        Localizer.SystemLanguageCode = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

        // Read now, so that a file that cannot be opened stops the start and is never taken for an empty one.
        _ = Preferences.Keys;

        // Every picture is shown only once the save that it may show is on the disk.
        Preferences.WritesOverlapFrames = true;
        boot();
    }

    /// <summary>Passes on what has happened at the window. False once the game should quit.</summary>
    public bool PumpEvents()
    {
        events.Pump();
        audio?.ReleaseFinishedStreams();
        return !Engine.QuitRequested && !wasSignalled;
    }

    /// <param name="interpolation">How far from the last frame but one (0) to the last (1) the world is shown.</param>
    public void Draw(float interpolation = 1)
    {
        window.Present(interpolation);
        Engine.PictureShown();
        if (!hasDrawn)
            EngineLog.Info(FirstPictureNote);
        hasDrawn = true;
    }

    public void Rumble(float low, float high, float seconds) => gamepads.Rumble(low, high, seconds);

    public bool OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>
    /// A full collection that is made now does not fall due in the middle of the next ride. It compacts, which one in
    /// the background never does, so that the regions that the pages and the runs left half empty go back to the
    /// system, and so do the pages that pictures let go of left free in the native heap. Behind the cover it takes a
    /// few tens of milliseconds.
    /// </summary>
    /// <remarks>
    /// The large arrays are moved together as well: the gaps that a piece of music or a long list leaves among them
    /// are otherwise kept for arrays of their size, which may never come again.
    /// </remarks>
    public void UseQuietMoment()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
    }

    public void Dispose()
    {
        audio?.Dispose();
        window.Dispose();
        SDL_Quit();
        EngineLog.Written -= WriteToLog;
        lease.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void RunFrames()
    {
        var pacer = new FramePacer();
        var pictures = new PicturePacer();
        var last = Stopwatch.GetTimestamp();
        var restingPictures = 0;
        while (PumpEvents())
        {
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(last, now);
            var frames = pacer.Advance(elapsed);
            last = now;
            if (Engine.IsPaused)
            {
                EventPump.WaitForEvent(MinimisedPollMilliseconds);
                continue;
            }

            for (; frames > 0 && !Engine.QuitRequested; frames--)
                Engine.Tick();
            if (pictures.IsDue(elapsed, Display.TargetFrameRate))
            {
                var rests = WorldCover.IsWorldHidden && Stopwatch.GetElapsedTime(events.LastEventAt, now) > RestAfter;
                restingPictures = rests ? restingPictures + 1 : 0;
                if (restingPictures % PicturesPerRestingPicture == 0)
                    Draw(pacer.Interpolation);
            }

            window.WaitForDisplay(Stopwatch.GetElapsedTime(now));
            if (!Engine.HasFocus)
                EventPump.WaitForEvent(UnfocusedRestMilliseconds);
        }
    }

    /// <summary>
    /// Has the runtime note each method that it compiles from here on, and write the list into the data folder as the
    /// game ends; a list that a start finds there is compiled on an idle core, ahead of the game asking for its methods.
    /// </summary>
    /// <remarks>
    /// The program's own code is compiled when it is built, but not the collections and queries over the game's types:
    /// their code comes with the runtime, so every start compiled thousands of them on its way to the home page.
    /// The runtime leaves out the methods of an assembly that has changed since, and a list that it cannot read; a
    /// game that is killed leaves the last list as it was.
    /// </remarks>
    private void RecordCompilation()
    {
        ProfileOptimization.SetProfileRoot(DataFolder);
        ProfileOptimization.StartProfile(CompilationProfileName);
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => wasSignalled = context.Cancel = true);

    private void WriteToLog(LogEntry entry)
    {
        log.TryAppend($"{UtcNow:u} {entry.Severity} {entry}");
        if (entry.Severity == LogSeverity.Error)
            Console.Error.WriteLine(entry);
    }
}
