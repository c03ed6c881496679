using System.Runtime.CompilerServices;
using Skarvo.Platform.Audio;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Hosting;

/// <summary>
/// Runs a game without a window, as fast as it can, for tests and tools. A logged error or exception is thrown as a
/// <see cref="HeadlessException"/> at the end of its frame, or when the game ends.
/// </summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    private readonly HeadlessOptions options;
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly List<LogEntry> log = [];
    private readonly List<LogEntry> errors = [];
    private readonly List<Uri> openedLinks = [];
    private DateTime launchTime;
    private TimeSpan slept;
    private int stalledFrames;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        this.options = options ??= new HeadlessOptions();
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("skarvo-").FullName;
        Directory.CreateDirectory(DataFolder);
        (Settings, ToleratesErrors, launchTime) = (options.Settings, options.ToleratesErrors, options.UtcNow);
        Launch(options.WindowSize);
    }

    public event Action? FrameStarting;

    public string DataFolder { get; }
    public LocalSettings Settings { get; set; }
    public TimeZoneInfo TimeZone => options.TimeZone;
    public TimeSpan Elapsed =>
        slept + TimeSpan.FromTicks(Time.FrameCount * TimeSpan.TicksPerSecond / Time.FramesPerSecond);
    public IAudioOutput? Audio { get; set; }

    /// <summary>
    /// Setting it moves the device's clock as its owner could: <see cref="Elapsed"/> does not notice.
    /// </summary>
    public DateTime UtcNow
    {
        get => launchTime + Elapsed;
        set => launchTime = value - Elapsed;
    }

    /// <summary>While true, errors are only collected, for <see cref="TakeErrors"/>.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>False between <see cref="Quit"/> or <see cref="Kill"/> and the next launch.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Every line since the last launch.</summary>
    public IReadOnlyList<LogEntry> Log => log;

    public IReadOnlyList<Uri> OpenedLinks => openedLinks;
    public int RumbleCount { get; private set; }

    /// <summary>Plays frames, each of which the player sees, but for those of a <see cref="Stall"/>.</summary>
    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            TickUnseen();
            if (stalledFrames > 0)
                stalledFrames--;
            else
                Engine.PictureShown();
        }
    }

    /// <summary>
    /// Makes the frame that is playing a long one, as building a large screen can be: as in a window, neither it nor
    /// the frames that then catch up show a picture.
    /// </summary>
    public void Stall(int catchUpFrames) => stalledFrames = catchUpFrames + 1;

    /// <summary>Plays a frame that the player never sees, as a window catching up after a stall does.</summary>
    public void TickUnseen()
    {
        FrameStarting?.Invoke();
        Engine.Tick();
        ThrowOnErrors();
    }

    /// <summary>Plays for a length of unscaled time.</summary>
    public void Run(double seconds) => Tick((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Plays until the condition holds, and throws if it does not within the game time given.</summary>
    public void RunUntil(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Time.FramesPerSecond)
                throw new HeadlessException($"Waited {seconds} s in vain for: {what}");
            Tick();
        }
    }

    /// <summary>Lets time pass without frames, as when the machine sleeps.</summary>
    public void Sleep(TimeSpan duration) => slept += duration;

    /// <summary>Hands over the errors logged so far, which then no longer fail the game.</summary>
    public IReadOnlyList<LogEntry> TakeErrors()
    {
        lock (log)
        {
            LogEntry[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        if (!IsRunning)
            return;

        Engine.Quit();
        Kill();
        ThrowOnErrors();
    }

    /// <summary>
    /// Ends the game as a crash does: nobody is told and nothing more is written, but a write on its way finishes, as
    /// it would on the disk of a crashed game.
    /// </summary>
    public void Kill()
    {
        if (!IsRunning)
            return;

        Preferences.CompleteWrites();
        (launchTime, slept, IsRunning) = (UtcNow, TimeSpan.Zero, false);

        // The process lives on, so what a crashed game drew with is let go here rather than by the finalizer.
        Underlay.Release();
        StaticState.Restore();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>Quits, unless the game has already ended, and boots again on the same data folder.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        var size = IsRunning ? (Display.Width, Display.Height) : options.WindowSize;
        Quit();
        launchTime += after;
        Launch(size);
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Kill();
            if (options.DataFolder is null && Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    void IHost.Rumble(float low, float high, float seconds) => RumbleCount++;

    bool IHost.OpenLink(Uri address)
    {
        openedLinks.Add(address);
        return true;
    }

    private void Launch((int Width, int Height) windowSize)
    {
        // Also clears up after a host that was abandoned, so that one failed test does not fail the rest.
        StaticState.Capture();
        StaticState.Restore();
        log.Clear();
        AtomicFile.Faults = options.WriteFaults;
        Preferences.WritesOverlapFrames = options.WritesOverlapFrames;
        EngineLog.Written += Record;
        Engine.Start(this, options.Seed);
        IsRunning = true;
        Display.Resize(windowSize.Width, windowSize.Height);
        options.Boot?.Invoke();
    }

    private void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Severity == LogSeverity.Error)
                errors.Add(entry);
        }
    }

    private void ThrowOnErrors()
    {
        if (ToleratesErrors)
            return;
        if (errors.Count > 0)
            throw new HeadlessException(string.Join('\n', TakeErrors()));
        if (Engine.Failure is { } failure)
            throw new HeadlessException($"The game failed: {failure}");
    }
}
