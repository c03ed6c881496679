using System.Diagnostics;
using Game.Menus.Pages;
using Game.Screens.Meta.Collection;
using Skarvo.Desktop.Hosting;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Bench;

/// <summary>Wheels down the whole list of bikes and back up again, and notes the slowest frame on the way.</summary>
internal static class GarageScrollBench
{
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

        var times = new double[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            if (frame % FramesBetweenNotches == 0)
                game.Host.Scroll(page.CurrentTabPage!.ScrollRect, frame < Frames / 2 ? -1 : 1);
            game.Host.Tick();
            window.Draw();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        figures.Note("garage_scroll_frame_ms", times.Max());
        figures.Note("garage_scroll_median_ms", Figures.Median(times));
    }
}
