using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Game.Foundation.Settings;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Game.Screens.Run.Competitions;
using Game.Tracks.Pickups;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>A run that counts for a competition: the flags and their counter, and the head-to-head's bar.</summary>
internal sealed class CompetitionRunScreens : IScreenSet
{
    // The opt-in competitions take turns a day each, the head-to-head first on this day.
    private static readonly DateTime HeadToHeadDay = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);

    public IEnumerable<Shot> Shots =>
    [
        new("run-flag-showdown", game =>
        {
            var showdown = Start<FlagShowdownCompetitionAsset>();
            CloseMatchUp(game);
            showdown.CheatOverrideLastFlagPointsAndStartNewCycle(Longest.IsOn ? 249_000 : 40);
            showdown.CurrentScore = Longest.Six(35);
            game.StartEndlessRun();
            game.Host.Run(1.5);

            // A flag as it stands at the end of the chunk ahead.
            var flag = FlagShowdownIndicator.Template.Spawn(
                Gameplay.BikeHandler.Position + new Vector2(8, 0), parent: Gameplay.CurrentGameMode.CurrentLevel.Node);
            flag.SetPointPerFlag(Longest.IsOn ? 25 : 3);
            game.Host.Run(0.3);
        }) { Launch = () => Launch(days: 1), Settle = 0.5f },
        new("run-head-to-head", game =>
        {
            var match = Start<HeadToHeadCompetitionAsset>();
            RecentRuns(Longest.Six(800));
            game.StartEndlessRun();
            CloseMatchUp(game);

            // Nicknames are ASCII, from a table whose longest entry is the longest an opponent gets.
            match.Opponent!.name = Longest.IsOn ? NameGenerator.NameOptions.MaxBy(name => name.Length)! : match.Opponent.name;
            SceneManager.Find<HeadToHeadCompetitionInGameTrackerUI>()?.InitializeOpponentElement();
            HeadlessGame.Earn(match.Opponent.score / 2);
            game.Host.Run(1.2);
        }) { Launch = () => Launch(days: 0), Settle = 0.5f },
        new("run-head-to-head-won", game =>
        {
            var match = Start<HeadToHeadCompetitionAsset>();
            match.CurrentScore = Longest.IsOn ? 98 : 4;
            RecentRuns(800);
            game.StartEndlessRun();
            CloseMatchUp(game);
            HeadlessGame.Earn(match.Opponent!.score);
            game.Host.Run(0.4);
        }) { Launch = () => Launch(days: 0), Settle = 0.1f },
    ];

    private static GameplayController Gameplay => GameplayController.Instance;

    private static HeadlessGame Launch(int days)
    {
        var game = HeadlessGame.Returning(new HeadlessOptions { UtcNow = HeadToHeadDay.AddDays(days) });
        game.Host.RunUntil(() => !ScreenFade.Instance.IsAnimating);
        return game;
    }

    private static T Start<T>()
        where T : BaseCompetitionCompetitionAsset
    {
        FeatureSet.Boosters = false;
        var competition = CompetitionSystem.Instance.Collection.Values.OfType<T>().Single();
        competition.OnStartCompetitionPressed();
        return competition;
    }

    // The match-up comes first, at the start or at a run of the head-to-head; these shots are of the ride after it.
    private static void CloseMatchUp(HeadlessGame game)
    {
        game.Host.Run(0.5);
        foreach (var popup in SceneManager.FindAll<PopupUI>().ToList())
            popup.Close();
        game.Host.Run(0.5);
    }

    private static void RecentRuns(int score)
    {
        for (var run = 0; run < 5; run++)
            ScoreSystem.Instance.HandleScoreUpdated(new RunStats { multipliedScore = score, actualScore = score });
    }
}
