using Game.Runs.Modes;

namespace Game.Goals.Challenges.Kinds;

/// <summary>
/// A challenge that counts in every mode and between runs, and completes as soon as its goal is met. It has no runs
/// to make.
/// </summary>
public abstract class BaseChallengeEveryMode<T> : BaseChallenge<T>
    where T : BaseChallengeAsset
{
    public override GameModeType[]? ActivateInModes => null;

    public override int CompletedRunsGoal => 0;

    protected override bool IsRunComplete() => StepValue >= StepGoal;
}
