using System.Text;

namespace Skarvo.Platform.Storage;

/// <summary>A file of lines that drops its older half when it reaches a size. Any thread may append.</summary>
public sealed class BoundedLogFile(string path, int maxBytes = 1 << 20)
{
    private readonly Lock gate = new();

    /// <summary>False when the line could not be written. A log is never worth an exception.</summary>
    public bool TryAppend(string line)
    {
        lock (gate)
        {
            try
            {
                if (Append(Encoding.UTF8.GetBytes(line + "\n")) > maxBytes)
                    DropOlderHalf();
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    private long Append(byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        file.Write(bytes);
        return file.Position;
    }

    private void DropOlderHalf()
    {
        var content = File.ReadAllBytes(path);
        var newer = content.AsSpan(Math.Max(content.Length - maxBytes / 2, 0));
        AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
