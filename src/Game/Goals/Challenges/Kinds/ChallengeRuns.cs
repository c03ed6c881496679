namespace Game.Goals.Challenges.Kinds;

/// <summary>Endless runs to play, however they go.</summary>
public sealed class ChallengeAssetRuns : BaseChallengeAsset
{
    public override string DefinitionName => "Runs";

    public override string ObjectiveName => "Run";

    public override BaseChallenge ConstructChallenge() => new ChallengeRuns();
}

/// <summary>Counts every endless run that ends, and completes at the end of the one that reaches the goal.</summary>
public sealed class ChallengeRuns : BaseChallenge<ChallengeAssetRuns>
{
    public override bool CanCompleteDuringRuns => false;

    public override int CompletedRunsGoal => StepGoal;

    public bool CompletedTutorial => Gameplay.IsTutorialFinished;

    protected override void Activate()
    {
    }

    protected override void Deactivate()
    {
    }

    protected override bool IsRunComplete() => CompletedTutorial && CompletedRuns >= StepGoal;

    protected override void OnRunFailed()
    {
        if (CompletedTutorial)
            CompletedRuns += 1;
    }
}
