using System.ComponentModel.DataAnnotations;
using Nolu.Rewards;

namespace Game.SpecialEvents;

/// <summary>
/// The reward paid again and again once an event's track is complete. The first repetition needs
/// <see cref="baseCost"/> points, and the k-th after it <c>multiplier × k + baseCost</c> more.
/// </summary>
public sealed class LoopingReward
{
    [Range(1, int.MaxValue)]
    public int baseCost = 100;

    [Range(0, float.MaxValue)]
    public float multiplier;

    public required RewardDefinition reward;

    /// <summary>The points in all that the repetition of the number, from 0, needs.</summary>
    public int GetRequiredAmount(int timesObtained)
    {
        long required = baseCost;
        for (var step = 1; step <= timesObtained; step++)
            required += (int)MathF.Floor((multiplier * step) + baseCost);
        return (int)Math.Min(required, int.MaxValue);
    }

    /// <summary>How many thresholds the progress has reached.</summary>
    public int GetTimesClaimedWithAmount(int progress)
    {
        var times = 0;
        while (progress >= GetRequiredAmount(times) && GetRequiredAmount(times) < int.MaxValue)
            times++;
        return times;
    }

    public int GetRewardAmount() => reward.amount;

    public void ClaimReward(string source, string placement) => reward.GetRewards(source, placement);
}

/// <summary>
/// Counts the looping reward's points per event type and pays each repetition as it is reached. A new event of a
/// type starts that type's count again.
/// </summary>
public sealed class LoopingRewardHandler(SpecialEventServiceSaveDataV2 state, SpecialEventServiceSettings settings)
{
    public LoopingReward LoopingReward => settings.loopingRewardAsset;

    public int GetLoopingRewardAmount() => LoopingReward.GetRewardAmount();

    public int GetCurrentLoopingProgressByType(SpecialEventType type) => state.GetLoopingProgressByType(type);

    /// <summary>Adds the points, then pays every repetition they reach, several at once if need be.</summary>
    public void ProgressLoopingReward(uint score, string source, string placement, SpecialEventType type)
    {
        var amount = (int)Math.Min(score, int.MaxValue);
        state.loopingProgress = unchecked(state.loopingProgress + amount);
        state.UpdateLoopingProgressByType(type, amount);
        while (state.GetLoopingProgressByType(type)
               >= LoopingReward.GetRequiredAmount(state.GetLoopingClaimedProgressByType(type)))
        {
            // Counted before the grant, so that a save in between cannot pay the same repetition twice.
            state.UpdateLoopingClaimedProgressByType(type, reset: false);
            LoopingReward.ClaimReward(source, placement);
        }

        state.SetDirty();
    }

    /// <summary>The threshold of the repetition being filled, before the last offset points.</summary>
    public int GetRequiredLoopingAmountByType(int offset, SpecialEventType type) =>
        LoopingReward.GetRequiredAmount(LoopingReward.GetTimesClaimedWithAmount(Progress(offset, type)));

    /// <summary>The threshold passed last, before the last offset points; 0 before the first.</summary>
    public int GetStartAmountByType(int offset, SpecialEventType type)
    {
        var times = LoopingReward.GetTimesClaimedWithAmount(Progress(offset, type));
        return times <= 0 ? 0 : LoopingReward.GetRequiredAmount(times - 1);
    }

    /// <summary>How far the repetition being filled has come, from 0 to 1, before the last offset points.</summary>
    public float GetLoopingRewardProgressByType(int offset, SpecialEventType type)
    {
        var progress = Progress(offset, type);
        var start = GetStartAmountByType(offset, type);
        var end = GetRequiredLoopingAmountByType(offset, type);
        return start == end ? 0 : Math.Clamp((float)(progress - start) / (end - start), 0, 1);
    }

    /// <summary>Clears the counters over all types.</summary>
    public void ResetLoopingProgress() => state.ClearLoopingProgress();

    /// <summary>Starts the type's looping reward again from nothing.</summary>
    public void ResetLoopingProgressByType(SpecialEventType type)
    {
        state.loopingProgressByEventType[type] = 0;
        state.UpdateLoopingClaimedProgressByType(type, reset: true);
        state.SetDirty();
    }

    private int Progress(int offset, SpecialEventType type) => state.GetLoopingProgressByType(type) - offset;
}
