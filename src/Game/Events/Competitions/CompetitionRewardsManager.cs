using Nolu.Analytics;
using Nolu.Lifecycle;
using Nolu.Rewards;

namespace Game.Events.Competitions;

/// <summary>Pays one competition's rewards, and keeps what was paid until it has been shown.</summary>
public sealed class CompetitionRewardsManager
{
    public const string HardQuitSource = "Init";

    private BaseCompetitionAsset? competition;

    /// <summary>What the last claim paid; none when nothing was claimed, or once it has been shown.</summary>
    public RewardDefinition[]? RewardsClaimed { get; private set; }

    /// <summary>
    /// Pays the rewards of a run that reached the goal and was cut short, and clears the mark at once, so that the
    /// next launch, trusted clock or not, does not pay them again.
    /// </summary>
    public void Initialize(BaseCompetitionAsset asset)
    {
        competition = asset;
        if (!asset.ClaimCompetitionRewardsAfterHardQuit)
            return;

        if (CompetitionSystem.HasInstance)
            CompetitionSystem.Instance.SystemSaveData.UpdateGoalState(asset.UniqueID, GoalState.Inactive);
        else
            asset.SaveState!.goalState = GoalState.Inactive;
        ClaimRewards(HardQuitSource);
        Core.SaveNow();
    }

    /// <summary>Grants the rewards of the competition's current result. The caller saves once its own marks are set.</summary>
    public RewardDefinition[] ClaimRewards(string source)
    {
        var rewards = competition?.GetRewards() ?? [];
        RewardsClaimed = rewards;
        foreach (var reward in rewards)
            reward.GetRewards(source, Placements.Competitions);
        return rewards;
    }

    public void ClearRewardClaimed() => RewardsClaimed = null;
}
