/*
 * Arranges shots of the competitions, from the offer to the results. The opt-in ones go through
 * On, which launches a returning player's game on the day its type parameter has its turn and
 * hands the matching asset to the shot's steps. Where match-making is not the subject, Start gets
 * past it, and scores are then set directly instead of being ridden for. Tower shots use the
 * tournament that is active, and the revive shots lay out widgets through Reasons without a crash.
 */
using Game;
using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Events.Competitions.Showdowns;
using Game.Events.Competitions.Towers;
using Game.Menus;
using Game.Menus.Look;
using Game.Menus.Notices;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Runs.Revive;
using Game.Runs.Scoring;
using Game.Screens.Meta.Competitions.HeadToHead;
using Game.Screens.Meta.Competitions.Showdowns;
using Game.Screens.Run.Revives;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The competitions: their tiles, information, match-ups, standings and results, and the towers' pages.</summary>
internal sealed class CompetitionScreens : IScreenSet
{
    // The opt-in competitions take turns a day each, in this order, from a day on which the first is offered.
    private static readonly DateTime HeadToHeadDay = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// On turns a position here into days after HeadToHeadDay, so ScoreShowdown, at index 2, is
    /// launched two days later. An entry must equal its asset's type name without
    /// "CompetitionAsset"; a name that is missing gives -1, the day before.
    /// </summary>
    private static readonly string[] Turns = ["HeadToHead", "FlagShowdown", "ScoreShowdown", "GemShowdown"];

    /// <summary>
    /// On sets the launch, and each "with" copies its shot with other settings while keeping that
    /// launch.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        On<HeadToHeadCompetitionAsset>("competition-info", (_, duel) => duel.ShowCompetitionInfoPopUp(overlay: false)),
        On<FlagShowdownCompetitionAsset>("competition-info-running", (game, flags) =>
        {
            Start(game, flags);
            flags.ShowCompetitionInfoPopUp(overlay: true);
        }),
        On<ScoreShowdownCompetitionAsset>("competition-home", Start) with { Settle = 1 },
        On<FlagShowdownCompetitionAsset>("competition-home-flags", Start) with { Settle = 1 },
        On<HeadToHeadCompetitionAsset>("competition-home-streak", (game, duel) =>
        {
            Start(game, duel);
            duel.CurrentScore = 12;
            CompetitionSystem.Instance.ReInitializeSystem();
        }) with { Settle = 1 },
        On<HeadToHeadCompetitionAsset>("competition-home-streak-burst", (game, duel) =>
        {
            Start(game, duel);
            duel.CurrentScore = 12;
            CompetitionSystem.Instance.ReInitializeSystem();
            game.Host.Run(1);
            // The second run beforehand gives the icon time to be in the scene, as the result of
            // Find is used unchecked; the short settling then catches the burst under way.
            SceneManager.Find<HeadToHeadCompetitionStreakIconUI>()!.DoScaleUp();
        }) with { Settle = 0.2f },
        On<HeadToHeadCompetitionAsset>("duel-match-up", (game, duel) =>
        {
            // A rider with runs behind them, whose average the opponent's score to beat is drawn from.
            ScoreSystem.Instance.State.previousScores.AddRange([Longest.Six(1480), 1120, 1650]);
            // Pressed directly, since Start would run on until the popups had closed, and the
            // match-up is what this shot is of.
            duel.OnStartCompetitionPressed();
            game.StartEndlessRun();
        }) with { Settle = 3 },
        On<FlagShowdownCompetitionAsset>("flag-showdown-match-making", (_, flags) => flags.OnStartCompetitionPressed())
            with { Settle = 1.2f },
        On<ScoreShowdownCompetitionAsset>("score-showdown-match-making", (_, score) => score.OnStartCompetitionPressed())
            with { Settle = 1.2f },
        On<FlagShowdownCompetitionAsset>("flag-showdown-standings", (game, flags) =>
        {
            Start(game, flags);
            // Half the target puts the player midway through the cycle, and is set before the
            // click that opens the standings.
            flags.CurrentScore = flags.FlagShowdownSaveData.competitionPointTarget / 2;
            flags.OnWidgetClicked();
        }) with { Settle = 2 },
        On<GemShowdownCompetitionAsset>("gem-showdown-standings", (game, gems) =>
        {
            Start(game, gems);
            gems.OnWidgetClicked();
        }) with { Settle = 2 },
        On<FlagShowdownCompetitionAsset>("flag-showdown-result", (game, flags) =>
        {
            Start(game, flags);
            flags.CurrentScore = flags.FlagShowdownSaveData.competitionPointTarget;
            flags.TryEndCycle();
        }) with { Settle = 2 },
        On<ScoreShowdownCompetitionAsset>("score-showdown-result", (game, score) =>
        {
            Start(game, score);
            // Counts all the runs of the cycle as made, so that the call below finds it ready to
            // end.
            score.AdditionalSaveData.updateCount = score.runsNeededPerCycle;
            score.TryEndCycle();
        }) with { Settle = 2 },
        On<HeadToHeadCompetitionAsset>("duel-victory", (game, duel) =>
        {
            duel.OnStartCompetitionPressed();
            duel.CurrentScore = 3;

            // The duel was started, and saved, long before it is won, which is what counts.
            game.Host.Tick(2);
            PopupController.Instance.ShowPopup(HeadToHeadCompetitionVictoryPopup.Template);
        }) with { Settle = 3.5f },
        On<HeadToHeadCompetitionAsset>("revive-reasons-duel", (game, duel) =>
        {
            duel.OnStartCompetitionPressed();
            duel.CurrentScore = 3;
            game.StartEndlessRun();
            // The match-up has to be gone before the reasons are laid out, as they are put on a
            // popup canvas of their own.
            game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen, 20);
            Reasons(ReviveQualification.CompetitionStreak, ReviveQualification.CloseToOpponent);
        }) with { IsSampler = true },
        On<FlagShowdownCompetitionAsset>("revive-reasons-flags", (game, flags) =>
        {
            Start(game, flags);
            // With a target of 100 the player gets 50 and the two riders 52 and 48, one on either
            // side by 2 points.
            var half = flags.FlagShowdownSaveData.competitionPointTarget / 2;
            flags.CurrentScore = half;

            // A rider just ahead and one just behind, as the reasons about them are given only when there are.
            var others = flags.Opponents.Where(row => !row.isPlayer).ToList();
            (others[0].score, others[1].score) = (half + 2, half - 2);
            // Called for its effect on the standings, after all three scores are changed; what it
            // returns is not used.
            flags.GetUpdatedPlayerInfo();
            Reasons(ReviveQualification.FinishStrong, ReviveQualification.OpponentCloseAhead,
                ReviveQualification.OpponentCloseBehind);
        }) with { IsSampler = true },
        On<ScoreShowdownCompetitionAsset>("revive-reasons-score", (game, score) =>
        {
            Start(game, score);
            // Zip stops at the shorter side, so at most five rows get a score and further ones
            // keep theirs.
            foreach (var (row, points) in score.Opponents.Zip([Longest.Six(900), 800, 700, 600, Longest.Six(750)]))
                row.score = points;
            // The scores are not given in order: where Longest.Six returns its number unchanged,
            // the fifth row's 750 belongs between 800 and 700.
            score.SortRanks();
            Reasons(ReviveQualification.ScoreShowdownLastChanceToScore, ReviveQualification.ScoreShowdownOpponentAhead,
                ReviveQualification.ScoreShowdownOpponentCloseBehind);
        }) with { IsSampler = true },
        new("tower-info", _ => Tower().ShowCompetitionInfoPopUp(overlay: false)),
        new("tower-page", _ => Tower().OnWidgetClicked()) { Settle = 1 },
        new("tower-result", game =>
        {
            var tower = Tower();
            // Set before the click, which then leads to the result with its rewards button and not
            // to the plain page.
            tower.SetPendingReward();
            tower.OnWidgetClicked();
            game.Host.Run(1);
            game.Click(Terms.TournamentSeeRewards);
        }) { Settle = 1 },
        new("tower-progress", _ =>
        {
            var tower = Tower();
            tower.CurrentScore = Longest.Six(1250);
            InGamePopupController.Instance.QueuePopup(tower.tournamentProgressPopup!);
        }) { Settle = 2.5f },
        new("flag-showdown-first", _ => InGamePopupController.Instance.QueuePopup(FlagShowdownFirstPlaceNoticeUI.Template)),
    ];

    /// <summary>A shot of a returning player on the day on which the calendar offers <typeparamref name="T"/>.</summary>
    private static Shot On<T>(string name, Action<HeadlessGame, T> arrange)
        where T : BaseCompetitionCompetitionAsset => new(name, game =>
    {
        // The game runs a little before the asset is looked up; Single then throws unless the
        // collection holds exactly one of this type.
        game.Host.Run(1);
        arrange(game, CompetitionSystem.Instance.Collection.Values.OfType<T>().Single());
    })
        {
            // A lambda, so listing the shots starts no game; one is made when the shot is
            // launched.
            Launch = () =>
            {
                var game = HeadlessGame.Returning(new HeadlessOptions
                {
                    UtcNow = HeadToHeadDay.AddDays(Array.IndexOf(Turns, typeof(T).Name.Replace("CompetitionAsset", ""))),
                });
                // Waits out the fade, so that the shot's steps don't begin beneath it.
                game.Host.RunUntil(() => !ScreenFade.Instance.IsAnimating);
                return game;
            },
        };

    /// <summary>Starts the competition, and lets its match-making run its course.</summary>
    private static void Start(HeadlessGame game, BaseCompetitionCompetitionAsset competition)
    {
        competition.OnStartCompetitionPressed();
        // Match-making shows as a popup, so its end is read from no popup being open, for which
        // the host gets up to 20 seconds.
        game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen, 20);
    }

    /// <summary>The widgets of the reasons, one under the other, as the revive's offer shows each.</summary>
    private static void Reasons(params ReviveQualification[] qualifications)
    {
        var column = Kit.Column(Space.Medium).Padding(Space.Margin, Space.TopBar).FillWidth();
        foreach (var qualification in qualifications)
        {
            // Each reason gets a widget of its own, so they stand in the column in the order of
            // the arguments.
            var reasons = new ReviveReasonsUI();
            column.With(reasons.FillWidth());
            reasons.HandleReviveReason(qualification);
        }

        SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Popups, Kit.Backdrop(), column));
    }

    /// <summary>
    /// Throws when no tournament is active, so a tower shot stops here and not at a later step on a
    /// null asset.
    /// </summary>
    private static BaseTournamentCompetitionAsset Tower() =>
        CompetitionSystem.Instance.TryGetActiveTournamentAssets(out var tower) ? tower! : throw new InvalidOperationException("No tower runs.");
}
