using Skarvo.Tools.Tracks.Rewinding;

namespace Skarvo.Tools.Tracks;

/// <summary>
/// The rule that a track must meet: each press and release of a way through it lies in a window of at least five steps,
/// from any of which the next landing is survived.
/// </summary>
public static class Fairness
{
    public const int LeastWindow = 5;

    /// <summary>How many steps before a change the ride must be for <see cref="IsFair"/>.</summary>
    public const int Lead = LeastWindow - 1;

    /// <param name="earlier">
    /// The ride, at least <see cref="Lead"/> steps before the change. It is left anywhere.
    /// </param>
    public static bool IsFair(Ride ride, GameSnapshot earlier, Way way, int change)
    {
        earlier.Restore();
        var earliestShift = ride.Step - way.Changes[change];
        ride.Follow(way, until: () => ride.Step >= way.Changes[change]);

        // A press may come just after a touchdown and still decide it; a release is about the flight to come.
        var landing = (Way.IsRelease(change) ? ride.Touchdowns : ride.Landings) + 1;
        if (!Survives(0))
            return false;

        var window = 1;
        for (var shift = 1; window < LeastWindow && Survives(shift); shift++)
            window++;
        for (var shift = -1; window < LeastWindow && shift >= earliestShift && Survives(shift); shift--)
            window++;
        return window == LeastWindow;

        bool Survives(int shift)
        {
            earlier.Restore();
            return way.Shifted(change, shift) is { } shifted
                && ride.Follow(shifted, until: () => ride.Landings >= landing);
        }
    }
}
