using System.ComponentModel.DataAnnotations;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>
/// One oscillator of an instrument, with its envelope and filter. An instrument is a list of these. Times are in
/// seconds, frequencies in hertz.
/// </summary>
public sealed class Layer
{
    // A decay or a release counts as over at a thousandth of its level, which is this many time constants.
    private const float TimeConstants = 6.9f;

    public Waveform wave;
    [Range(0, 4.0)] public float level = 1;
    [Range(-1, 1.0)] public float pan;

    /// <summary>The layer's frequency over the note's.</summary>
    [Range(0.01, 32)] public float ratio = 1;

    /// <summary>A frequency that holds whatever the note, as for a drum.</summary>
    [Range(20, 12000.0)] public float? hz;

    /// <summary>[semitones, seconds]: starts this far from its pitch and takes this long to arrive.</summary>
    public Vector2 glide;

    /// <summary>[hertz, semitones], which set in gradually.</summary>
    public Vector2 vibrato;

    /// <summary>[hertz, depth from 0 to 1].</summary>
    public Vector2 tremolo;

    /// <summary>[ratio, radians] of a sine that bends this one's phase, the more the louder it is.</summary>
    public Vector2 modulation;

    [Range(0.001, 4)] public float attack = 0.003f;
    [Range(0.005, 8)] public float decay = 0.3f;

    /// <summary>The level that holds for the note's length. At 0 the layer is struck, and just rings out.</summary>
    [Range(0, 1.0)] public float sustain;

    [Range(0.005, 8)] public float release = 0.15f;

    public Passband pass;

    /// <summary>Without one there is no filter.</summary>
    [Range(20, 16000.0)] public float? cutoff;

    /// <summary>[octaves, seconds]: the cutoff starts this far off and takes this long to arrive.</summary>
    public Vector2 sweep;

    [Range(0.5, 12)] public float resonance = 0.7f;

    internal float LengthOf(float held) => sustain > 0 ? held + release : attack + decay;

    internal float EnvelopeAt(float time, float held)
    {
        var rise = Math.Min(time / attack, 1);
        var fall = sustain + (1 - sustain) * MathF.Exp(-TimeConstants * Math.Max(time - attack, 0) / decay);
        var released = sustain > 0 && time > held ? MathF.Exp(-TimeConstants * (time - held) / release) : 1;
        var flutter = tremolo.Y == 0 ? 1 : 1 - tremolo.Y * (1 - MathF.Cos(MathF.Tau * tremolo.X * time)) / 2;
        return rise * rise * (3 - 2 * rise) * fall * released * flutter;
    }

    internal float FrequencyAt(float time, float noteFrequency)
    {
        const float VibratoOnset = 0.4f;
        var waver = vibrato.Y * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * vibrato.X * time);
        return (hz ?? noteFrequency * ratio) * float.Exp2((Remainder(glide, time) + waver) / Pitch.Octave);
    }

    internal float? CutoffAt(float time) =>
        cutoff is { } goal ? Math.Min(goal * float.Exp2(Remainder(sweep, time)), Pitch.Highest) : null;

    private static float Remainder(Vector2 slide, float time) =>
        time < slide.Y ? slide.X * (1 - time / slide.Y) * (1 - time / slide.Y) : 0;
}
