namespace Skarvo.Platform.Audio;

/// <summary>
/// Reads a sound for a device, on the device's thread, while the game adjusts it. Every change of volume, a pause and a
/// stop among them, takes a few milliseconds, since a sudden one is heard as a click.
/// </summary>
public sealed class SampleReader(short[] samples, int channels, int firstFrame)
{
    // The share of the way to the wanted volume that each sample frame covers.
    private const float Smoothing = 0.004f;
    private const float Inaudible = 0.0005f;

    private int cursor = Math.Min(firstFrame * channels, samples.Length);
    private float gain;
    private volatile float volume;
    private volatile bool isLooping;
    private volatile bool isPaused = true;
    private volatile bool isCut;

    /// <summary>True once nothing more will come of it.</summary>
    public bool IsSpent { get; private set; }

    public void Adjust(float volume, bool loop, bool paused) =>
        (this.volume, isLooping, isPaused) = (volume, loop, paused);

    /// <inheritdoc cref="IAudioStream.Close"/>
    public void Close(bool ringOut) => (isLooping, isCut) = (isLooping && !ringOut, isPaused || !ringOut);

    /// <summary>Fills a block with whole frames, from -1 to 1, unless the sound is paused or ends.</summary>
    /// <returns>How many samples there were.</returns>
    public int Read(Span<float> block)
    {
        var (cut, halted) = (isCut, isCut || isPaused);
        var goal = halted ? 0 : volume;

        // A sound that plays once begins in silence by itself, and keeps its attack.
        if (cursor == 0 && !isLooping)
            gain = goal;

        var count = 0;
        while (count + channels <= block.Length && !IsSpent)
        {
            if (cursor == samples.Length && isLooping)
                cursor = 0;

            var hasDiedAway = halted && gain < Inaudible;
            IsSpent = cursor == samples.Length || (cut && hasDiedAway);
            if (IsSpent || hasDiedAway)
                break;

            gain = Math.Abs(goal - gain) < Inaudible ? goal : gain + (goal - gain) * Smoothing;
            for (var channel = 0; channel < channels; channel++)
                block[count++] = samples[cursor++] * gain / short.MaxValue;
        }

        return count;
    }
}
