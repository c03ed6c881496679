using Nolu.Utilities;
using Skarvo.Platform.Audio;

namespace Nolu.Audio;

/// <summary>One variant of a sound. Its pitch and volume are drawn anew at every play.</summary>
public sealed class AudioSample
{
    public AudioClip? clip;
    public MinMaxFloat pitchRange = new(1, 1);
    public MinMaxFloat volumeRange = new(1, 1);

    public string Name => clip?.Name ?? "Clip missing";
}
