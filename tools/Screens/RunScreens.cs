/*
 * Builds the shots of an endless run, from riding and pausing to the revive offers and the popups
 * at its end. InRun wraps each shot's action in a common start: a known high score, a started run,
 * some points and pickups, and half a second of riding. The helpers below it then bring the run to
 * a landing, an offer, a revive or its end, mostly by waiting for a condition instead of a fixed
 * time. A shot's settling time picks the moment drawn after that.
 */
using Game;
using Game.Collections.Prizes;
using Game.Foundation.Settings;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Revive;
using Game.Runs.Scoring;
using Game.Screens.Meta.Adverts;
using Game.Screens.Run.Callouts;
using Game.Screens.Run.Endings;
using Game.Screens.Run.Floaters;
using Game.Tracks.Progression;
using Nolu.Rewards;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The screen of a run, its pause, the revive offers and the offers at its end.</summary>
internal sealed class RunScreens : IScreenSet
{
    /// <summary>
    /// The high score before the run. At the figures as written, an offer at 124 points stays under
    /// it even with the 47 that InRun earns (171), while one at 200 passes it.
    /// </summary>
    private const int Best = 184;
    /// <summary>
    /// How long the run goes on in Offer between earning the points and the crash.
    /// </summary>
    private const double ReminderSeconds = 10;

    private static readonly DateTime December = new(2026, 12, 14, 12, 0, 0, DateTimeKind.Utc);

    public IEnumerable<Shot> Shots =>
    [
        InRun("run", game => game.FlipOnTheSpot()) with { Settle = 0.25f },
        InRun("run-snow", game => game.FlipOnTheSpot()) with
        {
            // December: the flakes fall over the sky and the road, behind the score and the buttons.
            Settle = 1,
            Launch = () =>
            {
                var game = HeadlessGame.Returning(new HeadlessOptions { UtcNow = December });
                // The fade must be over before the run is started and drawn.
                game.Host.RunUntil(() => !ScreenFade.Instance.IsAnimating);
                return game;
            },
        },
        InRun("run-landing", Land) with { Settle = 0.2f },
        InRun("run-perfect", _ => SceneManager.Find<PerfectCalloutSpawner>()?.TrySpawnCallout(new(perfect: true))),
        InRun("run-merging", Land) with { Settle = 0.7f },
        InRun("run-revived", game =>
        {
            Revive(game);
            // The bike rides for a second after the revive, so that it dies a second time in
            // mid-run. What is awaited then is the floater, not the popup of the first crash.
            game.Host.Hold(Key.Space);
            game.Host.Run(1);
            game.Host.Release(Key.Space);
            Gameplay.BikeHandler.Bike?.Die();
            game.Host.RunUntil(() => SceneManager.Find<InstantReviveFloater>() is not null);
        }),
        InRun("pause", game => game.Host.Press(Key.Escape)),
        InRun("pause-quit", game =>
        {
            game.Host.Press(Key.Escape);
            game.Click(Terms.QuitRun);
        }),
        InRun("revive", game => Offer(game, score: 124)) with { Settle = 1.6f },
        InRun("revive-share", game => Offer(game, score: 0)) with { Settle = 1.6f },
        InRun("revive-booster", game => Offer(game, score: 200), boosters: true) with
        {
            Settle = 1.6f,
            Launch = () => ChallengeScreens.Launch(() => ChallengeScreens.Completed(ChallengeScreens.BoosterUnlock)),
        },
        InRun("revive-last-chance", game =>
        {
            // Set before the crash, so that it already holds when the offer opens. Declining that
            // offer leads to the screen drawn here.
            ReviveController.Instance.Settings.reviveRemoteSettings.revivePopUpVariant = 1;
            Offer(game, score: 124);
            game.Click(Terms.NoThanks);
        }),
        InRun("run-gem-multiplier", game =>
        {
            Revive(game);
            Gameplay.QuitCurrentMode();
            game.Host.RunUntil(() => SceneManager.Find<CurrencyMultiplierPopupUI>() is not null);
        }) with { Settle = 1.3f },
        InRun("run-end", EndWithGems) with { Settle = 1.5f },
        InRun("run-end-won", game =>
        {
            EndWithGems(game);
            game.Host.Run(0.55);
            // Single throws unless the popup holds exactly one such button. The wait after it ends
            // once a claim control can be found.
            game.Host.Click(SceneManager.Find<RunEndPopup>()!.Node.GetAllInChildren<RVButton>().Single().Button);
            game.Host.RunUntil(() => HeadlessGame.ControlReading(Terms.Claim) is not null);
        }) with { Settle = 2 },
    ];

    private static GameplayController Gameplay => GameplayController.Instance;

    private static Shot InRun(string name, Action<HeadlessGame> arrange, bool boosters = false) => new(name, game =>
    {
        // The flag is static and outlives a shot, so each one sets it anew: off while the run
        // starts, then as the shot asks.
        FeatureSet.Boosters = false;
        ScoreSystem.Instance.HighScore = Longest.Six(Best);
        game.StartEndlessRun();
        FeatureSet.Boosters = boosters;
        // Counts respawns until the next revive is one with a booster. If that were the third, two
        // would be counted. Without boosters the loop is skipped; with them, the settings must
        // reach such a revive or it would not end.
        while (boosters && !ReviveController.Instance.GetNextReviveSettings().boosterRevive)
            Gameplay.RunStatsTracker.RespawnedPlayer();

        HeadlessGame.Earn(score: Longest.Six(47), pickups: 9);
        game.Host.Run(0.5);
        arrange(game);
    });

    private static void Land(HeadlessGame game)
    {
        game.FlipOnTheSpot();
        // Waits until the run's statistics count the flip. The landing and merging shots share
        // this and differ only in settling, 0.2 against 0.7 seconds.
        game.Host.RunUntil(() => Gameplay.RunStatsTracker.RunStats.flips > 0);
    }

    private static void Offer(HeadlessGame game, int score)
    {
        // The lives are granted before the crash, so the offer opens with them already held.
        new RewardDefinition(RewardNames.LivesCurrency, 3).GetRewards("Screens", "Screens");
        HeadlessGame.Earn(score);
        game.Host.Run(ReminderSeconds);
        game.CrashIntoOffer();
    }

    private static void Revive(HeadlessGame game)
    {
        game.CrashIntoOffer();
        game.Click(Terms.Revive);
        // Callers go on to hold keys or quit the run, so the popup must have closed first.
        game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen);
    }

    private static void EndWithGems(HeadlessGame game)
    {
        // Emptied before quitting, so that no requirement stands between the run's end and its
        // popup.
        EndlessSystem.Instance.Settings.runEndRequirements = [];
        HeadlessGame.Earn(score: 0, pickups: 55);
        Gameplay.QuitCurrentMode();
        game.Host.RunUntil(() => SceneManager.Find<RunEndPopup>() is not null);
    }
}
