namespace Skarvo.Platform.Storage;

/// <summary>
/// A disk that fails, for headless games: it is asked before every write of <see cref="AtomicFile"/> reaches the disk.
/// </summary>
public interface IWriteFaults
{
    /// <summary>
    /// How many bytes of the content reach the temporary file. All of them lets the write go on; fewer leave the write
    /// where a killed process would, with the file itself untouched. Throwing an <see cref="IOException"/> fails it.
    /// </summary>
    int BeforeWrite(string path, int length);
}
