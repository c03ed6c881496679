using System.Diagnostics;
using Game.Menus.Pages;
using Game.Screens.Meta.Collection;
using Skarvo.Desktop.Hosting;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Bench;

/// <summary>
/// Wheels down the list of bikes and back up again, a few times, and notes the slowest frame on the way. Each frame
/// counts with its median over the passes, which leaves out the moments when the machine was busy.
/// </summary>
internal static class GarageScrollBench
{
    private const int Passes = 3;
    private const int Frames = 240;
    private const int FramesBetweenNotches = 4;

    public static void Measure(DesktopHost window, Figures figures)
    {
        using var game = HeadlessGame.Returning();
        game.Host.Resize(BenchCommand.WindowSize.Width, BenchCommand.WindowSize.Height);
        game.Host.RunUntil(() => UI.Instance.CurrentPage is not null);
        UI.Instance.GoToPage(PageID.Collection, new CollectionPageContextUI { startingTab = CollectionTabID.Vehicles });
        var page = UI.Instance.GetPage<CollectionPageUI>()!;
        game.Host.RunUntil(() => page.CurrentTabPage is not null && !page.IsAnimating);
        game.Host.Run(1);
        window.PumpEvents();
        window.Draw();

        var passes = Enumerable.Range(0, Passes).Select(_ => Scroll(game, page, window)).ToList();
        var frames = Enumerable.Range(0, Frames).Select(frame => Figures.Median(passes.Select(times => times[frame])));
        figures.Note("garage_scroll_frame_ms", frames.Max());
        figures.Note("garage_scroll_update_ms", passes.SelectMany(pass => pass.Skip(Frames)).Max());
    }

    /// <returns>The frames' times, then the times of their updates alone.</returns>
    private static double[] Scroll(HeadlessGame game, CollectionPageUI page, DesktopHost window)
    {
        var list = page.CurrentTabPage!;
        list.List.ContentPosition = 0;
        var times = new double[2 * Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            if (frame % FramesBetweenNotches == 0)
                game.Host.Scroll(list.ScrollRect, frame < Frames / 2 ? -1 : 1);
            game.Host.Tick();
            times[Frames + frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Draw();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }
}
