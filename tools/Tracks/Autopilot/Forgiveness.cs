using Game.Tracks.Building;

namespace Skarvo.Tools.Tracks.Autopilot;

/// <summary>
/// How often each of three beginners gets through a track, from 0 to 1. It says how easy a fair track is.
/// </summary>
/// <param name="Holding">One who never lets go.</param>
/// <param name="Careful">One who lets go up to a fifth of a second after leaving the ground, until back on it.</param>
/// <param name="Dithering">One who lets go for a moment now and then, wherever the bike is.</param>
public sealed record Forgiveness(float Holding, float Careful, float Dithering)
{
    private const int Tries = 20;
    private const int LongestReaction = 12;

    /// <summary>Each try begins with a pause this far before the track, so that no two meet it alike.</summary>
    private const float RunUp = 22;

    public static Forgiveness Of(ProvingGround ground, TrackTemplate track)
    {
        var ride = ground.Start(Course.Of(track)[^1]);
        ride.Follow(new Way(), until: () => ride.Step > 0 && ride.Position.X > -RunUp);
        var approach = ride.Remember();
        return new Forgiveness(Share((_, _) => ride.Advance(true)), Share(RideCarefully), Share(Dither));

        float Share(Action<Ride, Random> play) => Enumerable.Range(0, Tries).Count(attempt =>
        {
            approach.Restore();
            var chance = new Random(attempt);
            Repeat(ride, hold: false, attempt);
            while (!ride.IsOver)
                play(ride, chance);
            return ride.HasArrived;
        }) / (float)Tries;
    }

    public override string ToString() =>
        $"beginners: holding {Holding:0%}, careful {Careful:0%}, dithering {Dithering:0%}";

    private static void RideCarefully(Ride ride, Random chance)
    {
        while (!ride.IsOver && ride.Bike.Grounded)
            ride.Advance(true);
        Repeat(ride, hold: true, chance.Next(LongestReaction));
        while (!ride.IsOver && ride.Bike.IsInAir())
            ride.Advance(false);
        Repeat(ride, hold: false, chance.Next(1, LongestReaction));
    }

    private static void Dither(Ride ride, Random chance)
    {
        Repeat(ride, hold: true, chance.Next(20, 70));
        Repeat(ride, hold: false, chance.Next(4, 16));
    }

    private static void Repeat(Ride ride, bool hold, int steps)
    {
        for (var step = 0; step < steps && !ride.IsOver; step++)
            ride.Advance(hold);
    }
}
