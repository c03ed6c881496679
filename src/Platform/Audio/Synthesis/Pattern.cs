using System.Globalization;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>
/// A line of music, one word for each step.
/// <list type="bullet">
/// <item><c>A4</c> is a note, <c>A4+E5</c> two at once and <c>.</c> a rest; <c>A4*3</c> lasts three steps.</item>
/// <item><c>x</c> strikes a drum and <c>o</c> strikes it softly.</item>
/// <item><c>0</c> is the bass of the bar's chord, <c>1</c> and up are its voices, <c>c</c> is all the voices.</item>
/// <item>Each <c>'</c> after a note raises it an octave.</item>
/// <item><c>|</c> takes no time, and must fall at the end of a bar.</item>
/// </list>
/// </summary>
public sealed class Pattern
{
    public const int StepsPerBar = 16;
    private const float SoftStrength = 0.5f;

    private readonly List<Word> words = [];

    public int Steps { get; private set; }

    public static Pattern Parse(string text)
    {
        var pattern = new Pattern();
        foreach (var word in text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word != "|")
                pattern.Append(word);
            else if (pattern.Steps % StepsPerBar != 0)
                throw new FormatException($"A bar line falls after {pattern.Steps} steps.");
        }

        return pattern.Steps > 0 ? pattern : throw new FormatException("A pattern needs a step.");
    }

    /// <summary>The notes of the pattern, repeated until it has filled some steps.</summary>
    /// <param name="chords">One for each bar.</param>
    internal IEnumerable<(int Step, int Steps, int Pitch, float Strength)> Fill(int steps, Chord[] chords)
    {
        for (var first = 0; first < steps; first += Steps)
        {
            foreach (var word in words.TakeWhile(word => first + word.Step < steps))
            {
                var step = first + word.Step;
                var chord = chords.ElementAtOrDefault(step / StepsPerBar);
                foreach (var pitch in PitchesOf(word.Key, chord))
                    yield return (step, word.Steps, pitch, word.Key == "o" ? SoftStrength : 1);
            }
        }
    }

    private static int[] PitchesOf(string key, Chord? chord) => key switch
    {
        "x" or "o" => [0],
        [.. var lower, '\''] => [.. PitchesOf(lower, chord).Select(pitch => pitch + Pitch.Octave)],
        "c" when chord is not null => chord.Pitches[1..],
        [>= '0' and <= '9' and var voice] when voice - '0' < chord?.Pitches.Length => [chord.Pitches[voice - '0']],
        _ => [Pitch.Parse(key)],
    };

    private void Append(string word)
    {
        var (keys, steps) = word.Split('*') is [var head, var count]
            ? (head, int.Parse(count, NumberStyles.None, CultureInfo.InvariantCulture))
            : (word, 1);
        if (keys != ".")
            words.AddRange(keys.Split('+').Select(key => new Word(Steps, steps, key)));
        Steps += steps;
    }

    private readonly record struct Word(int Step, int Steps, string Key);
}
