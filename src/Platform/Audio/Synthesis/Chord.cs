namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>A bass note and the voices above it, written as <c>A2 G3 C4 E4</c>.</summary>
public sealed record Chord(int[] Pitches)
{
    public static Chord Parse(string text) =>
        new([.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Pitch.Parse)]);
}
