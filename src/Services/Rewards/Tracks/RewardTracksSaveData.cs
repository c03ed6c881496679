namespace Nolu.Rewards;

/// <summary>The saved states of all reward tracks.</summary>
public sealed class RewardTracksSaveData
{
    public const int Version = 1;

    public List<RewardTrackState> roadStates = [];
}
