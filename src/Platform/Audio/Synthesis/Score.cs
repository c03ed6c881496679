/*
 * Gathers notes through Add and renders them block by block into a clip. ToClip fixes the length
 * at once but leaves the rendering to the function it hands to the clip, which reads the notes
 * only when it runs, so each Add must come before ToClip. Perform then turns notes into tones as
 * their time comes, sends the mix through the effects and records it on the tape.
 */
namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>Notes on a grid of steps, and the means to turn them into a clip.</summary>
/// <param name="step">In seconds.</param>
internal sealed class Score(IReadOnlyDictionary<string, Layer[]> instruments, double step)
{
    private const int StepsPerBeat = 4;

    private readonly List<Note> notes = [];

    public required int Channels { get; init; }

    /// <summary>Of the loudest tenth of a second, in decibels from full scale.</summary>
    public required float Loudness { get; init; }

    public required float EchoSeconds { get; init; }

    public required float RoomSeconds { get; init; }

    /// <summary>Picks the noise.</summary>
    public uint Seed { get; init; }

    private bool HasEcho => notes.Exists(note => note.Track.echo > 0);

    private bool HasRoom => notes.Exists(note => note.Track.room > 0);

    /// <summary>Has a track repeat a pattern for some steps.</summary>
    /// <param name="chords">One for each bar.</param>
    public void Add(Track track, Pattern pattern, int firstStep, int steps, Chord[] chords, int transpose = 0)
    {
        if (!instruments.TryGetValue(track.instrument, out var layers))
            throw new FormatException($"There is no instrument '{track.instrument}'.");

        foreach (var note in pattern.Fill(steps, chords))
        {
            var (start, held) = (AudioClip.FramesIn((firstStep + note.Step) * step), (float)(note.Steps * step));
            notes.Add(new Note(track, layers, start, held, Pitch.FrequencyOf(note.Pitch + transpose), note.Strength));
        }
    }

    /// <param name="loopSteps">After how many steps it starts over. Without them it just rings out.</param>
    public AudioClip ToClip(string name, int? loopSteps)
    {
        if (notes.Count == 0)
            throw new FormatException("There are no notes.");

        // Reverb falls to 0.001 over RoomSeconds, so half that time already brings it down to
        // about 0.03.
        var ringing = Math.Max(HasEcho ? EchoSeconds * Echo.Repeats : 0, HasRoom ? RoomSeconds / 2 : 0);
        var sounding = AudioClip.FramesIn(ringing) + notes.Max(note =>
            note.Start + AudioClip.FramesIn(note.Layers.Max(layer => layer.LengthOf(note.Held))));
        var frames = loopSteps is { } steps ? AudioClip.FramesIn(steps * step) : sounding;
        return new AudioClip(name, frames / (float)AudioClip.SampleRate, Channels, () =>
        {
            var tape = new Tape(frames, Channels);
            // A loop is performed past its end, by at least RoomSeconds, and Tape adds the surplus
            // to the beginning. Without a loop exactly the frames that the tape holds are
            // performed.
            Perform(tape, loopSteps is null ? sounding : Math.Max(sounding, frames) + AudioClip.FramesIn(RoomSeconds));
            return tape.Finish(Loudness, fadeOut: loopSteps is null);
        });
    }

    private void Perform(Tape tape, int frames)
    {
        var echo = HasEcho ? new Echo(EchoSeconds) : null;
        var room = HasRoom ? new Reverb(RoomSeconds) : null;
        var mix = new MixBlock();
        List<Tone> tones = [];
        // Each tone gets its own noise seed, counted up from the score's: with Seed 1 the first is
        // 65537.
        var (next, seed) = (0, Seed << 16);
        // The cursor below only moves forward, so the notes must be in order of their start,
        // whereas Add appends them pattern by pattern.
        notes.Sort((one, other) => one.Start.CompareTo(other.Start));
        for (var first = 0; first < frames; first += MixBlock.Length)
        {
            for (; next < notes.Count && notes[next].Start < first + MixBlock.Length; next++)
            {
                foreach (var layer in notes[next].Layers)
                    tones.Add(new Tone(notes[next], layer, (float)(step * StepsPerBeat), ++seed));
            }

            Array.Clear(mix.Frames);
            foreach (var tone in tones)
                tone.AddTo(mix, first);
            // The effects run even on blocks that have no tones left, so that their tails are
            // heard.
            tones.RemoveAll(static tone => tone.IsOver);
            echo?.Apply(mix);
            room?.Apply(mix);
            tape.Record(mix, Math.Min(MixBlock.Length, frames - first));
        }
    }
}
