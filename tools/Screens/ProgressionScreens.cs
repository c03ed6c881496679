using Game.Events.Leagues;
using Game.Goals.Achievements;
using Game.Menus.Notices;
using Game.Menus.Pages;
using Game.Screens.Run.Achievements;
using Game.Tracks.Progression;
using Nolu.Currency;

namespace Skarvo.Tools.Screens;

/// <summary>The profile, the statistics, the achievements with a rank to claim, the track's groups, and the notice.</summary>
internal sealed class ProgressionScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("progression", _ =>
        {
            if (Longest.IsOn)
                HoldLongestLeagueName();
            UI.Instance.GoToPage(PageID.Progression);
        }) { Settle = 1 },
        new("statistics", _ =>
        {
            EndlessSystem.Instance.CompleteAllGroups();
            UI.Instance.GoToPage(PageID.Stats);
        }) { Settle = 1.5f },
        new("achievements", _ =>
        {
            ReachRanks();
            UI.Instance.GoToPage(PageID.Achievements);
        }) { Settle = 1 },
        new("endless-progression", _ =>
        {
            // The first group of the track half ridden, one chunk of it died in too; every group seen already.
            var endless = EndlessSystem.Instance;
            var first = endless.Groups.First(group => !group.IsTutorial);
            foreach (var (chunk, index) in first.Chunks.Select((chunk, index) => (chunk, index)).Take(5))
            {
                endless.TryGetChunkSaveData(chunk.ID, out var save);
                (save!.enters, save.completed) = index == 4 ? (3u, 0u) : (4u + (uint)index, 2u + (uint)index);
            }

            first.Initialize();
            foreach (var group in endless.Groups)
                group.MarkAsSeen();
            UI.Instance.GoToPage(PageID.EndlessProgression);
        }) { Settle = 1 },
        new("achievement-complete", game =>
        {
            game.StartEndlessRun();
            ReachRanks();
            var track = AchievementsService.Instance.AllAchievements.First(each => each.Track.PreviousStepIndex >= 1);
            InGamePopupController.Instance.QueuePopup(
                AchievementCompletePopup.Template, new AchievementCompletePopupUpContext(track));
        }) { Settle = 0.8f },
    ];

    /// <summary>
    /// Sets the trophies to the most that the league of the longest name holds, so that its block is at its widest.
    /// </summary>
    private static void HoldLongestLeagueName()
    {
        var leagues = LeagueService.Instance.Settings.leagues;
        var longest = leagues.MaxBy(league => league.leagueName.Text.Length)!;
        var trophies = longest == leagues[^1] ? Longest.Figure : longest.requirement - 1;
        CurrencyService.Instance.League.CurrentValue = trophies;
        LeagueService.Instance.State.lastSeenLeague = LeagueService.Instance.GetPlayerCurrentLeague().index;
    }

    /// <summary>Spends enough gems for two ranks of the spending achievement, and one of the tickets'.</summary>
    private static void ReachRanks()
    {
        var wallet = CurrencyService.Instance;
        wallet.Medium.TrackSpending(600, "Store");
        wallet.EventTickets.TrackSpending(1, "Store");
        AchievementsService.Instance.CheckForProgress();
    }
}
