/*
 * Defines the sounds command, which renders the game's clips and saves them as 16-bit WAV files in
 * the given folder. Run prepares all clips together, waits, then hands them one by one to
 * WriteWave, and its result becomes the exit code.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Game.Foundation.Sound;
using Skarvo.Platform.Audio;
using Skarvo.Platform.Diagnostics;

namespace Skarvo.Tools.Sounds;

/// <summary>Writes every effect and piece of music as a WAV file. Further variants end in .2.wav and so on.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("dir") { Description = "Where the WAV files go." };
        Command command = new("sounds", "Synthesise every sound effect and piece of music.") { folder };
        command.SetAction(result => Run(result.GetRequiredValue(folder).FullName));
        return command;
    }

    private static int Run(string folder)
    {
        // Attached before any clip is prepared, so that what the engine logs meanwhile reaches the
        // error stream.
        EngineLog.Written += entry => Console.Error.WriteLine(entry);
        Directory.CreateDirectory(folder);
        var clips = SoundBank.AllClips();
        Task.WaitAll(clips.Select(clip => clip.Prepare()));
        foreach (var clip in clips)
        {
            // A clip still without samples after the wait ends the run with exit code 1; files
            // already written stay in the folder.
            if (clip.Samples is not { } samples)
                return 1;

            WriteWave(Path.Combine(folder, $"{clip.Name}.wav"), samples, clip.Channels);
        }

        Console.WriteLine($"Wrote {clips.Length} sounds into {folder}.");
        return 0;
    }

    private static void WriteWave(string path, short[] samples, int channels)
    {
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 8 + 16 for the format chunk
        // and 8 for the data chunk's head make 36.
        const int HeaderBytes = 36, FormatBytes = 16;
        // Typed as short because the type picks the Write overload, and these fields take two
        // bytes, not four.
        const short Uncompressed = 1, BitsPerSample = 16;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * channels * sizeof(short));
        // The bytes of one sample across the channels: 2 for mono, 4 for stereo.
        file.Write((short)(channels * sizeof(short)));
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
