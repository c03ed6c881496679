using Skarvo.Tools.Tracks.Rewinding;

namespace Skarvo.Tools.Tracks.Autopilot;

/// <summary>Tries every moment of letting go in the next flight, and tells which ones are survived.</summary>
internal sealed class JumpScanner(Ride ride)
{
    /// <summary>How long before the lip a release is tried, which shortens the jump.</summary>
    private const int StepsBeforeTakeOff = 24;

    /// <summary>How soon after both wheels are down the hold begins again.</summary>
    private const int ReactionSteps = 3;

    /// <summary>In steps: the half second that it takes off a level's time.</summary>
    private const int FlipWorth = 30;

    /// <summary>
    /// The spin at touchdown that counts as a step lost: such a landing bounces, and not twice alike.
    /// </summary>
    private const float SpinPerStep = 25;

    private const float TopSpeed = 18.3f;

    /// <summary>Every step that has been simulated.</summary>
    public long StepsPlayed { get; private set; }

    /// <summary>Of the last scan's flight; none when the plain hold ended without one.</summary>
    public (int Step, float X)? TakeOff { get; private set; }

    /// <summary>The step at which the last scan's plain hold landed, failed or arrived.</summary>
    public int HoldEnd { get; private set; }

    /// <summary>The fair landings of the flight after the way's last change, the best first.</summary>
    /// <param name="stride">Above 1, for a quick look: only every so many steps is a release tried at first.</param>
    public List<Landing> Scan(GameSnapshot from, Way way, int stride = 1)
    {
        from.Restore();
        Play(way, () => way.Changes is not [.., var last] || ride.Step > last);
        var (start, flight, flips) = (ride.Step, ride.Touchdowns + 1, ride.Flips);
        List<Landing> landings = [];
        if (Play(way, () => ride.Landings >= flight))
            landings.Add(Landed(way, ResumeStep(flight)));

        HoldEnd = ride.Step;
        TakeOff = null;
        from.Restore();
        Play(way, () => ride.Flights >= flight || ride.Step >= HoldEnd);
        if (ride.Flights < flight)
            return landings;

        TakeOff = ride.TakeOff;
        var first = Math.Max(start + Fairness.Lead, ride.TakeOff.Step - StepsBeforeTakeOff);
        from.Restore();
        Play(way, () => ride.Step >= first);
        var beforeLip = ride.Remember();
        var releases = Enumerable.Range(first, Math.Max(0, HoldEnd - first)).ToList();
        if (stride == 1 || releases.Where(step => step % stride == 0).Any(step => TryRelease(step) is not null))
            landings.AddRange(Windows([.. releases.Select(TryRelease)], first - TakeOff.Value.Step));

        return [.. landings.OrderBy(each => (-each.Gems, each.Cost))];

        Landing? TryRelease(int step)
        {
            beforeLip.Restore();
            var released = way.Then(step);
            Play(released, () => ride.Touchdowns >= flight);
            if (ride.Step <= step || ride.HasFailed)
                return null;
            if (ride.HasArrived)
                return Landed(released, ride.Step);

            var press = ResumeStep(flight);
            var pressed = released.Then(press);
            return Play(pressed, () => ride.Landings >= flight) ? Landed(pressed, press) : null;
        }

        Landing Landed(Way whole, int resumeStep)
        {
            var delay = ride.Step - ride.Position.X / TopSpeed * Time.FramesPerSecond;
            var roughness = ride.Wobble + ride.TouchdownSpin / SpinPerStep + Math.Max(0, TopSpeed - ride.Speed);
            var cost = delay + roughness - FlipWorth * (ride.Flips - flips);
            return new Landing(whole, ride.HasArrived ? int.MaxValue : resumeStep, ride.Flips - flips, ride.Gems, cost);
        }
    }

    /// <summary>The best landing in each run of releases, leaving it room to be early or late.</summary>
    private static IEnumerable<Landing> Windows(Landing?[] tries, int firstRelease)
    {
        for (var first = 0; first < tries.Length;)
        {
            var run = tries.Skip(first).TakeWhile(each => each is not null && each.Flips == tries[first]?.Flips)
                .OfType<Landing>().ToArray();
            first += Math.Max(1, run.Length);
            if (run.Length < Fairness.LeastWindow)
                continue;

            var margin = Math.Clamp(run.Length / 3, Fairness.LeastWindow / 2, Fairness.LeastWindow);
            var best = Enumerable.Range(margin, run.Length - 2 * margin).MinBy(i => (-run[i].Gems, run[i].Cost));
            yield return run[best] with { Window = (firstRelease + first - run.Length, firstRelease + first - 1) };
        }
    }

    private int ResumeStep(int flight) => ride.Touchdowns == flight ? ride.TouchdownStep + ReactionSteps : ride.Step;

    private bool Play(Way way, Func<bool> until)
    {
        var start = ride.Step;
        var isAlive = ride.Follow(way, until);
        StepsPlayed += ride.Step - start;
        return isAlive;
    }
}
