using System.Diagnostics;
using System.Runtime.InteropServices;
using Game.Menus.Pages;
using Skarvo.Desktop.Hosting;

namespace Skarvo.Tools.Bench;

/// <summary>
/// Starts the real program, and times from outside how soon its log tells of each stage. The last start then waits at
/// the home page, and shows how much of the machine a game that only waits takes.
/// </summary>
/// <remarks>
/// Each start is ended as a player ends the game, so that the next finds what it kept. The first has only the save
/// that the bench wrote, as after an update; the median is of a player who comes back.
/// </remarks>
internal static class LaunchBench
{
    private const int Launches = 5;
    private const int QuitSignal = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(2);

    // The home page's entrance is over by then, and what the start left to do in the background too.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Idling = TimeSpan.FromSeconds(10);

    /// <param name="folder">The data folder of a returning player.</param>
    public static void Measure(string folder, Figures figures)
    {
        var launches = Enumerable.Range(0, Launches).Select(launch => Launch(folder, idles: launch == Launches - 1))
            .ToList();
        figures.Note("first_frame_ms", Figures.Median(launches.Select(launch => launch.FirstFrame)));
        figures.Note("home_ms", Figures.Median(launches.Select(launch => launch.Home)));
        figures.Note("idle_cpu_percent", launches[^1].IdleCpu);
    }

    /// <param name="idles">Whether to wait at the home page and weigh the processor time that the wait takes.</param>
    private static (double FirstFrame, double Home, double IdleCpu) Launch(string folder, bool idles)
    {
        var logPath = Path.Combine(folder, DesktopHost.LogFileName);
        using var log =
            new StreamReader(new FileStream(logPath, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite));
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Skarvo.exe" : "Skarvo");
        var start = new ProcessStartInfo(program, ["--data-dir", folder])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new BenchException($"{program} did not start.");
        try
        {
            var (firstFrame, home) = (WaitFor(DesktopHost.FirstPictureNote), WaitFor(UI.InViewNote));
            Console.WriteLine($"launch: first frame after {firstFrame:0} ms, home after {home:0} ms");
            var idleCpu = idles ? Idle() : 0;
            return (firstFrame, home, idleCpu);
        }
        finally
        {
            Quit(game);
        }

        double WaitFor(string note)
        {
            for (var line = log.ReadLine();
                line?.Contains(note, StringComparison.Ordinal) != true;
                line = log.ReadLine())
            {
                if (line is null && (game.WaitForExit(PollInterval) || clock.Elapsed > Patience))
                    throw new BenchException($"The game never logged: {note}");
            }

            return clock.Elapsed.TotalMilliseconds;
        }

        // The game's processor time over the wall's, as a share of one core: 100 is one core kept busy.
        double Idle()
        {
            Thread.Sleep(Settling);
            game.Refresh();
            var (cpu, wall) = (game.TotalProcessorTime, Stopwatch.StartNew());
            if (game.WaitForExit(Idling))
                throw new BenchException("The game quit while it waited at the home page.");
            game.Refresh();
            var share = (game.TotalProcessorTime - cpu) / wall.Elapsed * 100;
            Console.WriteLine($"idle: {share:0} % of a core at the home page over {wall.Elapsed.TotalSeconds:0} s");
            return share;
        }
    }

    // A game that does not end when asked to has a fault that the other tools find; here it is only stopped.
    private static void Quit(Process game)
    {
        if (OperatingSystem.IsWindows())
            game.CloseMainWindow();
        else
            _ = Signal(game.Id, QuitSignal);
        if (!game.WaitForExit(Patience))
            game.Kill();
        game.WaitForExit();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
