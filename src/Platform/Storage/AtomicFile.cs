using System.Runtime.InteropServices;
using System.Text;

namespace Skarvo.Platform.Storage;

/// <summary>Writes files so that, whatever happens on the way, they hold either the old content or the new.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    // The values of errno with which a sync says that the data is not on the disk.
    private const int InputOutputError = 5;
    private const int NoSpaceLeft = 28;
    private const int QuotaExceeded = 122;

    /// <summary>The disk that a headless game was given in place of a sound one; none in a real game.</summary>
    internal static IWriteFaults? Faults { get; set; }

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a temporary file, syncs it and renames it into place, creating the folder if need be.</summary>
    /// <exception cref="IOException">The disk is full or read-only; the old file is untouched.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            new FileInfo(path).Directory?.Create();
            var reached = Faults?.BeforeWrite(path, content.Length) ?? content.Length;
            using (var file = new FileStream(
                temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(content[..reached]);
                Sync(file);
            }

            // Cut short: the process that wrote it is gone, and nothing after this reaches the disk.
            if (reached < content.Length)
                return;

            File.Move(temporary, path, overwrite: true);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    // On Linux the runtime's own sync keeps quiet about a failure, and some file systems report a full disk only then.
    private static void Sync(FileStream file)
    {
        if (OperatingSystem.IsLinux())
        {
            if (FSync((int)file.SafeFileHandle.DangerousGetHandle()) == 0)
                return;
            if (Marshal.GetLastPInvokeError() is var error and (InputOutputError or NoSpaceLeft or QuotaExceeded))
                throw new IOException($"{Marshal.GetLastPInvokeErrorMessage()}: '{file.Name}'", error);
        }

        file.Flush(flushToDisk: true);
    }

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FSync(int descriptor);
}
