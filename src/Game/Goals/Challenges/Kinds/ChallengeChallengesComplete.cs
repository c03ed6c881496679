/*
 * Mirrors the challenge system's completed count into StepValue, once on activation and again
 * whenever a challenge is completed or claimed.
 */
namespace Game.Goals.Challenges.Kinds;

/// <summary>A number of numbered challenges to complete and claim.</summary>
public sealed class ChallengeAssetChallengesComplete : BaseChallengeAsset
{
    public override string DefinitionName => "ChallengesComplete";

    public override BaseChallenge ConstructChallenge() => new ChallengeChallengesComplete();
}

public sealed class ChallengeChallengesComplete : BaseChallengeEveryMode<ChallengeAssetChallengesComplete>
{
    protected override void Activate()
    {
        System.OnChallengeCompleted += OnChallengeCounted;
        System.OnChallengeClaimed += OnChallengeCounted;
    }

    protected override void Deactivate()
    {
        System.OnChallengeCompleted -= OnChallengeCounted;
        System.OnChallengeClaimed -= OnChallengeCounted;
    }

    protected override void OnActivated() => OnChallengeCounted(this);

    /// <summary>
    /// The argument is ignored and the total read afresh, so a challenge that raises both events is
    /// not counted twice, and those completed before activation count too.
    /// </summary>
    private void OnChallengeCounted(BaseChallenge challenge) => StepValue = System.ChallengeCompletedCount;
}
