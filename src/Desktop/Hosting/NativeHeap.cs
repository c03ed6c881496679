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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
