using System.Diagnostics;
using Game.Menus.Pages;
using Skarvo.Desktop.Hosting;

namespace Skarvo.Tools.Bench;

/// <summary>Starts the real program, and times from outside how soon its log tells of each stage.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(2);

    /// <param name="folder">The data folder of a returning player.</param>
    public static void Measure(string folder, Figures figures)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch(folder)).ToList();
        figures.Note("first_frame_ms", Figures.Median(launches.Select(launch => launch.FirstFrame)));
        figures.Note("home_ms", Figures.Median(launches.Select(launch => launch.Home)));
    }

    private static (double FirstFrame, double Home) Launch(string folder)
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
            var times = (FirstFrame: WaitFor(DesktopHost.FirstPictureNote), Home: WaitFor(UI.InViewNote));
            Console.WriteLine($"launch: first frame after {times.FirstFrame:0} ms, home after {times.Home:0} ms");
            return times;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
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
    }
}
