namespace Skarvo.Platform.Storage;

/// <summary>What kept a write from the disk, in the terms that a player can act on.</summary>
public enum WriteObstacle
{
    /// <summary>Anything else; the system's own message says what.</summary>
    Other,
    DiskFull,

    /// <summary>The folder, or the file, may not be written to.</summary>
    ReadOnly,

    /// <summary>Something other than a file, such as a folder, stands where the file goes.</summary>
    NotAFile,
}

/// <summary>Tells the obstacle from the failure of a write.</summary>
public static class WriteObstacles
{
    /// <param name="path">The file that was to be written.</param>
    public static WriteObstacle Of(Exception failure, string path)
    {
        if (Directory.Exists(path))
            return WriteObstacle.NotAFile;

        for (var cause = failure; cause is not null; cause = cause.InnerException)
        {
            if (cause is UnauthorizedAccessException)
                return WriteObstacle.ReadOnly;
            if (cause is IOException && OfCode(cause.HResult) is var obstacle and not WriteObstacle.Other)
                return obstacle;
        }

        return WriteObstacle.Other;
    }

    // An I/O failure carries the system's error number: errno here, and a Windows error in the low half there.
    private static WriteObstacle OfCode(int code) => OperatingSystem.IsWindows()
        ? (code & 0xFFFF) switch
        {
            39 or 112 => WriteObstacle.DiskFull,
            5 or 19 => WriteObstacle.ReadOnly,
            _ => WriteObstacle.Other,
        }
        : code switch
        {
            28 or 122 => WriteObstacle.DiskFull,
            1 or 13 or 30 => WriteObstacle.ReadOnly,
            21 => WriteObstacle.NotAFile,
            _ => WriteObstacle.Other,
        };
}
