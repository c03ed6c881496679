/*
 * Checks how DataFolderLease takes a data folder: a path blocked by a file is refused, a missing
 * one is made. Each test works in a temporary folder of its own, which Dispose deletes afterwards.
 */
using Skarvo.Desktop.Hosting;

namespace Game.Tests.Desktop;

public sealed class DataFolderLeaseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lease-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("save.txt", "save.txt")]
    [InlineData("save.txt/skarvo", "save.txt")]
    public void A_data_folder_that_is_a_file_or_lies_in_one_is_refused_naming_the_file(string given, string file)
    {
        File.WriteAllText(Path.Combine(folder, "save.txt"), "");
        var path = Path.Combine(folder, given);

        var refusal = Assert.Throws<DesktopException>(() => new DataFolderLease(path));
        Assert.Equal(
            $"Skarvo cannot keep its data in {path}: {Path.Combine(folder, file)} is a file, not a folder. Choose a "
            + "folder with --data-dir.",
            refusal.Message);
    }

    [Fact]
    public void A_data_folder_that_is_not_there_is_made()
    {
        var path = Path.Combine(folder, "new", "skarvo");
        // The using declaration ends the lease with the test, before Dispose deletes the folder
        // around it.
        using var lease = new DataFolderLease(path);
        Assert.True(Directory.Exists(path));
    }
}
