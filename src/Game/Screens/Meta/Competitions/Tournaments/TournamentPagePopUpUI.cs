/*
 * Drives the tournament's page from opening to claim. Initialization looks up the active
 * tournament and picks one of two modes by its state: while it runs, the close button closes the
 * page; once its reward is pending, the rewards button takes over. The first press of that button
 * swaps the board for the result, and the second claims and closes. The tournament found at the
 * start is kept and checked again before claiming.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Towers;
using Game.Events.Leagues;
using Game.Menus.Popups;
using Game.Screens.Meta.Leagues;
using Nolu.Utilities;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Competitions.Tournaments;

/// <summary>
/// A tournament's page: its banner, the board around the player, and once it has ended, the final place, what it pays
/// and the claim. Claiming pays, ends the tournament and closes the page in one go.
/// </summary>
public sealed partial class TournamentPagePopUpUI : PopupUI
{
    private readonly List<LeagueLeaderboardProfileUI> rows = [];
    /// <summary>
    /// Tells the first press of the rewards button from the second.
    /// </summary>
    private bool showingEndRewardUI;
    private bool claimed;
    private BaseTournamentCompetitionAsset? tournament;

    /// <summary>True: on top of the page.</summary>
    public event Action<bool>? OnInfoButtonClicked;

    public IReadOnlyList<LeagueLeaderboardProfileUI> Rows => rows;

    public TournamentPageBannerUI Banner => bannerUI;

    public LeagueLeaderboardPageUI LeaderboardPage => leaderboardPage;

    public TournamentPageRewardEndUI EndRewards => endRewardsUI;

    public bool IsEndShown => endRewardsUI.Node.ActiveSelf;

    public bool IsCloseShown => closeButton.Node.ActiveSelf;

    public bool IsSeeRewardsShown => seeRewardsButton.Node.ActiveSelf;

    public string SeeRewardsShown => seeRewardsButton.Label.Shown;

    private static CompetitionSystem Competitions => CompetitionSystem.Instance;

    /// <summary>The board, the best first.</summary>
    public void SetInfos(IReadOnlyList<PlayerInfo> infos)
    {
        foreach (var old in rows)
            old.Node.Destroy();
        rows.Clear();
        foreach (var info in infos)
        {
            var row = new LeagueLeaderboardProfileUI { ScorePrefix = "" };
            leaderboardPage.Rows.With(row);
            row.Initialize(info);
            rows.Add(row);
        }

        // The rows are in place before the board is initialized, and the scroll comes last because
        // it looks for the player among them.
        leaderboardPage.Initialize(1);
        StartRoutine(ScrollToPlayer());
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        tournament = Competitions.GetActiveCompetitionOfType<BaseTournamentCompetitionAsset>(CompetitionType.Tournament);
        if (tournament?.SaveState is not { } saved)
            return;

        // A pending reward is what counts as ended here, whatever the saved end time says.
        var ended = tournament.State == CompetitionState.PendingReward;
        // Places count from 0 at the top, so -1 is nobody's place: the banner's brackets are made
        // without a final one.
        bannerUI.Initialize(new TournamentPageBannerData(
            saved.endTime, $"{(Wording)tournament.displayName}", GenerateRewardTierData(-1), ended));
        seeRewardsButton.Label.Text = Terms.TournamentSeeRewards;
        seeRewardsButton.Show(ended);
        closeButton.Show(!ended);
        endRewardsUI.Hide();
        // The page answers its own event, so the button opens the information and outside
        // listeners hear of the same press. Without a tournament this is not reached, and the page
        // itself does nothing on that press.
        OnInfoButtonClicked += ShowInfo;
        SetInfos(tournament.LeaderboardData);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OnInfoButtonClicked -= ShowInfo;
    }

    /// <summary>An ended tournament is claimed through its result, not closed.</summary>
    protected override void OnPressClose()
    {
        // The rewards button's visibility is the guard: it stays shown from the opening of an
        // ended tournament through the result, so only the claim closes the page.
        if (!seeRewardsButton.Node.ActiveSelf)
            StartClose();
    }

    private TournamentPageRewardTierData[] GenerateRewardTierData(int place) => TournamentRewardTiers.Generate(
        (tournament?.RewardBracketsList ?? []).Select(bracket => (bracket.maxPlacement, bracket.rewards)), place);

    private void HandleOnInfoButtonClicked() => OnInfoButtonClicked?.Invoke(true);

    private void ShowInfo(bool overlay) => tournament?.ShowCompetitionInfoPopUp(overlay);

    private void OnClickContinue()
    {
        if (showingEndRewardUI)
        {
            ClaimRewards();
            return;
        }

        showingEndRewardUI = true;
        // Both are read before the claim, while the tournament still awaits its reward.
        var inRanking = tournament?.IsInRanking ?? false;
        var place = tournament?.GetPlayerPlace() ?? 0;
        bannerUI.ShowEndScreenBanner();
        endRewardsUI.Initialize(place, inRanking, GenerateRewardTierData(place));
        // Out of the ranking the button reads as a plain continue without the glow, but its next
        // press takes the same path through the claim, so the tournament is ended either way.
        seeRewardsButton.Label.Text = inRanking ? Terms.Claim : Terms.Continue;
        seeMoreGlow.Show(inRanking);
        leaderboardPage.Hide();
    }

    private void ClaimRewards()
    {
        // Claims once, and only if the system still holds this same tournament as the active one;
        // another having taken its place means no claim. The page closes in every case.
        if (!claimed && tournament is not null
            && Competitions.GetActiveCompetitionOfType<BaseTournamentCompetitionAsset>(CompetitionType.Tournament) == tournament)
        {
            // Set before the claim, so that a press arriving during it or while the page closes
            // cannot claim twice.
            claimed = true;
            tournament.ClaimFinalRewards();
        }

        StartClose();
    }

    private IEnumerator<Wait> ScrollToPlayer()
    {
        // Waits a frame after the rows are added before scrolling to one. The player's row is
        // looked up after the wait, so it comes from the rows held then, and is null when the
        // player is not on the board.
        yield return Wait.Frame;
        leaderboardPage.FindAndAdjustToPlayer(rows.Find(row => row.IsPlayerRow));
    }
}
