using CoreInitialization;
using Nolu.Lifecycle;
using Nolu.SaveSystem;

namespace Nolu.Rewards;

/// <summary>
/// Loads the reward tracks last of all, since setting one up may ask any service what the player owns.
/// </summary>
public sealed class RewardTracksInitializer(RewardTracks collection) : CoreInitializedEventListener
{
    public ISaveDataHandler SaveDataHandler => collection;

    public bool IsInitialized => collection.IsInitialized;

    public RewardTracksSaveData SaveData => collection.SaveData;

    public bool IsSaveDataDirty => collection.IsDirtySaveData;

    public override void OnInitialize(Core core) => collection.Initialize(core);

    public void PurgeUnknownRewardTrackStates() => collection.PurgeUnknownTracks();
}
