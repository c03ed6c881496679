using System.Diagnostics;
using Game.Foundation.Boot;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Skarvo.Desktop.Hosting;
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Physics;

namespace Skarvo.Tools.Bench;

/// <summary>
/// Rides endless runs in the window. Every frame of the first few is drawn and timed, with their crashes, offers and
/// returns to the home page. The rest show what piles up, and are drawn only now and then to keep the benchmark short;
/// between them the rider looks into one meta page after another, as a player does between runs.
/// </summary>
internal sealed class RideBench(DesktopHost window, Rider rider)
{
    private const int TimedRuns = 8;
    private const int FramesPerLaterPicture = 60;
    private const int SlowestListed = 8;
    private const double Megabyte = 1 << 20;
    private const int LongestVisit = 10 * Time.FramesPerSecond;

    private static readonly PageID[] MetaPages =
        [PageID.Collection, PageID.Store, PageID.Seasons, PageID.Trials, PageID.SpecialEvents, PageID.Levels];

    /// <summary>
    /// The heap is first weighed after this share of the runs, and not before every meta page has been seen, when what
    /// is loaded on demand is in.
    /// </summary>
    private const int SettlingDivisor = 10;

    private readonly List<Frame> timed = [];
    private int fullCollections;
    private LogEntry? error;

    public void Measure(int runs, Figures figures)
    {
        using var collections = new FullCollections();
        EngineLog.Written += NoteError;
        Launch();

        var settledHeap = 0L;
        for (var run = 1; run <= runs; run++)
        {
            PlayRun(run);
            if (run == Math.Min(runs, TimedRuns))
                NoteFrames(figures);
            if (run > TimedRuns)
                Visit(MetaPages[run % MetaPages.Length]);
            if (run == Math.Min(runs, Math.Max(runs / SettlingDivisor, TimedRuns + MetaPages.Length)))
                settledHeap = GC.GetTotalMemory(forceFullCollection: true);
        }

        figures.Note("gen2_collections", fullCollections);

        // The two weighings of the heap are among them, as collections called for.
        foreach (var reason in collections.Heard.CountBy(reason => reason))
            Console.WriteLine($"full collections: {reason.Value} for {reason.Key}");
        figures.Note("heap_growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - settledHeap) / Megabyte);
        figures.Note("runs", runs);
        Engine.Quit();
    }

    /// <summary>
    /// Opens the page from the home page, waits for its entrance and goes back home. A page that the game does not
    /// open today, such as that of an event that is not running, is passed over.
    /// </summary>
    private void Visit(PageID page)
    {
        if (!UI.Instance.GoToPage(page))
            return;

        PlayUntil(() => !UI.Instance.IsAnimating, $"the page {page}");
        UI.Instance.GoToPage(PageID.Home);
        PlayUntil(() => Rider.IsAtHome && !UI.Instance.IsAnimating, "the home page");
    }

    private void PlayUntil(Func<bool> condition, string what)
    {
        // The first frame begins the change of page, which the condition may not see yet.
        for (var frame = 1; frame == 1 || !condition(); frame++)
        {
            if (frame > LongestVisit)
                throw new BenchException($"The rider never got to {what}.");

            // A page may greet the player with a popup.
            if (PopupController.IsAnyPopupOpen && frame % Time.FramesPerSecond == 0)
            {
                Input.PostKey(Key.Escape, isDown: true);
                Input.PostKey(Key.Escape, isDown: false);
            }

            PlayFrame(isDrawn: Time.FrameCount % FramesPerLaterPicture == 0);
        }
    }

    /// <summary>
    /// At a player's pace, since the game counts on the splash's time to get ready in the background.
    /// </summary>
    private void Launch()
    {
        window.Start(SkarvoGame.Boot);
        while (!Rider.IsAtHome || ScreenFade.Instance.IsAnimating)
        {
            var spent = PlayFrame(isDrawn: true).Total;
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, Time.Step * TimeSpan.MillisecondsPerSecond - spent)));
        }
    }

    private void PlayRun(int run)
    {
        var isTimed = run <= TimedRuns;
        while (rider.Runs < run)
        {
            rider.Play();
            var frame = PlayFrame(isDrawn: isTimed || Time.FrameCount % FramesPerLaterPicture == 0);
            if (isTimed)
                timed.Add(frame);
        }
    }

    /// <summary>
    /// Whether the screen fade stands at full dark: a frame that begins and is shown so changes nothing that a player
    /// sees, and is where work that cannot be split is done.
    /// </summary>
    private static bool IsFullyDark =>
        ScreenFade.HasInstance && ScreenFade.Instance is { IsAnimating: true, Color.A: >= 1 };

    private Frame PlayFrame(bool isDrawn)
    {
        var isRiding = Rider.RidingBike is not null;
        var wasDark = IsFullyDark;
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        var solver = PhysicsWorld.SolverTime;
        var start = Stopwatch.GetTimestamp();
        if (!window.PumpEvents() || error is not null)
            throw new BenchException(
                $"The game stopped: {error?.ToString() ?? Engine.Failure?.ToString() ?? "it quit"}");
        if (!Engine.HasFocus)
            TakeFocusBack();

        var logicStart = Stopwatch.GetTimestamp();
        Engine.Tick();
        var logic = Stopwatch.GetElapsedTime(logicStart);
        if (isDrawn)
            window.Draw();

        var total = Stopwatch.GetElapsedTime(start);
        if (isRiding && GC.CollectionCount(GC.MaxGeneration) != collections)
        {
            fullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
            Console.WriteLine($"full collection: while riding at frame {Time.FrameCount} in run {rider.Runs + 1}");
        }
        return new Frame(
            rider.Runs + 1,
            Time.FrameCount,
            isRiding,
            wasDark && IsFullyDark,
            total.TotalMilliseconds,
            logic.TotalMilliseconds,
            (PhysicsWorld.SolverTime - solver).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>
    /// Another program's window took the focus, and with it the keys: the game has paused, and would wait for good.
    /// The rider comes back as a player does who clicks on the window, and goes on from the pause.
    /// </summary>
    private void TakeFocusBack()
    {
        Console.WriteLine($"focus: lost at frame {Time.FrameCount} in run {rider.Runs + 1}, and taken back");
        Engine.SetFocus(true);
    }

    private void NoteFrames(Figures figures)
    {
        foreach (var frame in timed.OrderByDescending(frame => frame.Total).Take(SlowestListed))
            Console.WriteLine($"slow: {frame}");

        // The goal of a frame under 33 ms is for those that a player sees.
        var shown = timed.Where(frame => !frame.IsUnderFullFade).ToList();
        var slowestShown = shown.MaxBy(frame => frame.Total);
        Console.WriteLine($"slowest outside a full fade: {slowestShown}");

        var riding = timed.Where(frame => frame.IsRiding).ToList();
        var totals = shown.Select(frame => frame.Total).ToList();
        figures.Note("logic_ms", riding.Average(frame => frame.Logic));
        figures.Note("physics_ms", riding.Average(frame => frame.Physics));
        figures.Note("frame_ms_p50", Figures.Median(totals));
        figures.Note("frame_ms_p99", Figures.Percentile(totals, 0.99));
        figures.Note("frame_ms_max", slowestShown.Total);
        figures.Note("frame_ms_max_under_full_fade", timed.Where(frame => frame.IsUnderFullFade)
            .Select(frame => frame.Total).DefaultIfEmpty().Max());
        figures.Note("frames", timed.Count);
        figures.Note("alloc_bytes_per_frame", Figures.Median(riding.Select(frame => (double)frame.Bytes)));
    }

    private void NoteError(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error)
            error ??= entry;
    }

    /// <summary>Times are in milliseconds.</summary>
    /// <param name="IsUnderFullFade">The screen was fully dark both as the frame began and as it was shown.</param>
    private readonly record struct Frame(
        int Run,
        long Number,
        bool IsRiding,
        bool IsUnderFullFade,
        double Total,
        double Logic,
        double Physics,
        long Bytes)
    {
        public override string ToString() =>
            $"{Total:0.0} ms ({Logic:0.0} of logic, {Bytes} bytes) at frame {Number}, "
            + $"{(IsUnderFullFade ? "under the full fade" : IsRiding ? "riding" : "not riding")} in run {Run}";
    }
}
