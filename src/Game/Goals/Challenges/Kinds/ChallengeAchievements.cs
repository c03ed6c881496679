/*
 * Pairs the authored data of an achievements challenge with its runtime object, which
 * ConstructChallenge creates. The every-mode base leaves it unbound to a game mode or a number of
 * runs, and takes StepValue reaching StepGoal as completion.
 */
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

    // TODO(achievements): StepValue = ClaimedStepsCount on AchievementsService.OnClaimedAchievement, hooked here
    protected override void Activate()
    {
    }

    protected override void Deactivate()
    {
    }
}
