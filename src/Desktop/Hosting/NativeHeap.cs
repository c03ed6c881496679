using System.Runtime.InteropServices;

namespace Skarvo.Desktop.Hosting;

/// <summary>
/// The C library's heap, in which the drawing library keeps its pixels. Pictures let go leave pages there that it holds
/// on to for the next, and that, on Linux, it gives back to the system only when asked.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Gives back the pages that no allocation uses. It takes a few milliseconds.</summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library than the usual one, which gives its free pages back by itself.
        }
    }

    // Two: one for the game's own thread and one that the workers share. Each arena keeps the free pages of what
    // was allocated in it, so the default of one per worker that ever rasterised a picture, made a sound or wrote a
    // save left the same pictures' pages free several times over; a bench of every screen held 18 MB less with two.
    private const int Arenas = 2;
    private const int ArenaMax = -8;

    /// <summary>
    /// Keeps the heap to a couple of arenas. It takes hold only for threads that have not yet allocated, so it is
    /// called as the game's code is first loaded, before the warm-up and the thread pool start.
    /// </summary>
    public static void HoldFewArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = Mallopt(ArenaMax, Arenas);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library than the usual one, whose heap is not split by thread.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
