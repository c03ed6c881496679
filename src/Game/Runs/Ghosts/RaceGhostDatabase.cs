using System.Diagnostics.CodeAnalysis;
using Game.Foundation.Assets;
using Game.Foundation.Profiles;
using Nolu.Utilities;

namespace Game.Runs.Ghosts;

/// <summary>The recorded runs that race and elimination opponents ride, by race level.</summary>
public sealed class RaceGhostDatabase : SingletonAsset<RaceGhostDatabase>
{
    public const string ContentPath = "settings/race-ghosts.yaml";

    public List<RecordingCollectionReference> levels = [];

    /// <summary>The case of the name does not matter.</summary>
    public bool TryGetCollectionReference(
        string levelName, [NotNullWhen(true)] out RecordingCollectionReference? reference)
    {
        reference = levels.Find(each => each.levelName.Equals(levelName, StringComparison.OrdinalIgnoreCase));
        return reference is not null;
    }

    public bool TryGetCollection(string levelName, [NotNullWhen(true)] out RecordingCollection? collection)
    {
        collection = TryGetCollectionReference(levelName, out var reference) ? reference.Collection : null;
        return collection is not null;
    }

    /// <summary>
    /// A run of the level in the wanted band that the race does not use yet; else any that it does not use; else none.
    /// </summary>
    /// <param name="currentRecordingList">The runs that the race or round already uses.</param>
    public Path2DRecording? GetRandomRecording(
        string levelName, IReadOnlyCollection<Path2DRecording> currentRecordingList,
        RecordingDifficultyType preferredDifficulty)
    {
        if (!TryGetCollection(levelName, out var collection))
            return null;

        return Pick(preferredDifficulty) ?? Pick(RecordingDifficultyType.None);

        Path2DRecording? Pick(RecordingDifficultyType band) => collection.entries
            .Where(entry => band == RecordingDifficultyType.None || collection.GetDifficulty(entry) == band)
            .Where(entry => !currentRecordingList.Contains(entry))
            .GetRandomOrDefault();
    }
}
