using Skarvo.Platform.Devices;
using static SDL.SDL3;

namespace Skarvo.Desktop.Hosting;

/// <summary>The sole right to a data folder. The system takes it back when the process ends, however it ends.</summary>
internal sealed class DataFolderLease : IDisposable
{
    private const string LockFileName = ".lock";

    private readonly FileStream lockFile;

    /// <param name="path">Null means the user's data folder.</param>
    public DataFolderLease(string? path)
    {
        path ??= SDL_GetPrefPath("", Application.Name) ?? throw DesktopException.FromSdl("There is no data folder");
        Root = MakeFolder(Path.GetFullPath(path));
        var lockPath = Path.Combine(Root, LockFileName);
        try
        {
            // Read access is enough for the lock, and can be had on a disk that has become read-only.
            lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException held) when (File.Exists(lockPath))
        {
            throw new DesktopException(
                $"Skarvo is already running with the data folder {Root}. Close it, or choose another with --data-dir.",
                held);
        }
    }

    public string Root { get; }

    public void Dispose() => lockFile.Dispose();

    // The system's own complaint names neither the folder nor what to do.
    private static string MakeFolder(string path)
    {
        var existing = path;
        while (!Path.Exists(existing) && Path.GetDirectoryName(existing) is { } parent)
            existing = parent;
        if (File.Exists(existing))
        {
            throw new DesktopException(
                $"Skarvo cannot keep its data in {path}: {existing} is a file, not a folder. Choose a folder with "
                + "--data-dir.");
        }

        return Directory.CreateDirectory(path).FullName;
    }
}
