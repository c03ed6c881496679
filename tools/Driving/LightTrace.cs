using Skarvo.Platform.Drawing;

namespace Skarvo.Tools.Driving;

/// <summary>
/// The mean light of the window in each frame of a stretch of play, drawn frame by frame as a player would see it, from
/// 0 (black) to 255 (white).
/// </summary>
public sealed class LightTrace
{
    // A picture that moves on its own, such as the snow or a glow, changes the mean by less than this from frame to frame.
    private const float Flicker = 3;

    private readonly List<float> frames = [];

    private LightTrace()
    {
    }

    public IReadOnlyList<float> Frames => frames;

    /// <summary>Plays a frame at a time until the condition holds, drawing each that the player is shown.</summary>
    public static LightTrace Film(HeadlessHost host, Func<bool> until, double withinSeconds = 10)
    {
        var trace = new LightTrace();
        host.RunUntil(
            () =>
            {
                if (Time.LastFrameShown == Time.FrameCount)
                {
                    using var picture = host.Draw();
                    trace.frames.Add(MeanLight(picture));
                }

                return until();
            },
            withinSeconds);
        return trace;
    }

    /// <summary>
    /// Draws every frame that the host plays from now on, whatever plays it, until <see cref="Recording.Stop"/>: for a
    /// stretch of play that clicks its way through.
    /// </summary>
    /// <param name="part">Only this part of the window, counted from its top left corner, as beside the popups.</param>
    public static Recording Record(HeadlessHost host, (int X, int Y, int Width, int Height)? part = null) =>
        new(host, part);

    /// <summary>Plays the number of frames, drawing each.</summary>
    public static LightTrace Film(HeadlessHost host, int frames)
    {
        var left = frames;
        return Film(host, () => --left <= 0, (double)frames / Time.FramesPerSecond + 1);
    }

    public static float MeanLight(Picture picture) =>
        MeanLight(picture, (0, 0, picture.Width, picture.Height));

    /// <summary>The mean light of the pixels of a part of the picture, counted from its top left corner.</summary>
    public static float MeanLight(Picture picture, (int X, int Y, int Width, int Height) part)
    {
        var pixels = picture.Pixels;
        var sum = 0.0;
        for (var y = part.Y; y < part.Y + part.Height; y++)
        {
            for (var x = part.X; x < part.X + part.Width; x++)
            {
                var i = 4 * (y * picture.Width + x);
                sum += 0.2126 * pixels[i] + 0.7152 * pixels[i + 1] + 0.0722 * pixels[i + 2];
            }
        }

        return (float)(sum / (part.Width * part.Height));
    }

    /// <summary>
    /// The first frame at which the light, having risen after a fall, falls again: a flash. Null when it only falls and
    /// then only rises, as through one fade out and one fade in.
    /// </summary>
    public int? FlashAt()
    {
        var (low, high, isRising) = (float.MaxValue, float.MinValue, false);
        for (var i = 0; i < frames.Count; i++)
        {
            var light = frames[i];
            if (!isRising)
            {
                low = MathF.Min(low, light);
                isRising = light > low + Flicker;
                high = light;
            }
            else if (light < high - Flicker)
            {
                return i;
            }
            else
            {
                high = MathF.Max(high, light);
            }
        }

        return null;
    }

    /// <summary>The largest change of light from one picture to the next.</summary>
    public float LargestStep()
    {
        var largest = 0f;
        for (var i = 1; i < frames.Count; i++)
            largest = MathF.Max(largest, MathF.Abs(frames[i] - frames[i - 1]));
        return largest;
    }

    /// <summary>The longest run of frames that are all at the darkest light of the trace.</summary>
    public int LongestDark()
    {
        var darkest = frames.Min();
        var (longest, run) = (0, 0);
        foreach (var light in frames)
        {
            run = light <= darkest + 1 ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest;
    }

    /// <summary>A trace that grows as the host plays.</summary>
    public sealed class Recording
    {
        private readonly HeadlessHost host;
        private readonly (int X, int Y, int Width, int Height)? part;
        private readonly LightTrace trace = new();

        internal Recording(HeadlessHost host, (int X, int Y, int Width, int Height)? part)
        {
            (this.host, this.part) = (host, part);
            host.FrameStarting += DrawLastFrame;
        }

        /// <summary>Draws the last frame, and ends the recording.</summary>
        public LightTrace Stop()
        {
            host.FrameStarting -= DrawLastFrame;
            DrawLastFrame();
            return trace;
        }

        // A frame is drawn as the next begins: it is then what the player sees, unless a stall hid it.
        private void DrawLastFrame()
        {
            if (Time.LastFrameShown != Time.FrameCount)
                return;

            using var picture = host.Draw();
            trace.frames.Add(MeanLight(picture, part ?? (0, 0, picture.Width, picture.Height)));
        }
    }

    public override string ToString() => string.Join(" ", frames.Select(light => light.ToString("F0")));
}
