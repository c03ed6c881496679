using System.ComponentModel.DataAnnotations;

namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>An instrument and its place in the mix.</summary>
public sealed class Track
{
    public required string instrument;
    [Range(0, 4.0)] public float level = 1;
    [Range(-1, 1.0)] public float pan;

    /// <summary>How much of it goes to the echo.</summary>
    [Range(0, 1.0)] public float echo;

    /// <summary>How much of it goes to the reverberation.</summary>
    [Range(0, 1.0)] public float room;

    /// <summary>How far it dips on each beat to make way for the bass drum.</summary>
    [Range(0, 1.0)] public float pump;
}
