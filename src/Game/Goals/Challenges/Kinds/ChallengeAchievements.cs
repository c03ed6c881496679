using Game.Goals.Achievements;

namespace Game.Goals.Challenges.Kinds;

/// <summary>Achievement ranks to claim.</summary>
public sealed class ChallengeAssetAchievements : BaseChallengeAsset
{
    public override string DefinitionName => "Achievements";

    public override string ObjectiveName => "Achievements";

    public override BaseChallenge ConstructChallenge() => new ChallengeAchievements();
}

public sealed class ChallengeAchievements : BaseChallengeEveryMode<ChallengeAssetAchievements>
{
    public override bool CanCompleteDuringRuns => false;

    protected override void Activate() => AchievementsService.Instance.OnClaimedAchievement += OnClaimedAchievement;

    protected override void Deactivate()
    {
        if (AchievementsService.HasInstance)
            AchievementsService.Instance.OnClaimedAchievement -= OnClaimedAchievement;
    }

    private void OnClaimedAchievement() => StepValue = AchievementsService.Instance.ClaimedStepsCount;
}
