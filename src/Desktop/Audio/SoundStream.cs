using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Skarvo.Platform.Audio;
using static SDL.SDL3;

namespace Skarvo.Desktop.Audio;

/// <summary>One sound, fed to the device from the audio thread, so that a slow frame never breaks it up.</summary>
internal sealed unsafe class SoundStream : IAudioStream, IDisposable
{
    // A sound that is cut off dies away over this many sample frames, since a sudden stop is heard as a click.
    private const int ReleaseFrames = 256;

    private readonly SDL_AudioStream* stream;
    private readonly short[] samples;
    private readonly int channels;
    private GCHandle<SoundStream> self;
    private int cursor;
    private bool isClosed;
    private volatile bool isLooping;
    private volatile bool isPaused = true;
    private volatile bool isCut;
    private volatile bool isSpent;

    private SoundStream(SDL_AudioStream* stream, short[] samples, int channels, int firstFrame)
    {
        this.stream = stream;
        this.samples = samples;
        this.channels = channels;
        cursor = Math.Min(firstFrame * channels, samples.Length);
        self = new GCHandle<SoundStream>(this);
        SDL_SetAudioStreamGetCallback(stream, &OnHungry, GCHandle<SoundStream>.ToIntPtr(self));
    }

    /// <summary>True once it has been given up and nothing of it is left to hear.</summary>
    public bool IsFinished => isClosed && (isPaused || (isSpent && SDL_GetAudioStreamAvailable(stream) <= 0));

    public static SDL_AudioSpec FormatOf(int channels) =>
        new() { format = SDL_AUDIO_S16, channels = channels, freq = AudioClip.SampleRate };

    public static SoundStream? TryCreate(SDL_AudioDeviceID device, short[] samples, int channels, int firstFrame)
    {
        var format = FormatOf(channels);
        var stream = SDL_CreateAudioStream(&format, null);
        if (stream is null)
            return null;

        var sound = new SoundStream(stream, samples, channels, firstFrame);
        if (SDL_BindAudioStream(device, stream))
            return sound;

        sound.Dispose();
        return null;
    }

    public void Adjust(float volume, float pitch, bool loop, bool paused)
    {
        SDL_SetAudioStreamGain(stream, volume);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        (isLooping, isPaused) = (loop, paused);
    }

    public void Close(bool ringOut) => (isClosed, isLooping, isCut) = (true, false, !ringOut);

    public void Dispose()
    {
        // Destroying the stream waits for a callback that is under way, so the handle is free to go after it.
        SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int wantedBytes, int totalBytes) =>
        GCHandle<SoundStream>.FromIntPtr(self).Target.Feed(wantedBytes / sizeof(short));

    private void Feed(int wanted)
    {
        while (wanted > 0 && !isPaused && !isSpent)
        {
            if (cursor == samples.Length && isLooping)
                cursor = 0;

            var rest = samples.AsSpan(cursor);
            if (isCut || rest.IsEmpty)
            {
                Release(rest);
                return;
            }

            var count = Math.Min(rest.Length, (wanted + channels - 1) / channels * channels);
            Put(rest[..count]);
            cursor += count;
            wanted -= count;
        }
    }

    private void Release(ReadOnlySpan<short> rest)
    {
        Span<short> tail = stackalloc short[Math.Min(rest.Length, ReleaseFrames * channels)];
        for (var i = 0; i < tail.Length; i++)
            tail[i] = (short)(rest[i] * (tail.Length - i) / tail.Length);
        Put(tail);
        SDL_FlushAudioStream(stream);
        isSpent = true;
    }

    private void Put(ReadOnlySpan<short> block)
    {
        fixed (short* first = block)
            SDL_PutAudioStreamData(stream, (nint)first, block.Length * sizeof(short));
    }
}
