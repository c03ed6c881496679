using System.ComponentModel.DataAnnotations;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>A piece of music that loops: sections of bars, in which tracks play patterns over chords.</summary>
public sealed class MusicRecipe
{
    private const int EchoSteps = 3;
    private const float RoomSeconds = 2.4f;

    /// <summary>Beats a minute. A bar has four beats of four steps.</summary>
    [Range(40, 200.0)] public required float tempo;

    /// <summary>Of its loudest tenth of a second, in decibels from full scale.</summary>
    [Range(-40, -10.0)] public required float loudness;

    public required Dictionary<string, Chord> chords;
    public required Dictionary<string, Track> tracks;
    public required Section[] sections;

    /// <exception cref="FormatException">It names a chord, track, instrument or note that does not exist.</exception>
    public AudioClip ToClip(string name, IReadOnlyDictionary<string, Layer[]> instruments)
    {
        var step = 60.0 / tempo * 4 / Pattern.StepsPerBar;
        var score = new Score(instruments, step)
        {
            Channels = 2,
            Loudness = loudness,
            EchoSeconds = (float)(step * EchoSteps),
            RoomSeconds = RoomSeconds,
        };
        var firstStep = 0;
        foreach (var section in sections)
        {
            Chord[] bars = [.. section.bars.Select(chord => Find(chords, chord, "chord"))];
            var steps = bars.Length * Pattern.StepsPerBar;
            foreach (var (track, pattern) in section.play)
            {
                if (steps % pattern.Steps != 0)
                    throw new FormatException($"{pattern.Steps} steps of '{track}' do not fill {bars.Length} bars.");

                score.Add(Find(tracks, track, "track"), pattern, firstStep, steps, bars);
            }

            firstStep += steps;
        }

        return score.ToClip(name, loopSteps: firstStep);
    }

    private static T Find<T>(Dictionary<string, T> all, string name, string kind) =>
        all.TryGetValue(name, out var found) ? found : throw new FormatException($"There is no {kind} '{name}'.");

    /// <summary>Some bars, through which each pattern repeats.</summary>
    public sealed class Section
    {
        /// <summary>The chord of each bar.</summary>
        public required string[] bars;

        /// <summary>The patterns, by track.</summary>
        public required Dictionary<string, Pattern> play;
    }
}
