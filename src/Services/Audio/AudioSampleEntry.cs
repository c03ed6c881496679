namespace Nolu.Audio;

/// <summary>The variants of one sound, of which every play picks one.</summary>
public sealed class AudioSampleEntry
{
    public AudioSampleID id;
    public AudioSample[] samples = [];
}
