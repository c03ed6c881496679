using System.ComponentModel.DataAnnotations;
using Nolu.Rewards;

namespace Game.Goals.FreeGifts;

/// <summary>A gift, and the seconds of play after the previous claim at which it can be claimed.</summary>
public sealed class FreeGiftRewardEntry
{
    [Range(0f, float.MaxValue)]
    public float unlockAtSeconds;

    public required RewardDefinition reward;

    public float GetRemainingSeconds(float timer) => unlockAtSeconds - timer;

    public override string ToString() => $"{reward.ID} x{reward.amount} after {unlockAtSeconds} s";
}
