using Game.Collections.Prizes;
using Nolu.Rewards;

namespace Game.Screens.Meta.Competitions.Tournaments;

/// <summary>How a tournament's reward brackets read on its page.</summary>
public static class TournamentRewardTiers
{
    /// <summary>
    /// One tier for each bracket, the top first. A bracket covers the places after the previous bracket's last place up to
    /// its own <paramref name="brackets"/> bound.
    /// </summary>
    /// <param name="place">The player's place, 0 the top, or -1 for none: then no tier is darkened.</param>
    public static TournamentPageRewardTierData[] Generate(
        IEnumerable<(int MaxPlacement, RewardDefinition[] Rewards)> brackets, int place)
    {
        var sorted = brackets.OrderBy(bracket => bracket.MaxPlacement).ToArray();
        var tiers = new TournamentPageRewardTierData[sorted.Length];
        for (var index = 0; index < sorted.Length; index++)
        {
            var lower = index == 0 ? 0 : sorted[index - 1].MaxPlacement;
            var upper = sorted[index].MaxPlacement;
            var tier = new TournamentPageRewardTierData
            {
                rankRange = (lower, upper),
                darken = place >= 0 && (place < lower || place >= upper),
            };
            foreach (var reward in sorted[index].Rewards)
            {
                if (reward.IsGemReward())
                    tier.gem = reward.amount;
                else if (reward.IsLeagueReward())
                    tier.league = reward.amount;
            }

            tiers[index] = tier;
        }

        return tiers;
    }

    /// <summary>The colour of a place: that of the last tier whose bounds take it in, or the last colour.</summary>
    public static int ColorIndex(IReadOnlyList<TournamentPageRewardTierData> tiers, int place, int colorCount)
    {
        var chosen = colorCount - 1;
        for (var index = 0; index < tiers.Count; index++)
        {
            if (tiers[index].rankRange.x <= place && place <= tiers[index].rankRange.y)
                chosen = index;
        }

        return Math.Clamp(chosen, 0, colorCount - 1);
    }
}
