using System.Text;

namespace Skarvo.Platform.Storage;

/// <summary>Writes files so that, whatever happens on the way, they hold either the old content or the new.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a temporary file, syncs it and renames it into place, creating the folder if need be.</summary>
    /// <param name="backupPath">Where to keep the file that is replaced.</param>
    /// <exception cref="IOException">The disk is full or read-only; the old file is untouched.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            new FileInfo(path).Directory?.Create();
            using (var file = new FileStream(
                temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            if (backupPath is not null && File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
