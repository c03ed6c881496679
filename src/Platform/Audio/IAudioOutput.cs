namespace Skarvo.Platform.Audio;

/// <summary>A device that mixes any number of sounds.</summary>
public interface IAudioOutput
{
    /// <summary>Begins a sound, unheard until its first <see cref="IAudioStream.Adjust"/>. Null if it cannot.</summary>
    /// <param name="firstFrame">Where to begin, counted in samples of one channel.</param>
    IAudioStream? Open(short[] samples, int channels, int firstFrame);
}

/// <summary>One sound on its way to the device.</summary>
public interface IAudioStream
{
    void Adjust(float volume, float pitch, bool loop, bool paused);

    /// <summary>Gives the stream up, either cutting it off or letting what is left of the sound ring out.</summary>
    void Close(bool ringOut);
}
