using System.ComponentModel.DataAnnotations;
using System.Globalization;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>A sound effect: a few instruments that each play a short pattern.</summary>
public sealed class EffectRecipe
{
    private const float EchoSeconds = 0.11f;
    private const float RoomSeconds = 1.1f;

    /// <summary>Of its loudest tenth of a second, in decibels from full scale.</summary>
    [Range(-40, -10.0)] public float loudness = -18;

    /// <summary>The seconds from one word of a pattern to the next.</summary>
    [Range(0.001, 1)] public double step = 0.06;

    [Range(0, 1.0)] public float echo;
    [Range(0, 1.0)] public float room;

    /// <summary>Makes it a loop of this many steps, through which the patterns repeat.</summary>
    [Range(1, 1024)] public int? loop;

    /// <summary>One variant for each number, that many semitones higher and with noise of its own.</summary>
    [MinLength(1)] public int[] variants = [0];

    public required Dictionary<Player, Pattern> play;

    /// <summary>A clip for each variant.</summary>
    /// <exception cref="FormatException">It names an instrument or a note that does not exist.</exception>
    public AudioClip[] ToClips(string name, IReadOnlyDictionary<string, Layer[]> instruments) =>
    [
        .. variants.Select((transpose, index) =>
        {
            var score = new Score(instruments, step)
            {
                Channels = 1,
                Loudness = loudness,
                EchoSeconds = EchoSeconds,
                RoomSeconds = RoomSeconds,
                Seed = (uint)index,
            };
            foreach (var ((instrument, level), pattern) in play)
            {
                var track = new Track { instrument = instrument, level = level, echo = echo, room = room };
                score.Add(track, pattern, firstStep: 0, loop ?? pattern.Steps, chords: [], transpose);
            }

            return score.ToClip(index == 0 ? name : $"{name}.{index + 1}", loop);
        }),
    ];

    /// <summary>An instrument at a level, written as <c>bell</c> or <c>bell 0.5</c>.</summary>
    public sealed record Player(string Instrument, float Level)
    {
        public static Player Parse(string text) => text.Split(' ') is [var instrument, var level]
            ? new Player(instrument, float.Parse(level, CultureInfo.InvariantCulture))
            : new Player(text, 1);
    }
}
