using System.Diagnostics.CodeAnalysis;
using Nolu.Lifecycle;

namespace Nolu.Rewards;

public abstract partial class RewardTrack
{
    /// <summary>The steps that are reached and waiting to be claimed, in track order.</summary>
    public IEnumerable<Step> UnclaimedSteps => steps.Where(IsUnclaimed);

    public IEnumerable<RewardStepID> UnclaimedIDs => UnclaimedSteps.Select(step => step.id);

    public bool IsUnclaimed(Step step) =>
        state is not null && state.progress >= step.required && !state.idsClaimed.Contains(step.id);

    /// <summary>
    /// Grants a reached step, once, and saves the claim with the frame. A step whose kind of reward is missing stays
    /// unclaimed.
    /// </summary>
    public virtual bool ClaimReward(Step step)
    {
        if (!IsUnclaimed(step) || !TryGetRewardDetails(step, out _, out var preRolled))
            return false;

        State.ClaimReward(step);
        step.GetRewardsCheckOverride(step.ID, Placement, preRolled);
        OnStateChange();
        Core.SaveNow();
        return true;
    }

    /// <summary>Settles in advance what a random step gives. Only the first pre-roll of a step counts.</summary>
    public void SetPreRolledReward(Step step, string encodedReward)
    {
        State.extraData.Add(new RewardedStepData(step.id, encodedReward));
        AllTracks.IsDirtySaveData = true;
    }

    public bool HasExtraData(Step step) => TryGetExtraData(step, out _);

    /// <param name="text">The step's pre-rolled reward, or empty.</param>
    public bool TryGetExtraData(Step step, out string text)
    {
        var entry = state?.extraData.Find(data => data.stepIndex == step.id);
        text = entry?.data ?? "";
        return entry is not null;
    }

    /// <param name="extraData">The step's pre-rolled reward, or empty.</param>
    public bool TryGetRewardDetails(
        Step step, [NotNullWhen(true)] out RewardAsset? asset, [NotNullWhen(true)] out string? extraData)
    {
        extraData = null;
        if (!step.TryGetRewardAsset(out asset))
            return false;

        TryGetExtraData(step, out extraData);
        return true;
    }
}
