namespace Nolu.Audio;

/// <summary>The sounds of one group of <see cref="AudioEnumSeparation"/>.</summary>
public sealed class AudioSampleCategory
{
    public int intervalIndex;
    public AudioSampleEntry[] entries = [];
}
