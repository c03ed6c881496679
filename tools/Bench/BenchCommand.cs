/*
 * Runs the chosen benchmark sections against a temporary data folder and prints their figures as
 * JSON. Run owns the folder and the exit code, while Measure prepares the save, times the
 * launches, and then opens one real window that the remaining sections share. The sections run in
 * a fixed order whatever the option says, because they share one process and earlier ones warm it
 * up for later ones.
 */
using System.CommandLine;
using System.Text.Json;
using Game.Foundation.Boot;
using Skarvo.Desktop.Hosting;
using Skarvo.Platform.Drawing;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Bench;

/// <summary>Measures the game in its real window, and prints the figures as one JSON object on the last line.</summary>
internal static class BenchCommand
{
    public static readonly (int Width, int Height) WindowSize = (540, 960);

    private const int Seed = 1;
    private const double Megabyte = 1 << 20;

    [Flags]
    private enum Sections
    {
        /// <summary>
        /// One bit for each section, so that they can be combined and tested separately; All comes
        /// to 31.
        /// </summary>
        Launches = 1,
        Rides = 2,
        Screens = 4,
        Garage = 8,
        Race = 16,
        All = Launches | Rides | Screens | Garage | Race,
    }

    public static Command Create()
    {
        Option<Sections> only = new("--only")
        {
            Description = "Measure just this.",
            DefaultValueFactory = _ => Sections.All,
        };
        Option<int> runs = new("--runs") { Description = "The endless runs to ride.", DefaultValueFactory = _ => 200 };
        Option<string[]> screens = new("--screen")
        {
            Description = "Open just the screens of these names, to look into one that is slow.",
            AllowMultipleArgumentsPerToken = true,
        };
        Command command = new("bench", "Time the start, the frames and the screens in the real window.")
        {
            only, runs, screens,
        };
        // Zero or a negative number of runs is raised to 1, and a missing screen list becomes an
        // empty one.
        command.SetAction(result => Run(
            result.GetValue(only), Math.Max(1, result.GetValue(runs)), result.GetValue(screens) ?? []));
        return command;
    }

    private static int Run(Sections sections, int runs, string[] screens)
    {
        var folder = Directory.CreateTempSubdirectory("skarvo-bench-");
        try
        {
            // The figures are serialized after all measuring is done, so a failure on the way
            // prints no partial JSON.
            Console.WriteLine(JsonSerializer.Serialize(Measure(sections, runs, screens, folder.FullName)));
            // The exit code is 0 for a full set of figures and 1 for the three expected kinds of
            // failure. Other exceptions pass through, but the folder is still deleted.
            return 0;
        }
        catch (Exception failure) when (failure is BenchException or DesktopException or HeadlessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Figures Measure(Sections sections, int runs, string[] screens, string folder)
    {
        // The settings and the save must be in the folder before the launches and the window,
        // which both use it.
        File.WriteAllText(Path.Combine(folder, LocalSettings.FileName), "timeServer: \"\"\n");
        HeadlessGame.WriteReturningSave(folder);

        Figures figures = [];
        if (sections.HasFlag(Sections.Launches))
            LaunchBench.Measure(folder, figures);
        // Equality, not HasFlag: this returns when launches are all that was asked for, before any
        // warm-up or window. Launches combined with another section go on.
        if (sections == Sections.Launches)
            return figures;

        GameWarmUp.Start();
        // Disposed when Measure returns or throws, and so before Run deletes the data folder.
        using var window = new DesktopHost(new DesktopOptions
        {
            DataFolder = folder,
            WindowSize = WindowSize,
            VerticalSync = false,
            IsMuted = true,
            Seed = Seed,
            CompilesAhead = false,
        });

        // The games below show their frames in the window, which waits for their saves as a player's does.
        HeadlessGame.WritesOverlapFrames = true;

        // The rides go first, so that their first crash, popup and chunk are as new to the process as a player's are.
        if (sections.HasFlag(Sections.Rides))
            new RideBench(window, new Rider(Seed)).Measure(runs, figures);
        if (sections.HasFlag(Sections.Race))
            RaceBench.Measure(window, new Rider(Seed), figures);
        if (sections.HasFlag(Sections.Screens))
            ScreenBench.Measure(window, screens, figures);
        if (sections.HasFlag(Sections.Garage))
            GarageScrollBench.Measure(window, figures);

        // By now every page and popup has been open.
        MemoryFigures.Note(figures);
        // Bytes divided by 1,048,576, read last so that the sections above have already had their
        // effect on the totals.
        figures.Note("raster_mb", Sprite.RasterBytes / Megabyte);
        figures.Note("painted_mb", Sprite.PaintedBytes / Megabyte);
        return figures;
    }
}
