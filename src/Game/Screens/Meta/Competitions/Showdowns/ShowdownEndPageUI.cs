using Game.Collections.Prizes;
using Game.Events.Competitions;
using Game.Events.Leagues;
using Game.Menus.Popups;
using Nolu.Logging;
using Nolu.Rewards;
using Nolu.Utilities;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>
/// A showdown's final standings, revealed from the last place up, with what the player's place pays. Its one button
/// claims that, or closes when the place pays nothing, and either way ends the cycle.
/// </summary>
public abstract class ShowdownEndPageUI : PopupUI
{
    private readonly TextButton claimButton;
    private readonly TextButton closeButton;
    private readonly ShowdownRewardTier rewardTier = new();
    private bool claimed;

    protected ShowdownEndPageUI(Node place, Node rows) => Content = Kit.Dialog(
        Kit.Heading(Terms.ShowdownFinalStandings),
        place,
        rewardTier.CentreX(),
        rows,
        Kit.Buttons(
            claimButton = Kit.ClaimButton(Terms.Claim, HandleClaimButtonClick),
            closeButton = Kit.PrimaryButton(Terms.Continue, HandleClaimButtonClick)));

    /// <summary>Ends the cycle; the competition sets it as it opens the page.</summary>
    public Action? CallbackOnClaimButtonClick { get; set; }

    public bool IsClaimShown => claimButton.Node.ActiveSelf;

    public bool IsCloseShown => closeButton.Node.ActiveSelf;

    public ShowdownRewardTier RewardTier => rewardTier;

    protected BaseCompetitionCompetitionAsset? CompetitionAsset { get; private set; }

    protected abstract BaseCompetitionCompetitionAsset? FindCompetition();

    protected abstract RewardDefinition[] GetRewardsForPlace(int place);

    /// <summary>Fills the rows, by place, and starts their reveal.</summary>
    protected abstract void ShowStandings(IReadOnlyList<PlayerInfo> rows);

    /// <summary>Shows the player's place.</summary>
    protected virtual void ShowPlace(PlayerInfo player)
    {
    }

    /// <summary>The page stays until it is claimed, so that the cycle is always ended.</summary>
    protected override void OnPressClose()
    {
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        CompetitionAsset = FindCompetition();
        var rows = ShowdownLook.ByRank(CompetitionAsset?.Opponents ?? []);
        ShowStandings(rows);
        var rewards = rows.FirstOrDefault(row => row.isPlayer) is { } player ? GetRewardsForPlace(player.rank) : [];
        claimButton.Show(rewards.Length > 0);
        closeButton.Show(rewards.Length == 0);
        rewardTier.Initialize(rewards);
        if (rows.FirstOrDefault(row => row.isPlayer) is { } own)
            ShowPlace(own);
    }

    private void HandleClaimButtonClick()
    {
        if (claimed)
            return;

        claimed = true;
        var rewards = Array.Empty<RewardDefinition>();
        if (CompetitionAsset is not null)
        {
            CompetitionAsset.InitializeRewardsManager();
            var manager = CompetitionAsset.RewardsManager!;
            rewards = manager.ClaimRewards(CompetitionAsset.AnalyticsName);
            manager.ClearRewardClaimed();
        }

        CallbackOnClaimButtonClick?.Invoke();
        var from = claimButton.Node.ActiveSelf ? claimButton.Widget.Centre : closeButton.Widget.Centre;
        foreach (var reward in rewards)
        {
            if (reward.IsLeagueReward())
                LeagueService.Instance.CreateTrackerAndShowParticles(reward.amount, from, UI.Node);
            else if (reward.IsGemReward())
                UI.GemSpawner.Spawn(from, reward.amount, amount: reward.amount);
            else
                DevLog.LogError("HomePageUI", $"Missing implementation for reward type: {reward.ID}");
        }

        StartClose();
    }
}
