using Nolu.Rewards;

namespace Game.Events.Competitions;

/// <summary>The rewards of a win streak, step by step: the fixed steps first, then the repeating ones in turn.</summary>
public sealed class WinStreakRewards
{
    public WinStreakRewardDefinition[] rewards = [];

    /// <summary>At least one, for a streak that outruns the fixed steps.</summary>
    public WinStreakRewardDefinition[] repeatingRewards = [];

    /// <summary>The step's reward, handed out even when it has none.</summary>
    /// <returns>Whether the step pays anything.</returns>
    public bool GetReward(int index, out RewardDefinition reward)
    {
        var step = index < rewards.Length
            ? rewards[index]
            : repeatingRewards[(index - rewards.Length) % repeatingRewards.Length];
        reward = step;
        return step.hasReward;
    }
}

/// <summary>A step of a win streak; one without a reward only counts.</summary>
public sealed class WinStreakRewardDefinition : RewardDefinition
{
    public bool hasReward = true;
}
