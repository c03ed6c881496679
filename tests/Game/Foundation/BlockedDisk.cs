using Skarvo.Platform.Storage;

namespace Game.Tests.Foundation;

/// <summary>What can stand in the way of the save on a player's machine.</summary>
public enum Obstacle
{
    /// <summary>A disk that takes no more, as the device that is always full stands in for.</summary>
    FullDisk,

    /// <summary>A folder that may not be written to, which a process that may write anywhere can only be told.</summary>
    ReadOnlyFolder,

    /// <summary>A folder made where the save file goes.</summary>
    FolderForFile,
}

/// <summary>A data folder in which an obstacle to the save's writes is placed and taken away again.</summary>
public sealed class BlockedDisk : IWriteFaults
{
    private const string AlwaysFull = "/dev/full";

    private (Obstacle Kind, string File)? placed;

    /// <summary>Places it between two writes of the save.</summary>
    public void Place(Obstacle obstacle, string folder)
    {
        Preferences.CompleteWrites();
        var file = Path.Combine(folder, Preferences.FileName);
        placed = (obstacle, file);
        switch (obstacle)
        {
            case Obstacle.FullDisk:
                File.CreateSymbolicLink(file + AtomicFile.TemporarySuffix, AlwaysFull);
                break;
            case Obstacle.FolderForFile:
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
        }
    }

    public void Remove()
    {
        if (placed is not var (obstacle, file))
            return;

        placed = null;
        if (obstacle == Obstacle.FullDisk)
            File.Delete(file + AtomicFile.TemporarySuffix);
        else if (obstacle == Obstacle.FolderForFile)
            Directory.Delete(file);
    }

    public int BeforeWrite(string path, int length) => placed is (Obstacle.ReadOnlyFolder, var file)
        && Path.GetDirectoryName(path) == Path.GetDirectoryName(file)
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : length;
}
