namespace Nolu.Audio;

/// <summary>How the numbers of <see cref="AudioSampleID"/> are divided into groups.</summary>
public static class AudioEnumSeparation
{
    public const int Interval = 1000;
    public const int UserInterface = 1 * Interval;
    public const int Bike = 2 * Interval;
    public const int Pickups = 3 * Interval;

    public static int GetIntervalIndex(AudioSampleID sampleId) => (int)sampleId / Interval;
}
