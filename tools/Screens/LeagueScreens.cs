using Game.Events.Leagues;
using Game.Menus.Pages;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The league popup on its board, as it opens, and on its ladder, the celebration at rest and as it bursts, the information and a tracker in flight.</summary>
internal sealed class LeagueScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("league-board", _ => LeagueService.Instance.ShowLeaguePopup(LeaguePageID.Leaderboard))
        {
            Settle = 1, Launch = InSeenLeague,
        },
        new("league-board-opening", _ => LeagueService.Instance.ShowLeaguePopup(LeaguePageID.Leaderboard))
        {
            Settle = 0.15f, Launch = InSeenLeague,
        },
        new("league-world", _ => LeagueService.Instance.ShowLeaguePopup(LeaguePageID.World))
        {
            Settle = 1, Launch = InSeenLeague,
        },
        new("league-celebration", Promote) { Settle = 1.5f },
        new("league-celebration-burst", Promote) { Settle = 0.8f },
        new("league-info", _ => LeagueService.Instance.ShowLeagueInfoPopup()),
        new("league-tracker-flight", _ =>
        {
            UI.Instance.GoToPage(PageID.Store);
            Gain(12);
            LeagueService.Instance.CreateTrackerAndShowParticles(12, new Vector2(360, 900), UI.Instance.Node);
        }) { Settle = 0.5f },
    ];

    /// <summary>
    /// A returning player in the league of 137 trophies who has been greeted there already. The popup is opened from
    /// the home page, as its tracker does, or as the greeting does once it has closed, and never over the greeting.
    /// </summary>
    private static HeadlessGame InSeenLeague() => ChallengeScreens.Launch(() =>
    {
        Gain(137);
        var leagues = LeagueService.Instance;
        leagues.State.lastSeenLeague = leagues.GetPlayerCurrentLeague().index;
    });

    /// <summary>The home page greets a promotion by itself; a save that is already at the top is greeted here.</summary>
    private static void Promote(HeadlessGame game)
    {
        Gain(250);
        if (LeagueService.Instance.HaveSeenCurrentLeague())
            LeagueService.Instance.ShowNewLeagueCelebration();
    }

    /// <summary>Up to the trophies, unless the save already holds more.</summary>
    private static void Gain(int trophies)
    {
        var league = CurrencyService.Instance.League;
        league.Gain(Math.Max(1, trophies - league.CurrentValue), "Screens");
    }
}
