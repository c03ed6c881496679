using Game.Motorbike;
using Game.Motorbike.Stunts;
using Game.Runs;
using Game.Runs.Statistics;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Tracks.Rewinding;

namespace Skarvo.Tools.Tracks;

/// <summary>A run on a course, played one step at a time with nothing but press and release.</summary>
public sealed class Ride(HeadlessHost host, Bike bike, float goalX)
{
    /// <summary>A shorter time in the air is a bump, not a flight.</summary>
    private const int ShortestFlight = 6;

    /// <summary>How long a bike must live on after both wheels are down for the landing to count as survived.</summary>
    private const int SurvivalSteps = 10;

    private const int StallSteps = 10 * Time.FramesPerSecond;

    private bool isHeld;
    private int airSteps;
    private bool awaitsLanding;
    private int furthestStep;

    public Bike Bike => bike;

    public Vector2 Position => bike.Position;

    public float Speed => bike.MainBody.RigidBody?.Velocity.Length() ?? 0;

    /// <summary>The steps played so far.</summary>
    public int Step { get; private set; }

    public float FurthestX { get; private set; } = float.NegativeInfinity;

    /// <summary>The flights begun; a bounce off one wheel belongs to the flight before it.</summary>
    public int Flights { get; private set; }

    /// <summary>The step at which the latest flight began, and where.</summary>
    public (int Step, float X) TakeOff { get; private set; }

    /// <summary>The flights that have ended with both wheels down.</summary>
    public int Touchdowns { get; private set; }

    public int TouchdownStep { get; private set; }

    /// <summary>The steps that the latest landing took from the first wheel to the second.</summary>
    public int Wobble { get; private set; }

    /// <summary>The degrees a second at which the bike still turned at the latest touchdown.</summary>
    public float TouchdownSpin { get; private set; }

    /// <summary>The landings that were survived.</summary>
    public int Landings { get; private set; }

    /// <summary>A bike that has got no further for ten seconds is as good as crashed.</summary>
    public bool HasFailed => !HasArrived && (bike.IsDead || Step - furthestStep > StallSteps);

    /// <summary>Over the finish line, or past the end of a chunk with every landing survived.</summary>
    public bool HasArrived { get; private set; }

    public bool IsOver => HasArrived || HasFailed;

    /// <summary>Those of a flight that crosses the finish count too.</summary>
    public int Flips { get; private set; }

    public int Gems => Stats.mediumCurrencyCollected;

    /// <summary>The run's clock.</summary>
    public float Seconds => Stats.time;

    private static RunStats Stats => GameplayController.Instance.RunStatsTracker.RunStats;

    public GameSnapshot Remember() => GameSnapshot.Take(this);

    /// <summary>Follows a way until the ride is over or the condition holds.</summary>
    /// <returns>False when the ride has failed.</returns>
    public bool Follow(Way way, Func<bool>? until = null)
    {
        while (!IsOver && until?.Invoke() != true)
            Advance(way.IsHeld(Step));
        return !HasFailed;
    }

    public void Advance(bool hold)
    {
        if (hold != isHeld)
            Input.PostKey(Key.Space, isHeld = hold);

        var flipsInAir = FlipHandler.ActualFlips;
        host.Tick();
        Step++;
        if (bike.IsDead)
            return;

        Flips += Math.Max(0, FlipHandler.ActualFlips - flipsInAir);
        WatchFlight();
        if (Position.X > FurthestX)
            (FurthestX, furthestStep) = (Position.X, Step);

        HasArrived = bike.HasFinishedLevel || (Position.X >= goalX && Landings == Flights && bike.TwoWheelsAreLanded());
    }

    private void WatchFlight()
    {
        airSteps = bike.IsInAir() ? airSteps + 1 : 0;
        if (airSteps == ShortestFlight && !awaitsLanding)
        {
            (awaitsLanding, Wobble, TakeOff) = (true, 0, (Step - ShortestFlight, Position.X));
            Flights++;
        }

        if (awaitsLanding && bike.TwoWheelsAreLanded())
        {
            // A landing that is followed by the next one has been survived, however short the stay.
            (awaitsLanding, TouchdownStep, Landings) = (false, Step, Touchdowns);
            Touchdowns++;
            TouchdownSpin = Math.Abs(bike.MainBody.RigidBody?.AngularVelocity ?? 0);
        }
        else if (awaitsLanding && (airSteps == 0 || Wobble > 0))
        {
            Wobble++;
        }

        if (Step - TouchdownStep >= SurvivalSteps)
            Landings = Touchdowns;
    }
}
