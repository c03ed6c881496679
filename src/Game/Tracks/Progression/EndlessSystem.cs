/*
 * Builds the group objects once from the settings, and keeps a sorted list and lookups of those
 * with a switched-on chunk. RebuildAvailableGroups fills these, each listed group's Initialize
 * then ties it to the save in State, and unlocking adds a save entry for the group. Loading or
 * creating a save repeats the second step; a remote update of the unlock settings repeats all
 * three. A chunk selector registers itself here when it starts, which brings a fresh
 * EndlessMonitor to count chunk entries.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Foundation.Save;
using Game.Tracks.Selection;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.SaveSystem;
using SkarvoAnalytics;

namespace Game.Tracks.Progression;

/// <summary>
/// Keeps which groups of chunks are unlocked, and which chunks the player has discovered and completed.
/// </summary>
public sealed class EndlessSystem(EndlessSettings settings)
    : BaseWexaService<EndlessSaveData, EndlessSettings, EndlessSystem>(settings), ILogControl
{
    /// <summary>The first version of the game save that was made with chunk groups.</summary>
    private const int FirstVersionWithGroups = 4;

    /// <summary>
    /// Refilled together with chunkLookup and availableGroups, so that the three agree. A group
    /// without a switched-on chunk is missing from them even if the save has an entry for it.
    /// </summary>
    private readonly Dictionary<uint, EndlessGroup> groupLookup = [];
    private readonly Dictionary<int, EndlessChunk> chunkLookup = [];
    private readonly List<EndlessGroup> availableGroups = [];
    private ExpansionChunkSelector? activeChunkSelector;

    public event Action? OnChunkGroupChanged;

    public override string ServiceKey => "EndlessSystem";

    public string LogCategory => ServiceKey;

    /// <summary>Every authored group, in authored order.</summary>
    public IReadOnlyList<EndlessGroup> AllGroups =>
        field ??= [.. Settings.groups.Select(data => new EndlessGroup(data, this))];

    /// <summary>The groups that have a chunk which is switched on, locked or not.</summary>
    public IReadOnlyList<EndlessGroup> Groups => availableGroups;

    /// <summary>
    /// A live view that changes with each rebuild. It includes tutorial chunks and the chunks of
    /// locked groups.
    /// </summary>
    public IReadOnlyCollection<EndlessChunk> AllChunks => chunkLookup.Values;

    /// <summary>Not counting the tutorial's.</summary>
    public int TotalChunks => CountChunksAtOrAboveState(EndlessChunkState.Locked);

    /// <summary>None until the first endless track is laid.</summary>
    public EndlessMonitor? EndlessMonitor { get; private set; }

    public bool IsPreSystemPlayer => State.preSystemPlayer;

    public int LastDiscovery => State.lastDiscovery;

    public override void Initialize()
    {
        base.Initialize();
        // These two events rebuild the groups. The score thresholds need no handler here, because
        // GetCategory reads them anew at each call.
        Settings.remoteSettings.OnRemoteDataUpdated += OnRemoteDataUpdated;
        Settings.ChunkLivesRemoteSettings.OnRemoteDataUpdated += OnRemoteDataUpdated;
        GARemoteSettings.AddListener(Settings.remoteSettings);
        GARemoteSettings.AddListener(Settings.runRemoteSettings);
        GARemoteSettings.AddListener(Settings.scoreDifficultySettings);
        GARemoteSettings.AddListener(Settings.ChunkLivesRemoteSettings);
        RebuildAvailableGroups();
    }

    public override void Disable()
    {
        Settings.remoteSettings.OnRemoteDataUpdated -= OnRemoteDataUpdated;
        Settings.ChunkLivesRemoteSettings.OnRemoteDataUpdated -= OnRemoteDataUpdated;
        base.Disable();
    }

    public override void CreateNewSaveData()
    {
        base.CreateNewSaveData();
        // Follows the base call because the groups hold references to save entries; without
        // binding them again they would go on counting in the entries of the previous save.
        InitializeGroups();
    }

    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.LoadSaveDataWrapper(loaded);
        InitializeGroups();
    }

    /// <summary>
    /// Finds switched-on chunks only, whereas TryGetChunkSaveData can also find the entry of one
    /// that is switched off.
    /// </summary>
    public bool TryGetChunk(int id, [NotNullWhen(true)] out EndlessChunk? chunk) =>
        chunkLookup.TryGetValue(id, out chunk);

    public bool TryGetGroup(uint id, [NotNullWhen(true)] out EndlessGroup? group) =>
        groupLookup.TryGetValue(id, out group);

    public bool TryGetChunkSaveData(int id, [NotNullWhen(true)] out EndlessChunkSave? save) =>
        State.TryGetChunk(id, out save);

    public bool TryGetGroupSaveData(uint id, [NotNullWhen(true)] out EndlessGroupSave? save) =>
        State.TryGetGroup(id, out save);

    /// <summary>Not counting the tutorial's.</summary>
    public int CountChunksAtOrAboveState(EndlessChunkState state) =>
        AllChunks.Count(chunk => !chunk.IsTutorialChunk && chunk.State >= state);

    /// <summary>While nearly every chunk is new, pointing out the new ones would say nothing.</summary>
    public bool CheckDiscoveryIndicatorsEnabled() =>
        CountChunksAtOrAboveState(Settings.skipDiscoveryCondition) >= Settings.SkipDiscoveryUntilCount;

    public void HandleStartupUnlockCheck()
    {
        // A first version of 3 takes the first branch, 4 the second.
        if (GameDataHandler.Instance.FirstVersion < FirstVersionWithGroups)
            MarkAsPreSystemUser();
        else
            UnlockDefaultGroups();
    }

    /// <summary>
    /// Can be repeated: a group that has an entry keeps it, so a smaller UnlockByDefault locks
    /// nothing again.
    /// </summary>
    public void UnlockDefaultGroups() => UnlockFirstGroups(Settings.UnlockByDefault);

    public void MarkAsPreSystemUser()
    {
        // Set before the unlocking, because the groups read it in Initialize to choose their skip
        // flags.
        State.preSystemPlayer = true;
        State.SetDirty();
        UnlockFirstGroups(Settings.existingPlayerSkipDiscovery);
    }

    /// <summary>A testing aid.</summary>
    public void CompleteAllGroups() => availableGroups.ForEach(State.CompleteGroup);

    public void RegisterChunkSelector(ExpansionChunkSelector selector)
    {
        // The new monitor starts without a last entered chunk, but the count since the last
        // discovery goes on, as it is held in State.
        EndlessMonitor = new EndlessMonitor(State);
        activeChunkSelector = selector;
    }

    public void UnregisterChunkSelector(ExpansionChunkSelector selector)
    {
        // A selector that shuts down after another has registered must not clear the newer one.
        if (activeChunkSelector == selector)
            activeChunkSelector = null;
    }

    private void UnlockFirstGroups(int count)
    {
        foreach (var group in availableGroups.Take(count))
        {
            // UnlockGroup returns at once for a group that has an entry, so this call is what
            // refreshes the skip flags there. For a new entry, UnlockGroup initialises the group
            // again, now as unlocked.
            group.Initialize();
            State.UnlockGroup(group);
        }
    }

    private void InitializeGroups() => availableGroups.ForEach(group => group.Initialize());

    /// <summary>
    /// The rebuild comes first, so that a group which has just been switched on can be unlocked and ridden.
    /// </summary>
    private void OnRemoteDataUpdated()
    {
        RebuildAvailableGroups();
        // Reaches the groups beyond the unlocked ones too: a group switched on at index 2 moves
        // the former index 2 to 3 and changes its neighbours.
        InitializeGroups();
        UnlockDefaultGroups();
    }

    private void RebuildAvailableGroups()
    {
        availableGroups.Clear();
        groupLookup.Clear();
        chunkLookup.Clear();
        // AllGroups gives the same objects at each rebuild, so the groups keep what they have
        // worked out. Groups with equal SortingOrder stay in authored order, since OrderBy is
        // stable.
        foreach (var group in AllGroups.OrderBy(group => group.SortingOrder))
        {
            // One switched-on chunk is enough to list the group, but only such chunks enter the
            // lookup. Add throws on a repeated key, so their IDs must be unique, as must those of
            // the listed groups.
            var chunks = group.Chunks.Where(chunk => chunk.IsSwitchedOn).ToList();
            if (chunks.Count == 0)
                continue;

            chunks.ForEach(chunk => chunkLookup.Add(chunk.ID, chunk));
            availableGroups.Add(group);
            groupLookup.Add(group.ID, group);
        }

        // Raised last, so that handlers read complete lists.
        OnChunkGroupChanged?.Invoke();
    }
}
