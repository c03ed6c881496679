/*
 * Renders one layer of a note by adding it to successive mix blocks. AddTo must be called for each
 * block from the one in which the note starts, without gaps, because the place in the block
 * follows from the count of frames already played. Oscillator, filter and gain carry over from
 * call to call.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>One layer of one note while it sounds.</summary>
internal sealed class Tone(Note note, Layer layer, float beat, uint seed)
{
    // Pitch, cutoff and envelope are worked out once for this many samples, and the gain is ramped in between.
    private const int ControlFrames = 32;

    private readonly int length = AudioClip.FramesIn(layer.LengthOf(note.Held));
    private Oscillator oscillator = new(layer.wave, seed);
    private Filter filter = new(layer.pass, layer.resonance);
    private int played;
    private float gain;

    public bool IsOver => played >= length;

    /// <summary>Adds its share of the block that begins at a frame of the score.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(MixBlock mix, int firstFrame)
    {
        var track = note.Track;
        // Left and right keep the same total power at any pan: the centre gives 0.71 to each, and
        // -1 gives 1 and 0.
        var angle = (Math.Clamp(track.pan + layer.pan, -1, 1) + 1) * MathF.PI / 4;
        var sends = new Vector4(MathF.Cos(angle), MathF.Sin(angle), track.echo, track.room);
        sends *= layer.level * track.level * note.Strength;

        Span<float> buffer = stackalloc float[ControlFrames];
        for (var at = note.Start + played - firstFrame; at < MixBlock.Length && !IsOver;)
        {
            var block = buffer[..Math.Min(ControlFrames, Math.Min(MixBlock.Length - at, length - played))];
            // Counted first, so that the envelope is the target for the end of this stretch. The
            // last stretch therefore ramps to zero and ends without a click.
            played += block.Length;
            var time = played / (float)AudioClip.SampleRate;
            var envelope = IsOver ? 0 : layer.EnvelopeAt(time, note.Held);
            var frequency = Math.Min(layer.FrequencyAt(time, note.Frequency), Pitch.Highest);
            oscillator.Fill(block, frequency / AudioClip.SampleRate, layer.modulation * new Vector2(1, envelope));
            if (layer.CutoffAt(time) is { } cutoff)
                filter.Apply(block, cutoff);

            var (now, slope) = (gain, (envelope * Pump() - gain) / block.Length);
            foreach (var sample in block)
                mix.Frames[at++] += sends * (sample * (now += slope));
            gain = now;
        }
    }

    private float Pump()
    {
        const float DipShare = 0.04f;
        if (note.Track.pump == 0)
            return 1;

        // Beats count from the start of the score, so all tones dip together. With a pump of 1 the
        // factor falls to about 0.12 at 4% of the beat and is back at 0.875 halfway through.
        var beats = (note.Start + played) / (beat * AudioClip.SampleRate);
        var left = MathF.Ceiling(beats) - beats;
        return 1 - note.Track.pump * Math.Min((1 - left) / DipShare, 1) * left * left * left;
    }
}
