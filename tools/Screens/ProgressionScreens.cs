using Game.Goals.Achievements;
using Game.Menus.Notices;
using Game.Menus.Pages;
using Game.Tracks.Progression;
using Nolu.Currency;

namespace Skarvo.Tools.Screens;

/// <summary>The profile, the statistics, the achievements with a rank to claim, the track's groups, and the notice.</summary>
internal sealed class ProgressionScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("progression", _ => UI.Instance.GoToPage(PageID.Progression)) { Settle = 1 },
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

    /// <summary>Spends enough gems for two ranks of the spending achievement, and one of the tickets'.</summary>
    private static void ReachRanks()
    {
        var wallet = CurrencyService.Instance;
        wallet.Medium.TrackSpending(600, "Store");
        wallet.EventTickets.TrackSpending(1, "Store");
        AchievementsService.Instance.CheckForProgress();
    }
}
