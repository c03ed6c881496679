using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Storage;

/// <summary>The folder that holds all that the game keeps on this machine.</summary>
public static class DataFolder
{
    public static string Root => Engine.Host.DataFolder;

    public static string PathOf(params ReadOnlySpan<string> names) => Path.Combine(Root, Path.Combine(names));
}
