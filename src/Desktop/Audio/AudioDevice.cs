/*
 * Opens the default playback device and keeps the list of sound streams bound to it. Open adds a
 * stream, and ReleaseFinishedStreams must be called regularly to dispose those that have played
 * out. SDL mixes the streams and hands the result to OnMixed, which runs the shared limiter over
 * it in place.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Skarvo.Platform.Audio;
using Skarvo.Platform.Diagnostics;
using static SDL.SDL3;

namespace Skarvo.Desktop.Audio;

/// <summary>The default playback device, which mixes one stream for each sound.</summary>
internal sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly List<SoundStream> streams = [];
    /// <summary>
    /// Keeps the limiter reachable while native code holds only a pointer-sized value for it. Not
    /// readonly, because Dispose changes the handle and would otherwise work on a copy.
    /// </summary>
    private GCHandle<Limiter> limiter = new(new Limiter());

    private AudioDevice(SDL_AudioDeviceID device)
    {
        this.device = device;
        SDL_SetAudioPostmixCallback(device, &OnMixed, GCHandle<Limiter>.ToIntPtr(limiter));
    }

    /// <summary>Null on a machine without sound.</summary>
    public static AudioDevice? TryOpen()
    {
        var format = SoundStream.FormatOf(channels: 2);
        if (SDL_Init(SDL_InitFlags.SDL_INIT_AUDIO)
            && SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) is var device and not 0)
        {
            return new AudioDevice(device);
        }

        EngineLog.Warning($"There is no audio device, so the game is silent: {SDL_GetError()}");
        return null;
    }

    public IAudioStream? Open(short[] samples, int channels, int firstFrame)
    {
        var stream = SoundStream.TryCreate(device, samples, channels, firstFrame);
        if (stream is not null)
            streams.Add(stream);
        return stream;
    }

    public void ReleaseFinishedStreams()
    {
        // Runs backwards, so that RemoveAt shifts only streams that have already been looked at.
        for (var i = streams.Count - 1; i >= 0; i--)
        {
            if (!streams[i].IsFinished)
                continue;

            streams[i].Dispose();
            streams.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        // The handle goes last: until the device is closed, a callback may still look the limiter
        // up through it.
        streams.ForEach(stream => stream.Dispose());
        SDL_CloseAudioDevice(device);
        limiter.Dispose();
    }

    /// <summary>
    /// Native code calls this without an instance, so the limiter arrives as the handle value given
    /// at registration. The size is in bytes: 4096 of them are 1024 samples.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMixed(nint limiter, SDL_AudioSpec* format, float* mix, int bytes) =>
        GCHandle<Limiter>.FromIntPtr(limiter).Target.Apply(new Span<float>(mix, bytes / sizeof(float)));
}
