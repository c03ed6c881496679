using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Goals.Challenges;

namespace Game.Tests.Goals;

/// <summary>Saves with numbered challenges already behind them.</summary>
internal static class ChallengeSaves
{
    /// <summary>Adds the first challenges of the fixed sequence, claimed, to the game save.</summary>
    public static void CompleteFirst(int count)
    {
        var fixedSequence = GameSettings.Challenges.availableChallengeAssets
            .Where(asset => asset.orderType == ChallengeOrderType.Fixed)
            .OrderBy(asset => asset.challengeOrder);
        foreach (var (index, asset) in fixedSequence.Take(count).Index())
        {
            GameDataHandler.Instance.CompletedChallenges.Add(new ChallengeSaveData
            {
                challengeAssetID = asset.id,
                didClaimReward = true,
                index = index,
                value = new ChallengeGoals { x = 1, z = 1 },
                stepValue = 1,
                completedRuns = 1,
            });
        }
    }
}
