/*
 * Splits an instruction at its spaces and hands out the words from left to right through one
 * cursor, so arguments must be asked for in the order they are written. Missing or malformed words
 * raise a FormatException at once, but surplus ones are noticed only when ExpectEnd is called
 * last.
 */
using System.Globalization;

namespace Game.Tracks.Format;

/// <summary>Reads a short instruction, such as <c>arc 30 10</c>, word by word.</summary>
internal sealed class WordReader(string text)
{
    private readonly string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    private int read;

    public bool HasMore => read < words.Length;

    /// <summary>
    /// TryParse accepts words such as NaN and Infinity, hence the separate test for a finite
    /// number.
    /// </summary>
    public static float ToNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is not a number");

    public string Word() => HasMore ? words[read++] : throw new FormatException("an argument is missing");

    public float Number() => ToNumber(Word());

    public int Count() =>
        int.TryParse(Word(), CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : throw new FormatException("a count is a whole number above 0");

    /// <summary>
    /// Falls back only when no word is left; a malformed word still throws.
    /// </summary>
    public float NumberOr(float fallback) => HasMore ? Number() : fallback;

    public float Positive() =>
        Number() is > 0 and var number ? number : throw new FormatException("a size must be above 0");

    /// <summary>
    /// Arguments are evaluated left to right, so "3 2" gives a width of 3 and a height of 2.
    /// </summary>
    public Vector2 Size() => new(Positive(), Positive());

    public void ExpectEnd()
    {
        if (HasMore)
            throw new FormatException("there are too many arguments");
    }
}
