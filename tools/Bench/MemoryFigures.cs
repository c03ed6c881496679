namespace Skarvo.Tools.Bench;

/// <summary>
/// Where the resident memory lies, beside its sum: the managed heap, what the runtime has taken for it, and, on Linux,
/// the process's own pages apart from those of the files that it maps, which are shared with other programs and go
/// back to the disk when memory is short.
/// </summary>
internal static class MemoryFigures
{
    private const double Megabyte = 1 << 20;
    private const double KilobytesPerMegabyte = 1 << 10;
    private const string Status = "/proc/self/status";

    /// <summary>The lines of the kernel's account of the process that are noted, with the figures' names.</summary>
    private static readonly (string Line, string Figure)[] Kinds =
        [("RssAnon:", "rss_anon_mb"), ("RssFile:", "rss_file_mb"), ("RssShmem:", "rss_shmem_mb")];

    public static void Note(Figures figures)
    {
        figures.Note("rss_mb", Environment.WorkingSet / Megabyte);
        var heap = GC.GetGCMemoryInfo();
        figures.Note("gc_heap_mb", heap.HeapSizeBytes / Megabyte);
        figures.Note("gc_committed_mb", heap.TotalCommittedBytes / Megabyte);
        if (!File.Exists(Status))
            return;

        foreach (var line in File.ReadLines(Status))
        {
            foreach (var (name, figure) in Kinds)
            {
                // As "RssAnon:	  153564 kB".
                if (line.StartsWith(name, StringComparison.Ordinal))
                    figures.Note(figure, long.Parse(line[name.Length..].TrimEnd('k', 'B', ' ')) / KilobytesPerMegabyte);
            }
        }
    }
}
