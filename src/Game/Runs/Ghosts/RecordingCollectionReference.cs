namespace Game.Runs.Ghosts;

/// <summary>Names the folder of a race level's recordings. It is read when first asked for.</summary>
public sealed class RecordingCollectionReference
{
    public required string levelName;

    /// <summary>A folder of the content, such as <c>tracks/ghosts/dockside</c>.</summary>
    public required string collection;

    public RecordingCollection Collection => field ??= RecordingCollection.Load(collection);
}
