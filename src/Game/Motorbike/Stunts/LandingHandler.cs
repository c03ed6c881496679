/*
 * Turns wheel contacts into a single verdict on the landing, which it hands to the current bike
 * through Land. CharacterLanded judges at once if both wheels are down, and otherwise after a
 * short wait for the second. Judge takes the counts from FlipHandler and the air time from the
 * bike, then resets both for the next flight. SetBike must have been called before, or contacts
 * are ignored.
 */
using Game.Tracks.Tiles;
using Nolu.Audio;

namespace Game.Motorbike.Stunts;

/// <summary>Judges the landings of the player's bike.</summary>
public static class LandingHandler
{
    private const float SecondWheelWait = 0.03f;

    private static Bike? current;

    /// <summary>A wheel has touched a boost pad. Carries the pad's parent.</summary>
    public static event Action<Node?>? OnBoostCollision;

    public static bool CanPlayPerfectLandingSound => current is { Run.Rules.HasPerfectLandingSound: true };

    public static void SetBike(Bike bike) => current = bike;

    /// <summary>A wheel trigger has come down on drivable ground from the air.</summary>
    public static void CharacterLanded(TiledObject tile, Node wheelTrigger, bool tileLandingLimitReached)
    {
        if (current is not { } bike)
            return;

        if (tileLandingLimitReached)
        {
            // This path skips Judge, so the flips are cleared here; otherwise they would carry
            // over into the next landing.
            FlipHandler.ResetFlipCounts();
            bike.Land(new LandingEvent(perfect: false) { tileLandingLimitReached = true, tiledObject = tile });
            return;
        }

        var twoWheels = bike.TwoWheelsAreLanded();
        if (FlipHandler.ActualFlips > 0 && bike.Run.Rules.UsesScoreLimitPerPiece)
            tile.SetLanded(wheelTrigger, twoWheels);

        if (twoWheels)
            Judge(bike, tile);
        else
            bike.StartRoutine(JudgeAfterSecondWheel(bike, tile));
    }

    /// <summary>A wheel trigger has entered a boost pad.</summary>
    public static void CheckOnBoostLanding(Node boostPad)
    {
        OnBoostCollision?.Invoke(boostPad.Parent);
        current?.Boost.SetBoost(boostPad.Rotation);
    }

    private static IEnumerator<Wait> JudgeAfterSecondWheel(Bike bike, TiledObject tile)
    {
        // Judge reads wheels, flips and air time after the wait, so a second wheel that arrives
        // meanwhile can still make the landing perfect.
        yield return Wait.Seconds(SecondWheelWait);
        Judge(bike, tile);
    }

    private static void Judge(Bike bike, TiledObject tile)
    {
        // The constructor with an argument sets tooShort and leaves the flips null; the
        // initializer below leaves tooShort false.
        var landing = bike.InAirStartTime is null
            ? new LandingEvent(perfect: false) { tiledObject = tile }
            : new LandingEvent
            {
                perfect = FlipHandler.InAirFlips > 0 && CameDownTogether(bike),
                isForward = FlipHandler.IsForwardFlip,
                flips = FlipHandler.ActualFlips,
                modifiedFlips = FlipHandler.ModifiedFlips,
                airTime = bike.AirTime,
                tiledObject = tile,
            };
        // The landing already holds its copy of the counts. They are cleared for a dead bike too,
        // which then reports no landing.
        FlipHandler.ResetFlipCounts();
        if (bike.IsDead)
            return;

        if (landing.perfect && CanPlayPerfectLandingSound)
            PlayPerfectFlipSound(landing.airTime);
        bike.ResetAirTime();
        bike.Land(landing);
    }

    /// <summary>
    /// The list pattern needs exactly two contacts, and their landing times must differ by less
    /// than the margin; a difference equal to it fails.
    /// </summary>
    private static bool CameDownTogether(Bike bike) =>
        bike.TwoWheelsAreLanded()
        && bike.CollisionObjects is [var rear, var front]
        && Math.Abs(rear.LandingTime - front.LandingTime) < LegacyProperties.PerfectLandingErrorMargin;

    /// <summary>The longer the flight, the louder.</summary>
    private static void PlayPerfectFlipSound(float airTime)
    {
        // Only whole steps count: a flight of 2.9 steps is as loud as one of 2, and one shorter
        // than a step is silent. The cap at 1 keeps the sample's own volume as the maximum.
        var steps = MathF.Floor(airTime / LegacyProperties.PerfectLandingStepVolumeValue);
        var volume = Math.Min(steps * LegacyProperties.PerfectLandingVolumeDelta, 1);
        AudioSampleID.Bike_PerfectLanding.Play()?.Source.Volume *= volume;
    }
}
