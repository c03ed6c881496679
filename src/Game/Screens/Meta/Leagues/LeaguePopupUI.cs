using Game.Events.Leagues;
using Game.Menus.Popups;

namespace Game.Screens.Meta.Leagues;

/// <summary>
/// The leagues over the whole screen: the simulated board around the player, and the whole ladder with the parts
/// that each league makes obtainable. The board opens on the player's row.
/// </summary>
public sealed partial class LeaguePopupUI : PopupUI
{
    /// <summary>The most rows that the board shows.</summary>
    public const int LeaderboardSize = 100;

    // The darkest that the shade over the top of either list becomes.
    private const float TopShadeAlpha = 0.9f;

    private readonly List<LeagueLeaderboardProfileUI> rows = [];
    private readonly List<LeagueWorldRankingEntryUI> entries = [];
    private bool hasShownPage;
    private bool hasBumped;

    public LeaguePageID SelectedPage { get; private set; } = LeaguePageID.Leaderboard;

    /// <summary>Lowest score first.</summary>
    public IReadOnlyList<LeagueLeaderboardProfileUI> Rows => rows;

    /// <summary>Highest league first.</summary>
    public IReadOnlyList<LeagueWorldRankingEntryUI> Entries => entries;

    public bool ShowsTrophyTarget => trophyTargetHolder.Node.ActiveSelf;

    public bool ShowsLeaderboard => leaderboardPage.Node.ActiveSelf;

    public LeagueLeaderboardPageUI LeaderboardPage => leaderboardPage;

    public LeagueWorldPageUI WorldPage => worldPage;

    private static LeagueService Leagues => LeagueService.Instance;

    /// <summary>The player's league as the popup opened; both tabs stand on it.</summary>
    private LeagueEntryInfo Current => field ??= Leagues.GetPlayerCurrentLeague();

    /// <summary>Selects the tab; the service calls it once the popup is open.</summary>
    public void OpenPage(LeaguePageID id) => SwitchPage(id);

    /// <summary>Shows a tab, and brings the player into view on it; the tab already shown stays as it is.</summary>
    public void SwitchPage(LeaguePageID id)
    {
        if (hasShownPage && id == SelectedPage)
            return;

        hasShownPage = true;
        SelectedPage = id;
        Fill(id);
        leaderboardTab.Selected(id == LeaguePageID.Leaderboard);
        worldTab.Selected(id == LeaguePageID.World);
        leaderboardPage.Shown(id == LeaguePageID.Leaderboard);
        worldPage.Shown(id == LeaguePageID.World);
        HandleTrophyTarget();
        StartRoutine(FindAndAdjustToPlayer(id));
    }

    /// <summary>The trophies for the next league, over the board only, and not in the highest league.</summary>
    public bool NeedToShowTrophyTarget() => SelectedPage == LeaguePageID.Leaderboard && !Leagues.IsLastLeague();

    public void HandleTrophyTarget() => trophyTargetHolder.Shown(NeedToShowTrophyTarget());

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        leaderboardPage.Initialize(TopShadeAlpha);
        worldPage.Initialize(TopShadeAlpha);
        targetText.Text = Terms.LeagueTarget.With(Current.league.requirement);
    }

    /// <summary>Shows the board unless the opener chose a tab already.</summary>
    protected override void OnStart()
    {
        if (!hasShownPage)
            SwitchPage(SelectedPage);
    }

    /// <summary>
    /// Fills a tab when it is first shown: each holds a hundred or so rows and cards, and a player who opens the popup
    /// on one tab often never looks at the other.
    /// </summary>
    private void Fill(LeaguePageID id)
    {
        if (id == LeaguePageID.Leaderboard && rows.Count == 0)
            FillBoard();
        else if (id == LeaguePageID.World && entries.Count == 0)
            FillLadder();
    }

    private void FillBoard()
    {
        var infos = Leagues.GetPlayersAround(Math.Min(Current.league.playersToBeat, LeaderboardSize))
            .OrderBy(info => info.score);

        // The highest score stands at the top.
        foreach (var info in infos.Reverse())
        {
            var row = new LeagueLeaderboardProfileUI();
            leaderboardPage.Rows.With(row);
            row.Initialize(info);
            rows.Insert(0, row);
        }
    }

    private void FillLadder()
    {
        for (var index = Leagues.Settings.leagues.Count - 1; index >= 0; index--)
        {
            var league = Leagues.Settings.leagues[index];
            var entry = new LeagueWorldRankingEntryUI();
            worldPage.Rows.With(entry);
            entries.Add(entry.Initialize(league, index == Current.index, index <= Current.index));
        }
    }

    /// <summary>
    /// Brings the player's row, or the player's league, to the middle once the page is laid out. The board rises into
    /// place the first time it is shown.
    /// </summary>
    private IEnumerator<Wait> FindAndAdjustToPlayer(LeaguePageID id)
    {
        yield return Wait.Frame;
        if (id == LeaguePageID.World)
            worldPage.FindAndAdjustToPlayer(entries.Find(entry => entry.IsPlayersLeague));
        else
        {
            leaderboardPage.FindAndAdjustToPlayer(rows.Find(row => row.IsPlayerRow));
            if (!hasBumped)
                leaderboardPage.BumpView();
            hasBumped = true;
        }
    }

    private void OnClickInfoButton() => Leagues.ShowLeagueInfoPopup();
}
