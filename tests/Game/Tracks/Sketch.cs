/*
 * Turns pen commands written in a test into a parsed track, and lets a test start a ride on it and
 * pass time.
 */
using Game.Tracks.Building;
using Game.Tracks.Format;
using Skarvo.Platform.Authoring;
using Skarvo.Tools.Tracks;

namespace Game.Tests.Tracks;

/// <summary>Tracks written in the test itself.</summary>
internal static class Sketch
{
    public static TrackTemplate Chunk(string pen, string more = "")
    {
        // Parsed before the template is built, not in its callback, so a pen that Parse refuses
        // throws from Chunk itself.
        var file = ContentLoader.Parse<TrackFile>($"pen:\n  - {pen}\n{more}", "sketch.yaml");
        return new TrackTemplate("sketch", () => file);
    }

    public static TrackTemplate Level(string pen, string motions = "") =>
        Chunk(pen, $"type: RaceLevel\nmotions: {{ {motions} }}");

    public static Ride Start(this ProvingGround ground, TrackTemplate track) => ground.Start(Course.Of(track)[0]);

    public static void Wait(this Ride ride, float seconds)
    {
        // Time passes in whole steps, rounded to the nearest; zero seconds advance nothing.
        for (var step = 0; step < MathX.RoundToInt(seconds * Time.FramesPerSecond); step++)
            ride.Advance(hold: false);
    }
}
