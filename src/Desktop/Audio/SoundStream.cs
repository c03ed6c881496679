using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Skarvo.Platform.Audio;
using static SDL.SDL3;

namespace Skarvo.Desktop.Audio;

/// <summary>One sound, fed to the device from the audio thread, so that a slow frame never breaks it up.</summary>
internal sealed unsafe class SoundStream : IAudioStream, IDisposable
{
    private const int BlockSamples = 256;

    private readonly SDL_AudioStream* stream;
    private readonly SampleReader reader;
    private GCHandle<SoundStream> self;
    private bool isClosed;
    private volatile bool isFlushed;
    private float pitch = 1;

    private SoundStream(SDL_AudioStream* stream, SampleReader reader)
    {
        this.stream = stream;
        this.reader = reader;
        self = new GCHandle<SoundStream>(this);
        SDL_SetAudioStreamGain(stream, 1 / Limiter.Headroom);
        SDL_SetAudioStreamGetCallback(stream, &OnHungry, GCHandle<SoundStream>.ToIntPtr(self));
    }

    /// <summary>True once it has been given up and nothing of it is left to hear.</summary>
    public bool IsFinished => isClosed && isFlushed && SDL_GetAudioStreamAvailable(stream) <= 0;

    public static SDL_AudioSpec FormatOf(int channels) =>
        new() { format = SDL_AUDIO_F32, channels = channels, freq = AudioClip.SampleRate };

    public static SoundStream? TryCreate(SDL_AudioDeviceID device, short[] samples, int channels, int firstFrame)
    {
        var format = FormatOf(channels);
        var stream = SDL_CreateAudioStream(&format, null);
        if (stream is null)
            return null;

        var sound = new SoundStream(stream, new SampleReader(samples, channels, firstFrame));
        if (SDL_BindAudioStream(device, stream))
            return sound;

        sound.Dispose();
        return null;
    }

    public void Adjust(float volume, float pitch, bool loop, bool paused)
    {
        // Every sound is adjusted every frame, and a new ratio takes the stream's lock, which the audio thread shares.
        if (pitch != this.pitch)
            SDL_SetAudioStreamFrequencyRatio(stream, this.pitch = pitch);
        reader.Adjust(volume, loop, paused);
    }

    public void Close(bool ringOut)
    {
        isClosed = true;
        reader.Close(ringOut);
    }

    public void Dispose()
    {
        // Destroying the stream waits for a callback that is under way, so the handle is free to go after it.
        SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int wantedBytes, int totalBytes) =>
        GCHandle<SoundStream>.FromIntPtr(self).Target.Feed(wantedBytes / sizeof(float));

    private void Feed(int wanted)
    {
        Span<float> block = stackalloc float[BlockSamples];
        while (wanted > 0 && reader.Read(block) is var count and > 0)
        {
            fixed (float* first = block)
                SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(float));
            wanted -= count;
        }

        // The resampler holds back the last few samples until it is told that no more will come.
        if (reader.IsSpent && !isFlushed)
            isFlushed = SDL_FlushAudioStream(stream);
    }
}
