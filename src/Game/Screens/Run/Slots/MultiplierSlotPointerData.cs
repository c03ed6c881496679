namespace Game.Screens.Run.Slots;

/// <summary>Where the arrow of a <see cref="MultiplierSlotUI"/> stands, and what that is worth.</summary>
public sealed class MultiplierSlotPointerData
{
    public float slotMultiplier;
    public float maxRewardMultiplier;
    public float minRewardMultiplier;

    /// <summary>The arrow's place, from 0 at the left to 1 at the right.</summary>
    public float pointerProgress;

    /// <summary>The reward if the multipliers blended into one another along the bar.</summary>
    public float rewardLinearInterpolated;

    public int originalReward;

    /// <summary>What an advert would make of the reward now.</summary>
    public int MultipliedReward => (int)(slotMultiplier * originalReward);
}
