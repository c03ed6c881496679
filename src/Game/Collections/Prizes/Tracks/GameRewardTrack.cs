using Nolu.Lifecycle;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Tracks;

/// <summary>
/// A reward track of this game: its random steps settle their prizes as its state is set up, so that screens can show
/// them before the claim, and it tells of progress and of its last claim.
/// </summary>
public class GameRewardTrack : RewardTrack
{
    /// <summary>Raised when a claim leaves a complete track with nothing more to claim.</summary>
    public event Action? OnLastRewardClaimed;

    /// <summary>Raised with the progress after every report that was taken.</summary>
    public event Action<uint>? OnProgressUpdated;

    public bool HasClaimedAnyReward => State.idsClaimed.Count > 0;

    public bool HasUnseenProgress => ProgressSeen < CurrentProgress;

    /// <summary>
    /// Takes progress, which screens show at once, and so saves it at once; a track that says otherwise saves it at
    /// once only where it reaches a step.
    /// </summary>
    public override bool HandleProgress(uint value)
    {
        var lastReached = PreviousStepIndex;
        if (!base.HandleProgress(value))
            return false;

        if (IsEveryProgressSaved || PreviousStepIndex != lastReached)
            Core.SaveNow();
        OnProgressUpdated?.Invoke(CurrentProgress);
        return true;
    }

    public override bool ClaimReward(Step step)
    {
        if (!base.ClaimReward(step))
            return false;

        State.progressSeen = Math.Max(State.progressSeen, step.required);
        if (IsFullyUnlocked && !UnclaimedSteps.Any())
            OnLastRewardClaimed?.Invoke();
        return true;
    }

    /// <summary>Whether progress that reaches no step is saved at once too.</summary>
    protected virtual bool IsEveryProgressSaved => true;

    public void PrepareRewards()
    {
        foreach (var step in steps)
            step.TryPreRoll(this);
    }

    /// <summary>The part of an amount that would go past the end of the track.</summary>
    public int GetOverflow(int amount)
    {
        var progress = Math.Min((float)CurrentProgress, MaxProgression);
        return (int)MathF.Max(0, progress + amount - MaxProgression);
    }

    /// <summary>
    /// Counts every step as claimed, without granting any; a step claimed already is listed again. The caller, having
    /// moved the progress to the end, has marked the save as changed.
    /// </summary>
    public void MarkAllRewardAsClaimed() => State.idsClaimed.AddRange(steps.Select(step => (uint)step.id));

    protected override void StateSetup()
    {
        base.StateSetup();
        PrepareRewards();
    }
}
