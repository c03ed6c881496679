using Game.Foundation.Profiles;
using Skarvo.Platform.Authoring;

namespace Game.Runs.Ghosts;

/// <summary>
/// The recorded runs of one race level, each a ghost file of its own in one content folder, with the bands that rate
/// them against each other.
/// </summary>
public sealed class RecordingCollection
{
    public const string Extension = ".json";

    public RecordingDifficultyFilter[] difficulties = RecordingDifficultyFilter.DefaultDifficulties;

    public List<Path2DRecording> entries = [];

    /// <summary>Reads every ghost file of the folder, in the order of their names.</summary>
    /// <exception cref="ContentException">A file is not a recording.</exception>
    public static RecordingCollection Load(string folder)
    {
        var collection = new RecordingCollection();
        foreach (var file in ContentLoader.List(folder, "*" + Extension))
        {
            try
            {
                collection.entries.Add(Path2DRecording.DeserializeJsonData(ContentLoader.ReadText(file)));
            }
            catch (InvalidDataException error)
            {
                throw new ContentException($"{file}: {error.Message}", error);
            }
        }

        return collection;
    }

    public RecordingDifficultyType GetDifficulty(Path2DRecording entry) =>
        RecordingDifficultyFilter.GetDifficulty(difficulties, entries, entry.runDuration);

    /// <summary>The entries of a band, each judged by its place in the whole collection.</summary>
    public IEnumerable<Path2DRecording> Filter(RecordingDifficultyFilter filter) =>
        entries.Where(entry => filter.Filter(
            entry.runDuration, entries.Count(other => other.runDuration > entry.runDuration), entries.Count));
}
