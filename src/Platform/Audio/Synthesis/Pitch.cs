namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>Pitches are counted in semitones from A4, which is 440 Hz.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    /// <summary>The highest frequency that the synthesiser makes, in hertz.</summary>
    public const float Highest = 18000;

    private const string Letters = "C D EF G A B";

    public static float FrequencyOf(int pitch) => 440 * float.Exp2(pitch / (float)Octave);

    /// <summary>Reads a note such as <c>A4</c> or <c>G#3</c>.</summary>
    public static int Parse(string name) =>
        name is [>= 'A' and <= 'G' and var letter, .. ("" or "#") and var sharp, >= '0' and <= '8' and var octave]
            ? Letters.IndexOf(letter) - Letters.IndexOf('A') + sharp.Length + (octave - '4') * Octave
            : throw new FormatException($"'{name}' is no note.");
}
