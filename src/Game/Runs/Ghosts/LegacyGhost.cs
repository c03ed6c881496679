using System.Numerics;
using Newtonsoft.Json.Linq;

namespace Game.Runs.Ghosts;

/// <summary>
/// Converts the samples of the previous version's files. They are evenly spaced, in pixels with y down, and turn
/// clockwise.
/// </summary>
internal static class LegacyGhost
{
    private const float UnitsPerPixel = 1 / 30f;

    /// <summary>Each sample is an object.</summary>
    public static Path2DFrame[] FromV0(JToken run, float seconds) =>
        ToFrames([.. ((JArray)run).Select(sample => Read(sample["x"], sample["y"], sample["rotation"]))], seconds);

    /// <summary>Each sample is three numbers, and some files wrap the whole list in another.</summary>
    public static Path2DFrame[] FromV1(JToken run, float seconds)
    {
        var samples = (JArray)(run is JArray { Count: 1 } wrapper ? wrapper[0] : run);
        return ToFrames([.. samples.Select(sample => Read(sample[0], sample[1], sample[2]))], seconds);
    }

    private static Vector3 Read(JToken? x, JToken? y, JToken? rotation) => new(Number(x), Number(y), Number(rotation));

    private static float Number(JToken? token) => (float?)token is { } number && float.IsFinite(number)
        ? number
        : throw new InvalidDataException("A sample lacks a number.");

    private static Path2DFrame[] ToFrames(Vector3[] samples, float seconds)
    {
        var frames = new Path2DFrame[samples.Length];
        var time = 0f;
        for (var i = 0; i < samples.Length; i++, time += seconds / samples.Length)
        {
            var pixels = new Vector2(samples[i].X - samples[0].X, samples[0].Y - samples[i].Y);
            frames[i] = new Path2DFrame(time, pixels * UnitsPerPixel, -samples[i].Z, FrameType.Time);
        }

        return frames;
    }
}
