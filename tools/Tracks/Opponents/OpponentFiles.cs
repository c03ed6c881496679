using System.Globalization;
using Game.Runs.Ghosts;
using Nolu.Serialization;
using Skarvo.Platform.Authoring;

namespace Skarvo.Tools.Tracks.Opponents;

/// <summary>Where the opponents' runs go: a folder of ghost files for each race level, and the list of those folders.</summary>
public static class OpponentFiles
{
    public const string GhostFolder = "tracks/ghosts";

    public static string FolderOf(string levelName) => $"{GhostFolder}/{levelName}";

    /// <summary>Replaces the level's runs.</summary>
    public static void Save(string levelName, IReadOnlyList<Path2DRecording> runs)
    {
        var folder = new DirectoryInfo(Path.Combine(ContentLoader.Root, FolderOf(levelName)));
        if (folder.Exists)
            folder.Delete(recursive: true);
        folder.Create();

        foreach (var (index, run) in runs.Index())
        {
            run.PreSaveSteps();
            var name = (index + 1).ToString("00", CultureInfo.InvariantCulture) + RecordingCollection.Extension;
            File.WriteAllText(Path.Combine(folder.FullName, name), JSONUtility.ToJson(run, pretty: true) + "\n");
        }
    }

    /// <summary>Lists every level that has a folder of runs.</summary>
    public static void SaveDatabase()
    {
        var levels = Directory.GetDirectories(Path.Combine(ContentLoader.Root, GhostFolder))
            .Select(Path.GetFileName).Order(StringComparer.Ordinal)
            .Select(level => $"  - {{ levelName: {level}, collection: {FolderOf(level!)} }}\n");
        File.WriteAllText(
            Path.Combine(ContentLoader.Root, RaceGhostDatabase.ContentPath),
            "# Written by 'tracks ghosts': the folders of recorded runs that race opponents ride, by race level.\n"
            + $"levels:\n{string.Concat(levels)}");
    }
}
