using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Outside;

/// <summary>Keeps each slot as a file in the folder that the local settings name, such as a synced one.</summary>
public sealed class CloudFolder : ICloudStorage
{
    private string? folder;

    public bool IsSignedIn => folder is not null;

    /// <summary>The folder has to be there already: a missing one may be a drive that is not mounted.</summary>
    public void SignIn(Action answered)
    {
        var wanted = LocalSettings.Current.CloudFolder;
        if (wanted.StartsWith("~/", StringComparison.Ordinal))
            wanted = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), wanted[2..]);

        if (wanted.Length > 0)
        {
            var path = Path.Combine(DataFolder.Root, wanted);
            if (Directory.Exists(path))
                folder = path;
            else
                EngineLog.Warning($"The cloud folder {path} does not exist.");
        }

        answered();
    }

    public byte[] Read(string slot)
    {
        try
        {
            return File.ReadAllBytes(PathOf(slot));
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    public void Commit(string slot, ReadOnlySpan<byte> content) => AtomicFile.Write(PathOf(slot), content);

    public void Delete(string slot)
    {
        try
        {
            File.Delete(PathOf(slot));
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    private string PathOf(string slot) => Directory.Exists(folder)
        ? Path.Combine(folder, slot + ".xml")
        : throw new IOException("The cloud folder cannot be reached.");
}
