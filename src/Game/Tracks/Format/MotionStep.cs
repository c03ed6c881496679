using Game.Foundation.Maths;

namespace Game.Tracks.Format;

/// <summary>
/// One step of a motion, written <c>AMOUNT SECONDS [EASE] [WAIT]</c>. The amount is in world units or in degrees, with
/// up and anticlockwise positive.
/// </summary>
public sealed record MotionStep(float Amount, float Seconds, string Ease = "linear", float Wait = 0)
{
    public static MotionStep Parse(string text)
    {
        var words = new WordReader(text);
        var step =
            new MotionStep(words.Number(), words.Number(), words.HasMore ? words.Word() : "linear", words.NumberOr(0));
        words.ExpectEnd();
        if (step.Seconds < 0 || step.Wait < 0)
            throw new FormatException("A time cannot be negative.");

        return Easing.Easings.ContainsKey(step.Ease)
            ? step
            : throw new FormatException($"'{step.Ease}' is none of {string.Join(", ", Easing.Easings.Keys)}.");
    }
}
