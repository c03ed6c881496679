using Nolu.Collections;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Nolu.Rewards;

/// <summary>
/// Every reward track, and the save handler of their states. List it among the core's collections, and a
/// <see cref="RewardTracksInitializer"/> for it among the core's listeners.
/// </summary>
public sealed class RewardTracks
    : ScriptableObjectCollection<RewardTrackID, RewardTrack, RewardTracks>, ISaveDataHandler
{
    public string SaveDataKey => "RewardTrack";

    public int SaveDataVersion => RewardTracksSaveData.Version;

    public bool IsDirtySaveData { get; set; }

    public bool IsInitialized { get; private set; }

    public RewardTracksSaveData SaveData { get; private set; } = new();

    public void Initialize(Core core)
    {
        IsInitialized = false;
        core.SaveManager.RegisterSaveGameHandler(this);
    }

    /// <summary>The track's saved state; a track that has none gets a fresh one.</summary>
    public RewardTrackState GetRewardTrackState(RewardTrack track)
    {
        var id = track.UniqueID.UniqueName;
        if (SaveData.roadStates.Find(state => state.uniqueID == id) is { } saved)
            return saved;

        var fresh = new RewardTrackState(track);
        SaveData.roadStates.Add(fresh);
        return fresh;
    }

    public void RemoveRewardTrackState(RewardTrackState state) => IsDirtySaveData |= SaveData.roadStates.Remove(state);

    /// <summary>Forgets the states of tracks that no longer exist.</summary>
    public void PurgeUnknownTracks() =>
        IsDirtySaveData |= SaveData.roadStates.RemoveAll(state => !TryGetItem(state.uniqueID, out _)) > 0;

    public void CreateNewSaveData() => SetUpTracks(new RewardTracksSaveData());

    public string GetSaveData() => XmlUtility.ObjectToString(SaveData);

    public void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        var stored = this.ReadOrSetAside(loaded, (text, _) => Decode(text));

        // Like every other state, one written by a later release is read as this version: refusing it would stop
        // every launch. Only an older version needs a conversion step.
        if (stored is not null && loaded?.version < SaveDataVersion)
            throw new VersionMismatchException("A SaveData conversion step is required");

        SetUpTracks(stored ?? new RewardTracksSaveData());
    }

    public void ReloadSaveDataWrapper(SaveDataWrapper? loaded) => LoadSaveDataWrapper(loaded);

    private static RewardTracksSaveData? Decode(string text)
    {
        RewardTracksSaveData? data = null;
        XmlUtility.ToObject(text, ref data);
        return data;
    }

    private void SetUpTracks(RewardTracksSaveData data)
    {
        SaveData = data;
        foreach (var track in Values)
            track.Initialize(this);
        IsInitialized = true;
    }
}
