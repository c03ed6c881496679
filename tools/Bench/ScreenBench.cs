using System.Diagnostics;
using Skarvo.Desktop.Hosting;
using Skarvo.Tools.Screens;

namespace Skarvo.Tools.Bench;

/// <summary>
/// Opens every screen that the <c>screens</c> command knows, each time in a new game that is drawn into the window.
/// An opening costs its slowest frame, from the one that builds the screen to the end of its entrance; the frames that
/// lead there are drawn, but not timed.
/// </summary>
internal static class ScreenBench
{
    private const int LaterOpenings = 3;
    private const int EntranceFrames = 12;
    private const int SlowestNamed = 5;

    /// <param name="names">The screens to open; none opens all.</param>
    public static void Measure(DesktopHost window, IReadOnlyCollection<string> names, Figures figures)
    {
        var screens = Shot.All().Where(shot => !shot.IsSampler && (names.Count == 0 || names.Contains(shot.Name)))
            .Select(shot => (shot.Name, First: Open(shot, window).Max(), Later: OpenAgain(shot, window)))
            .OrderByDescending(screen => screen.Later)
            .ToList();
        if (screens.Count == 0)
            throw new BenchException($"There is no screen called {string.Join(" or ", names)}.");

        var slowest = screens.Take(SlowestNamed).ToList();
        foreach (var (name, first, later) in slowest)
            Console.WriteLine($"screen: {name} opens in {later:0.0} ms ({first:0.0} the first time)");

        figures.Note("open_screen_ms", screens[0].Later);

        // The five, not the one: which screen is slowest changes from machine to machine, and a goal that holds for
        // the game must hold for each of them.
        figures["slowest_screens"] = slowest.ToDictionary(screen => screen.Name, screen => Math.Round(screen.Later, 1));
        figures.Note("screens", screens.Count);
    }

    /// <summary>Each frame counts with its median, which leaves out the moments when the machine was busy.</summary>
    private static double OpenAgain(Shot shot, DesktopHost window)
    {
        var openings = Enumerable.Range(0, LaterOpenings).Select(_ => Open(shot, window)).ToList();
        return Enumerable.Range(0, EntranceFrames).Max(frame => Figures.Median(openings.Select(times => times[frame])));
    }

    private static double[] Open(Shot shot, DesktopHost window)
    {
        using var game = shot.Launch();
        game.Host.Resize(BenchCommand.WindowSize.Width, BenchCommand.WindowSize.Height);
        window.PumpEvents();
        window.Draw();

        // A player's process holds one game, where this one has launched hundreds, each leaving a whole game's state
        // behind: that is collected before the screen is reached, so that a collection of it, which takes longer the
        // more survives it, does not fall in the frames timed. What the opening itself leaves still counts.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // A shot ends with the frame or the call that opens its screen; what it plays before that only leads there. A
        // player would have seen each of those frames drawn, so each is, untimed, as the next begins; the last, which
        // may be the one that opens the screen, is drawn and timed with the opening.
        var start = Stopwatch.GetTimestamp();
        game.Host.FrameStarting += DrawLeadingFrame;
        shot.Arrange(game);
        game.Host.FrameStarting -= DrawLeadingFrame;

        var times = new double[EntranceFrames];
        for (var frame = 0; frame < EntranceFrames; frame++)
        {
            game.Host.Tick();
            window.Draw();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Restart();
        }

        return times;

        void Restart() => start = Stopwatch.GetTimestamp();

        void DrawLeadingFrame()
        {
            window.Draw();
            Restart();
        }
    }
}
