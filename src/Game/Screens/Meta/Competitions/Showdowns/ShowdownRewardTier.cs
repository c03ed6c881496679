/*
 * Sorts the rewards of one place into a gem amount and a trophy amount, each in its own row that
 * shows only when such a reward is among them.
 */
using Game.Collections.Prizes;
using Game.Menus;
using Nolu.Rewards;
using Nolu.Utilities;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>What one place of a showdown pays: its gems and its trophies. A place that pays nothing is hidden.</summary>
public sealed class ShowdownRewardTier : GameBehaviorUI<IReadOnlyList<RewardDefinition>>
{
    private readonly Label rewardGemsText;
    private readonly Label rewardTrophiesText;
    private readonly Row gems;
    private readonly Row trophies;

    public ShowdownRewardTier() => this.With(Kit.Column(Space.Tiny,
        gems = Kit.Row(Space.Tiny, Kit.Icon(Icons.Gem, Palette.Gem, 22), rewardGemsText = Kit.Small()),
        trophies = Kit.Row(Space.Tiny, Kit.Icon(Icons.Trophy, Palette.Action, 22), rewardTrophiesText = Kit.Small())));

    /// <summary>
    /// The label keeps its last text while its row is hidden, so the row's state decides whether
    /// there is an amount to report.
    /// </summary>
    public string GemsShown => gems.Node.ActiveSelf ? rewardGemsText.Shown : "";

    public string TrophiesShown => trophies.Node.ActiveSelf ? rewardTrophiesText.Shown : "";

    protected override void HandleInitialize()
    {
        var rewards = Data;
        this.Show(rewards.Count > 0);
        // Both rows start hidden, so that a second initialization with fewer rewards leaves no old
        // amount showing. A place paying only 50 gems ends with the gem row at 50 and the trophy
        // row hidden.
        gems.Hide();
        trophies.Hide();
        foreach (var reward in rewards)
        {
            if (reward.IsGemReward())
                Write(gems, rewardGemsText, reward.amount);
            else if (reward.IsLeagueReward())
                Write(trophies, rewardTrophiesText, reward.amount);
        }
    }

    private static void Write(Row holder, Label text, int amount)
    {
        holder.Show();
        text.SetNumber(amount);
    }
}
