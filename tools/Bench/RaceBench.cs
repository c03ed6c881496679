/*
 * Times the frames of one race, game logic and drawing together, and notes their median time and
 * allocated bytes. The race is entered and run up to its start untimed; then the rider posts keys,
 * the game ticks and the window draws, frame by frame, until the bike is gone.
 */
using System.Diagnostics;
using Game.Runs;
using Game.Runs.Modes.Races;
using Skarvo.Desktop.Hosting;
using Skarvo.Tools.Driving;
using Skarvo.Tools.Screens;

namespace Skarvo.Tools.Bench;

/// <summary>
/// Rides a race of the week's event against its ghosts, as the player enters it from the event's page, with every frame
/// drawn into the window.
/// </summary>
internal static class RaceBench
{
    /// <summary>
    /// Counts the frames before the bike is let go too, not only the ridden ones.
    /// </summary>
    private const int LongestRace = 90 * Time.FramesPerSecond;

    public static void Measure(DesktopHost window, Rider rider, Figures figures)
    {
        using var game = HeadlessGame.Returning(new HeadlessOptions { UtcNow = RaceScreens.RaceWeek });
        game.Host.Resize(BenchCommand.WindowSize.Width, BenchCommand.WindowSize.Height);
        RaceScreens.Enter(game);
        RaceScreens.RunUntilRacing(game);
        var mode = (BaseSpecialEventMode)GameplayController.Instance.CurrentGameMode;
        if (mode.Ghosts.Count == 0)
            throw new BenchException("The race has no ghosts to ride against.");

        List<(double Total, long Bytes)> riding = [];
        // Until a first frame is timed, a missing bike means waiting; after that it ends the race.
        for (var frame = 0; frame < LongestRace && (riding.Count == 0 || Rider.RidingBike is not null); frame++)
        {
            // Read before the tick, so the frame in which the bike dies still counts.
            var isRiding = Rider.RidingBike is not null;
            // Posted before the readings start, which keeps the rider's own work out of the
            // figures.
            rider.Play();
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Host.Tick();
            window.Draw();
            if (isRiding)
                riding.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
        }

        if (riding.Count == 0)
            throw new BenchException("The race never let the bike go.");

        figures.Note("race_ghosts", mode.Ghosts.Count);
        figures.Note("race_frames", riding.Count);
        figures.Note("frame_ms_p50_racing", Figures.Median(riding.Select(frame => frame.Total)));
        figures.Note("alloc_bytes_per_frame_racing", Figures.Median(riding.Select(frame => (double)frame.Bytes)));
    }
}
