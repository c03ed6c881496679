using Nolu.Lifecycle;
using Nolu.Rewards;

namespace Game.Goals.Challenges;

// What the challenges pay, and when.
public sealed partial class ChallengeSystem
{
    public const string DoubleSuffix = "Double";

    /// <summary>A hidden challenge's reward, or one that the table pays for its number.</summary>
    public RewardDefinition? GetRewardForChallenge(ChallengeSaveData saveData)
    {
        if (ChallengeSettings.GetChallengeAsset(saveData.challengeAssetID) is { } asset)
        {
            if (!asset.hasReward)
                return null;
            if (asset.overrideReward)
                return asset.reward;
        }

        var number = saveData.index + 1;
        return ChallengeSettings.availableRewards.FirstOrDefault(row => row.challengeId == number)?.reward
            ?? ChallengeSettings.challengeRewards.FirstOrDefault()?.reward;
    }

    /// <summary>The tier of the default challenge's number; the last tier past them all, or for an empty slot.</summary>
    public RewardDefinition? GetDefaultRewardForChallenge()
    {
        var tiers = ChallengeSettings.challengeRewards;
        return DefaultChallengeSlot.Challenge is { } challenge
            ? GetTierReward(challenge.ChallengeNumber)
            : tiers.LastOrDefault()?.reward;
    }

    /// <summary>The first tier whose limit reaches the number, or the last one.</summary>
    public RewardDefinition? GetTierReward(int number)
    {
        var tiers = ChallengeSettings.challengeRewards;
        return (tiers.FirstOrDefault(tier => tier.challengeLimit >= number) ?? tiers.LastOrDefault())?.reward;
    }

    /// <summary>From the missions tab: pays the default challenge and puts the next one in its place.</summary>
    public void ClaimCurrentDefaultChallenge(bool doubleReward)
    {
        if (DefaultChallengeSlot.Challenge is not { } challenge)
            return;

        var entry = challenge.SaveData;
        if (!Save.CompletedChallenges.Contains(entry))
            Save.CompletedChallenges.Add(entry);
        TryClaimReward(ChallengeSource, "Missions", entry, doubleReward);
        SaveChallenges();
        DefaultChallengeSlot.RefreshChallenge();
        OnChallengeClaimed?.Invoke(challenge);

        // The tab has shown the reward paid and the next challenge: a kill before the next save must not undo them.
        Core.SaveNow();
    }

    /// <returns>Whether the first grant gave anything; false for an entry that is claimed already.</returns>
    public bool TryClaimReward(string source, string placement, ChallengeSaveData? saveData, bool doubleReward)
    {
        if (saveData is null || saveData.didClaimReward)
            return false;

        // Marked before it pays: what the payment sets off (a gem mission, the boxes that show it) may claim again.
        saveData.didClaimReward = true;
        Save.SetDirty();

        // An entry's own number picks its tier, so that one paid outside its slot gets what it was shown to pay.
        var reward = saveData.isHidden ? GetRewardForChallenge(saveData) : GetTierReward(saveData.index + 1);
        uint granted = 0;
        if (reward is not null)
        {
            granted = reward.GetRewards(source, placement);
            if (doubleReward)
                reward.GetRewards(source + DoubleSuffix, placement);
        }

        return granted > 0;
    }

    /// <summary>Pays every completed entry that has not been paid yet.</summary>
    public void TryAutoClaimingRewards(string source, string placement)
    {
        foreach (var entry in Save.CompletedChallenges.Where(entry => !entry.didClaimReward).ToList())
            TryClaimReward(source, placement, entry, doubleReward: false);
    }
}
