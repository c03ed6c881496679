/*
 * Derives a group's progress from its least advanced chunk and keeps the result in
 * WorstChunkState, from which State is read. Initialize binds the group to its save entry, where
 * none means locked, and works out its neighbours and skip flags. In play the chunks report
 * entries and completions here, and a changed lowest state marks the group as unseen. Changed
 * counts and a changed seen flag mark the shared save dirty.
 */
using Nolu.Utilities;

namespace Game.Tracks.Progression;

/// <summary>Chunks that are unlocked together. The group has got as far as the least advanced of them.</summary>
public sealed class EndlessGroup
{
    private const int GroupsPerCategory = 1000;

    private readonly EndlessGroupData data;
    private readonly EndlessSystem system;
    private EndlessGroupSave? save;

    public EndlessGroup(EndlessGroupData data, EndlessSystem system)
    {
        (this.data, this.system) = (data, system);
        Chunks = [.. data.chunks.Select(template => new EndlessChunk(template, this))];
    }

    public IReadOnlyList<EndlessChunk> Chunks { get; }

    public uint ID => data.id;

    public string GUID => data.guid;

    public bool IsTutorial => data.isTutorial;

    public EndlessCategoryID CategoryID => data.categoryID;

    public uint NumberInCategory => data.numberInCategory;

    /// <summary>
    /// Sorts by category first and number second: number 5 in Classic gives 2 * 1000 + 5 = 2005. A
    /// number of 1000 or more would run into the next category's range.
    /// </summary>
    public long SortingOrder => (int)CategoryID * GroupsPerCategory + NumberInCategory;

    public string AnalyticsID => $"{CategoryID}{NumberInCategory}";

    public MinMaxInt ForcedDiscovery => data.forcedDiscovery;

    public int UnlockRequiredDiscoveredCount => data.discoveryRequired;

    public GroupRuntimeState RuntimeState { get; private set; }

    public int Index => RuntimeState.Index;

    public bool SkipDiscovery => RuntimeState.SkipDiscovery;

    public bool SkipDiscoveryFlag => RuntimeState.SkipDiscoveryFlag;

    public bool SkipCompletionFlag => RuntimeState.SkipCompletionFlag;

    public bool SkipAnalytics => RuntimeState.SkipAnalytics;

    public EndlessGroup? Previous { get; private set; }

    public EndlessGroup? Next { get; private set; }

    /// <summary>The lowest state among the chunks, as of the last check. Locked while the group is.</summary>
    public EndlessChunkState WorstChunkState { get; private set; }

    /// <summary>
    /// The first arm overrides the others when there is no save entry. DiscoverySkip falls through
    /// to the last arm, so such a group counts as Discoverable.
    /// </summary>
    public EndlessGroupState State => WorstChunkState switch
    {
        _ when save is null => EndlessGroupState.Locked,
        EndlessChunkState.Completed => EndlessGroupState.Completed,
        EndlessChunkState.Discovered => EndlessGroupState.Discovered,
        _ => EndlessGroupState.Discoverable,
    };

    public int ChunkCount => Chunks.Count;

    public int Undiscovered => Chunks.Count(chunk => chunk.State < EndlessChunkState.Discovered);

    public int DiscoveredChunkCount => ChunkCount - Undiscovered;

    /// <summary>
    /// Chunks have save entries of their own, even in a locked group, so the check on the group's
    /// entry keeps their completions out of the count.
    /// </summary>
    public int CompletedChunkCount =>
        save is null ? 0 : Chunks.Count(chunk => chunk.State == EndlessChunkState.Completed);

    /// <summary>Over all earlier groups.</summary>
    public int PreviousUndiscovered => Previous is null ? 0 : Previous.Undiscovered + Previous.PreviousUndiscovered;

    /// <summary>Over all earlier groups.</summary>
    public int PreviousCompletedChunkCount =>
        Previous is null ? 0 : Previous.CompletedChunkCount + Previous.PreviousCompletedChunkCount;

    /// <summary>Whether the player has looked at the group since its state last changed.</summary>
    public bool IsSeen => save is { seen: true };

    public void MarkAsSeen() => SetSeen(true);

    public void MarkAsUnseen() => SetSeen(false);

    /// <summary>
    /// Null for a group with SkipDiscovery, because its unentered chunks are in DiscoverySkip,
    /// which does not match.
    /// </summary>
    public EndlessChunk? GetDiscoverableChunk() =>
        Chunks.FirstOrDefault(chunk => chunk.State == EndlessChunkState.Discoverable);

    public string GetLocalizedGroupName() => system.Settings.GetTitleOfGroup(this);

    /// <summary>
    /// Connects the group and its chunks with the save, and finds its place among the available groups.
    /// </summary>
    public void Initialize()
    {
        system.TryGetGroupSaveData(ID, out save);
        foreach (var chunk in Chunks)
            chunk.Initialize(system.State);

        // The index is the number of groups before this one. For the first group, index - 1 is -1,
        // for which ElementAtOrDefault gives null, so it has no Previous.
        var index = system.Groups.TakeWhile(group => group != this).Count();
        Previous = system.Groups.ElementAtOrDefault(index - 1);
        Next = system.Groups.ElementAtOrDefault(index + 1);

        var isKnown = index < system.Settings.existingPlayerSkipDiscovery;
        var isDefault = index < system.Settings.UnlockByDefault;
        // For a player from before the groups, the first existingPlayerSkipDiscovery groups get
        // SkipDiscovery and SkipAnalytics. For others, the first UnlockByDefault groups get the
        // two flags instead: with 3, those are indexes 0 to 2.
        RuntimeState = system.IsPreSystemPlayer
            ? new(index, SkipDiscovery: isKnown, SkipAnalytics: isKnown)
            : new(index, SkipDiscoveryFlag: isDefault, SkipCompletionFlag: isDefault);
        // Comes last because the chunk states depend on the chunks' save entries and on
        // SkipDiscovery, which is read from RuntimeState.
        WorstChunkState = save is null ? EndlessChunkState.Locked : LowestChunkState();
    }

    public void HandlePlayerEnteringChunk(EndlessChunk chunk)
    {
        system.EndlessMonitor?.HandleDiscoveryCount(chunk);
        // Entering can only raise a chunk's state, so a completed group has nothing left to
        // change.
        if (WorstChunkState != EndlessChunkState.Completed)
            CheckForStateChange();
        // Needed even when the state stays the same, because the chunk has already raised its
        // saved counter.
        system.State.SetDirty();
    }

    public void HandleChunkCompletion(EndlessChunk chunk)
    {
        // The first completion moves a chunk to Completed; later ones only raise the count.
        if (chunk.Completed == 1)
            CheckForStateChange();
        system.State.SetDirty();
    }

    /// <summary>A group that has changed counts as not seen.</summary>
    public bool CheckForStateChange()
    {
        // With one chunk Discovered and one Discoverable, the lowest state is Discoverable.
        // Entering the second lifts it to Discovered and passes this check; entering the first
        // again stops here.
        if (save is null || LowestChunkState() == WorstChunkState)
            return false;

        WorstChunkState = LowestChunkState();
        MarkAsUnseen();
        return true;
    }

    public override string ToString() =>
        $"ID:{ID} : {GetLocalizedGroupName(),-20}\tReq.: {data.discoveryRequired,4}\t "
        + $"Force: {ForcedDiscovery.min,3}-{ForcedDiscovery.max,3}\t [RunTime]: {State}, Seen: {IsSeen}";

    /// <summary>
    /// Relies on the numeric order of EndlessChunkState. Min throws when there are no chunks, and
    /// RebuildAvailableGroups keeps such a group out of the available ones.
    /// </summary>
    private EndlessChunkState LowestChunkState() => Chunks.Min(chunk => chunk.State);

    private void SetSeen(bool seen)
    {
        // A locked group has no entry to hold the flag, and an unchanged flag must not mark the
        // save dirty.
        if (save is null || save.seen == seen)
            return;

        save.seen = seen;
        system.State.SetDirty();
    }
}
