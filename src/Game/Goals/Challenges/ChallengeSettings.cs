using System.ComponentModel.DataAnnotations;
using System.Globalization;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Goals.Challenges.Kinds;
using Nolu.Rewards;

namespace Game.Goals.Challenges;

/// <summary>Every challenge definition, the rewards of the numbered ones, and how the system's slots are set up.</summary>
public sealed class ChallengeSettings : IValidatableObject
{
    public required List<BaseChallengeAsset> availableChallengeAssets;

    /// <summary>The rewards of particular numbered challenges.</summary>
    public List<ChallengeReward> availableRewards = [];

    /// <summary>
    /// The hidden definitions that the import of an earlier save counts as completed when the player already holds
    /// what they pay.
    /// </summary>
    public List<ChallengeAssetID> hiddenChallenges = [];

    /// <summary>The number of numbered challenges in all.</summary>
    [Range(1, 1000)]
    public int maxChallengeCount = 100;

    public int unlockSkippingAfterChallenges = 9;

    /// <summary>What the default challenge pays, by its number, in ascending limits.</summary>
    public required List<ChallengeMissionRewards> challengeRewards;

    /// <summary>The hidden definitions that run in slots of their own, one each.</summary>
    public List<ChallengeAssetID> hiddenChallengeSlots = [];

    public static ChallengeSettings Instance => GameSettings.Challenges;

    public int FixedChallengeCount => CountOf(ChallengeOrderType.Fixed);

    public int InfiniteChallengeCount => CountOf(ChallengeOrderType.Infinite);

    public BaseChallengeAsset? GetChallengeAsset(ChallengeAssetID id) =>
        availableChallengeAssets.FirstOrDefault(asset => asset.id == id);

    public BaseChallengeAsset? GetVehicleUnlockChallenge(VehicleID vehicle) =>
        FirstPaying(RewardNames.Vehicle, (int)vehicle);

    public BaseChallengeAsset? GetThemeUnlockChallenge(ThemeID theme) => FirstPaying(RewardNames.Theme, (int)theme);

    /// <summary>The star definitions that pay a bike, in their order.</summary>
    public IEnumerable<ChallengeAssetStars> GetVehiclesUnlockedViaStars() => availableChallengeAssets
        .OfType<ChallengeAssetStars>()
        .Where(asset => asset.reward is { ID: RewardNames.Vehicle } reward && ExtraNumber(reward) is not null);

    IEnumerable<ValidationResult> IValidatableObject.Validate(ValidationContext validationContext)
    {
        var ids = availableChallengeAssets.Select(asset => asset.id.UniqueName).ToList();
        foreach (var repeated in ids.GroupBy(id => id).Where(group => group.Count() > 1))
            yield return new ValidationResult($"The challenge {repeated.Key} is defined twice.");

        foreach (var slot in hiddenChallengeSlots.Where(slot => GetChallengeAsset(slot) is null))
            yield return new ValidationResult($"The slot's challenge {slot} is not defined.");

        foreach (var hidden in hiddenChallenges.Where(hidden => GetChallengeAsset(hidden) is null))
            yield return new ValidationResult($"The hidden challenge {hidden} is not defined.");

        for (var tier = 1; tier < challengeRewards.Count; tier++)
        {
            if (challengeRewards[tier].challengeLimit <= challengeRewards[tier - 1].challengeLimit)
                yield return new ValidationResult("The reward tiers' limits must ascend.");
        }

        if (challengeRewards.Count == 0)
            yield return new ValidationResult("There must be a reward tier.");
    }

    private static int? ExtraNumber(RewardDefinition reward) =>
        int.TryParse(reward.extraData, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private int CountOf(ChallengeOrderType type) => availableChallengeAssets.Count(asset => asset.orderType == type);

    private BaseChallengeAsset? FirstPaying(string rewardID, int id) => availableChallengeAssets.FirstOrDefault(
        asset => asset.reward is { } reward && reward.ID == rewardID && ExtraNumber(reward) == id);
}

/// <summary>The reward of one numbered challenge.</summary>
public sealed class ChallengeReward
{
    /// <summary>The challenge's number, from 1.</summary>
    public int challengeId;

    public RewardDefinition? reward;

    public override string ToString() => reward is null ? "Invalid" : $"{challengeId}: {reward.ID}";
}

/// <summary>What the default challenge pays up to a number.</summary>
public sealed class ChallengeMissionRewards
{
    public required RewardDefinition reward;

    /// <summary>The highest challenge number that the tier covers.</summary>
    public int challengeLimit;
}
